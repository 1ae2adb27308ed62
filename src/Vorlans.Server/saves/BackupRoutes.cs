using System.Security.Cryptography;
using System.Text;

namespace Server;

/// <summary>The stand-in for the object store. Games only write to it; a backup is restored by hand, from the database.</summary>
internal sealed class BackupRoutes(ServerSettings settings)
{
    private const int KeptPerKey = 5;

    // A key holds Base64 and so may hold slashes. It is only ever a value in a table.
    public void Map(Router anyone) => anyone.Put("/backup/{token}/{**key}", Store, Saves.MaxBytes);

    public static void DeleteAllOf(Call call) =>
        call.Db.Execute("DELETE FROM backups WHERE key = @key", new { key = BackupStore.KeyOf(call.Credential) });

    private object Store(Call call, byte[] data)
    {
        var token = Encoding.UTF8.GetBytes(call.RouteValue("token"));
        if (!CryptographicOperations.FixedTimeEquals(token, Encoding.UTF8.GetBytes(settings.BackupToken)))
        {
            throw Refusal.Forbidden("Wrong token.");
        }

        Saves.DemandUsable(data);
        call.Db.Execute(
            """
            INSERT INTO backups (key, data) VALUES (@key, @data);
            DELETE FROM backups WHERE id IN (SELECT id FROM backups WHERE key = @key ORDER BY id DESC LIMIT -1 OFFSET @kept);
            """,
            new { key = Input.Id(call.RouteValue("key")), data, kept = KeptPerKey });
        return new { };
    }
}
