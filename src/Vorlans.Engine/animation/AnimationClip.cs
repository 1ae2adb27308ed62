namespace Engine;

/// <summary>A movement of fixed length.</summary>
/// <param name="Duration">Seconds for one pass.</param>
/// <param name="Apply">Poses things for a moment of the pass, from 0 to 1.</param>
public sealed record AnimationClip(float Duration, Action<float> Apply)
{
    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; } = true;

    /// <summary>Called when a clip that does not loop has played to its end.</summary>
    public Action? Ended { get; init; }

    /// <summary>Shows sprites one after another.</summary>
    public static AnimationClip Frames(IShowsSprite target, IReadOnlyList<Sprite> frames, float duration) =>
        new(duration, t => target.Sprite = frames[Math.Min((int)(t * frames.Count), frames.Count - 1)]);

    /// <summary>A state without movement.</summary>
    public static AnimationClip Still(Action apply) => new(1, _ => apply()) { Loops = false };

    public AnimationClip Once(Action? ended = null) => this with { Loops = false, Ended = ended };
}
