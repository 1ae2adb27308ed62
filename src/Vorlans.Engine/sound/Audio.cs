namespace Engine;

/// <summary>
/// The mixer. Sounds start on the main thread and the host pulls samples on any. A crowd is never louder than a few:
/// repeats of one clip are thinned out, and only one loop of a clip is heard at a time.
/// </summary>
public static class Audio
{
    private const int MaxCopies = 3;
    private const int MinSamplesBetweenCopies = SoundClip.SampleRate / 14;

    private static readonly List<Voice> Voices = [];
    private static readonly Lock Gate = new();

    public static SoundTrack Effects { get; private set; } = new();

    public static SoundTrack Interface { get; private set; } = new();

    /// <summary>The sounds that have started and not ended, paused ones included.</summary>
    public static IReadOnlyList<Voice> Playing
    {
        get
        {
            lock (Gate) return Voices.FindAll(voice => !voice.HasEnded);
        }
    }

    public static void Play(SoundClip clip, SoundTrack track, float volume = 1, float pitch = 1)
    {
        if (!IsCrowded(clip)) Add(new Voice(clip, track, volume, pitch, loops: false));
    }

    public static Voice PlayLoop(SoundClip clip, SoundTrack track, float volume = 1, float pitch = 1) =>
        Add(new Voice(clip, track, volume, pitch, loops: true));

    /// <summary>Fills a buffer with the next mono samples, at <see cref="SoundClip.SampleRate"/>.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            Voices.RemoveAll(static voice => voice.HasEnded);
            for (int i = 0; i < Voices.Count; i++)
            {
                if (!Voices[i].IsPaused && !IsDoubledLoop(i)) Voices[i].AddTo(output);
            }
        }

        foreach (ref float sample in output) sample = MathF.Tanh(sample);
    }

    internal static void Reset()
    {
        lock (Gate) Voices.Clear();
        (Effects, Interface) = (new SoundTrack(), new SoundTrack());
    }

    private static Voice Add(Voice voice)
    {
        lock (Gate)
        {
            // Without an audio device nothing is ever mixed, so stopped voices are dropped here too.
            Voices.RemoveAll(static other => other.HasEnded);
            Voices.Add(voice);
        }
        return voice;
    }

    private static bool IsCrowded(SoundClip clip)
    {
        lock (Gate)
        {
            int copies = 0;
            foreach (var voice in Voices)
            {
                if (voice.Clip != clip || voice.Loops || voice.HasEnded) continue;
                if (++copies == MaxCopies || voice.Position < MinSamplesBetweenCopies) return true;
            }
            return false;
        }
    }

    private static bool IsDoubledLoop(int index)
    {
        if (!Voices[index].Loops) return false;
        for (int i = 0; i < index; i++)
        {
            if (Voices[i] is { Loops: true, IsPaused: false } && Voices[i].Clip == Voices[index].Clip) return true;
        }
        return false;
    }
}
