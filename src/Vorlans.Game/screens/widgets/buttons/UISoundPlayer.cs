namespace UI;

/// <summary>Plays a sound on the interface track.</summary>
public sealed class UISoundPlayer : Component
{
    public required SoundClip audioClip { get; init; }

    public float volume { get; init; } = 1;

    public float pitch { get; init; } = 1;

    public void PlaySound() => Audio.Play(audioClip, Audio.Interface, volume, pitch);
}
