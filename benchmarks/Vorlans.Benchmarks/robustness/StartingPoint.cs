namespace Benchmarks.Robustness;

/// <summary>How far the game has come when random play begins.</summary>
public enum StartingPoint
{
    Early,
    Middle,
    Late,

    /// <summary>The middle game, with an account and a guild.</summary>
    SignedIn,
}
