namespace Art.Monsters;

/// <summary>A moment of the walk cycle, which is two steps long.</summary>
/// <param name="Phase">How far the cycle has come, from 0 to 1.</param>
internal readonly record struct Stride(float Phase)
{
    /// <summary>From -1 to 1: how far forward the leading foot is.</summary>
    public float Swing => MathF.Sin(Phase * MathF.Tau);

    /// <summary>From -1 to 1, a quarter of the cycle ahead of the swing: what lifts feet and moves tails and wings.</summary>
    public float Sway => MathF.Cos(Phase * MathF.Tau);

    /// <summary>The same moment for the other leg.</summary>
    public Stride Opposite => new(Phase + .5f);
}
