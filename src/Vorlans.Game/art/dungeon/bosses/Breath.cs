namespace Art.Bosses;

/// <summary>A moment of a boss's idle loop.</summary>
/// <param name="Phase">How far the loop has come, from 0 to 1.</param>
internal readonly record struct Breath(float Phase)
{
    /// <summary>From -1 to 1: how full the chest is.</summary>
    public float Swell => Lagging(0);

    /// <summary>From -1 to 1, a little behind the chest: what moves heads, arms and wings.</summary>
    public float Sway => Lagging(.2f);

    public float Lagging(float share) => MathF.Sin((Phase - share) * MathF.Tau);
}
