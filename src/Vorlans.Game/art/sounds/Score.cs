namespace Art;

/// <summary>Voices laid out in time and mixed into one clip at a chosen peak level, so that no clip can be too loud.</summary>
internal sealed class Score
{
    private const double Attack = .003;
    private const double ReleaseShare = .25;
    private const double LoopOverlap = .1;

    private readonly double[] _mix;

    private Score(double seconds) => _mix = new double[Samples(seconds)];

    public static SoundClip Once(double seconds, double peak, Action<Score> compose) => new(() =>
    {
        var mix = Mix(seconds, compose);
        var release = (int)(mix.Length * ReleaseShare);
        for (var i = 0; i < release; i++) mix[^(i + 1)] *= (double)i / release;
        return Normalised(mix, peak);
    });

    /// <summary>The voices play on past the end, and that overhang fades into the start, which hides the seam.</summary>
    public static SoundClip Loop(double seconds, double peak, Action<Score> compose) => new(() =>
    {
        var mix = Mix(seconds + LoopOverlap, compose);
        var length = Samples(seconds);
        var overlap = mix.Length - length;
        for (var i = 0; i < overlap; i++) mix[i] = double.Lerp(mix[length + i], mix[i], (double)i / overlap);
        return Normalised(mix[..length], peak);
    });

    public Score Play(Voice voice, double level = 1, double at = 0)
    {
        var start = Samples(at);
        for (var i = start; i < _mix.Length; i++)
        {
            var time = (double)(i - start) / SoundClip.SampleRate;
            _mix[i] += voice(time) * level * Math.Min(1, time / Attack);
        }

        return this;
    }

    /// <summary>Plays notes one after another, a step apart.</summary>
    public Score Melody(Func<double, double, Voice> instrument, double decay, double step, int[] notes, double at = 0)
    {
        foreach (var (index, note) in notes.Index()) Play(instrument(Voices.Note(note), decay), at: at + index * step);
        return this;
    }

    private static double[] Mix(double seconds, Action<Score> compose)
    {
        var score = new Score(seconds);
        compose(score);
        return score._mix;
    }

    private static int Samples(double seconds) => (int)Math.Round(seconds * SoundClip.SampleRate);

    private static float[] Normalised(double[] mix, double peak)
    {
        var gain = peak / mix.Max(Math.Abs);
        return Array.ConvertAll(mix, sample => (float)(sample * gain));
    }
}
