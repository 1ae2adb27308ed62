namespace Platform;

/// <summary>The server that the host runs inside the game, its database in the data folder. It tells what its answers cannot.</summary>
public interface IBuiltInServer
{
    /// <summary>Why its database is damaged, or null while nothing has found it so.</summary>
    string? DatabaseDamage { get; }

    /// <summary>Whether it made the profile of this credential since it started, having had none before.</summary>
    bool IsProfileNew(string credential);
}
