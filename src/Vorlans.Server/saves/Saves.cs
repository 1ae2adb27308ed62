namespace Server;

/// <summary>The cloud copy of each account's save. It is encrypted, and the server never looks inside.</summary>
internal static class Saves
{
    public const int MaxBytes = 1024 * 1024;

    /// <summary>In JSON a byte takes up to three digits and a comma.</summary>
    public const int MaxJsonBytes = 4 * MaxBytes + 1024;

    public static void DemandUsable(byte[] data)
    {
        if (data.Length is 0 or > MaxBytes) throw Refusal.Malformed("The save is empty or too large.");
    }

    public static void Store(Call call, byte[] data, long time) => call.Db.Execute(
        """
        REPLACE INTO saves (playerId, time, data) VALUES (@Id, @time, @data);
        UPDATE players SET lastSavedAt = @Now WHERE id = @Id;
        """,
        new { call.Player.Id, time, data, call.Now });
}
