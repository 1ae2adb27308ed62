namespace Engine;

/// <summary>A group of sounds with one volume.</summary>
public sealed class SoundTrack
{
    public float Volume { get; set; } = 1;

    public bool IsMuted { get; set; }

    internal float Gain => IsMuted ? 0 : Volume;
}
