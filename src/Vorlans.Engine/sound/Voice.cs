/*
 * Steps a fractional position through a clip's samples. The mixer calls AddTo under its lock to
 * add sound to its buffer, and drops the voice once it has ended.
 */
namespace Engine;

/// <summary>One playing sound.</summary>
public sealed class Voice
{
    private readonly float[] _samples;
    private readonly SoundTrack _track;
    private readonly float _volume;
    private readonly float _pitch;

    internal Voice(SoundClip clip, SoundTrack track, float volume, float pitch, bool loops)
    {
        (Clip, _samples, _track, _volume, _pitch, Loops) = (clip, clip.Samples, track, volume, pitch, loops);
        // An empty clip ends here, so AddTo never indexes an empty array.
        HasEnded = _samples.Length == 0;
    }

    public SoundClip Clip { get; }

    public bool Loops { get; }

    public bool IsPaused { get; set; }

    public bool HasEnded { get; private set; }

    /// <summary>How far it has played, in samples of the clip.</summary>
    internal double Position { get; private set; }

    public void Stop() => HasEnded = true;

    internal void AddTo(Span<float> output)
    {
        float gain = _volume * _track.Gain;
        for (int i = 0; i < output.Length && !HasEnded; i++)
        {
            // Position 2.5 gives the value halfway between samples 2 and 3.
            int index = (int)Position;
            float next = index + 1 < _samples.Length ? _samples[index + 1] : Loops ? _samples[0] : 0;
            output[i] += gain * float.Lerp(_samples[index], next, (float)(Position - index));

            Position += _pitch;
            if (Position < _samples.Length) continue;
            // The remainder keeps the overshoot: with 100 samples, 101.5 wraps to 1.5.
            if (Loops) Position %= _samples.Length;
            else Stop();
        }
    }
}
