namespace Server;

/// <summary>A row of the players table: a guest's profile or an account's.</summary>
internal sealed class Player
{
    public long Id { get; init; }
    public long CreatedAt { get; init; }

    /// <summary>Absent for a guest, as is the device.</summary>
    public string? Nickname { get; init; }

    public string? DeviceId { get; init; }
    public bool IsChangingDevice { get; init; }
    public long LastSavedAt { get; init; }
    public int Diamonds { get; init; }
    public bool HasBoughtDiamonds { get; init; }
    public bool HasAdsRemoval { get; init; }
    public long PassEndsAt { get; init; }
    public int Boosters { get; init; }

    public bool HasPassAt(long time) => PassEndsAt > time;
}
