namespace Art;

/// <summary>The synthesiser's instruments. Pitches are in hertz and times in seconds.</summary>
internal static class Voices
{
    /// <summary>The pitch that lies some semitones above the C in the middle of a piano.</summary>
    public static double Note(int semitones) => 261.63 * Math.Pow(2, semitones / 12.0);

    /// <summary>A struck bar of wood: round and short.</summary>
    public static Voice Marimba(double pitch, double decay) => Struck(pitch, decay, (1, 1), (4, .2));

    /// <summary>A small bell, in tune with itself.</summary>
    public static Voice Chime(double pitch, double decay) => Struck(pitch, decay, (1, 1), (2, .3), (3, .12));

    /// <summary>Struck metal, whose overtones are out of tune.</summary>
    public static Voice Metal(double pitch, double decay) => Struck(pitch, decay, (1, 1), (1.51, .5), (2.76, .3));

    public static Voice String(double pitch, double decay) => Struck(pitch, decay, (1, 1), (2, .6), (3, .4), (4, .25), (5, .15));

    /// <summary>A pure tone that slides from one pitch toward another, most of the way within the given time.</summary>
    public static Voice Slide(double from, double to, double glide) =>
        time => Math.Sin(Math.Tau * (to * time + (from - to) * glide * (1 - Math.Exp(-time / glide))));

    /// <summary>A band of noise whose centre slides like <see cref="Slide"/>. It is the same on every run.</summary>
    public static Voice Noise(double from, double to, double glide)
    {
        var random = new Random((int)from);
        double low = 0, band = 0, soft = 0;
        return time =>
        {
            var step = Math.Tau * double.Lerp(to, from, Math.Exp(-time / glide)) / SoundClip.SampleRate;
            low += step * band;
            band += step * (random.NextDouble() * 2 - 1 - low - band * .7);
            soft += step * (band - soft);
            return soft / Math.Sqrt(step);
        };
    }

    public static Voice Fading(this Voice voice, double decay) => time => voice(time) * Math.Exp(-time / decay);

    /// <summary>Rises to its loudest at the given time, and dies away.</summary>
    public static Voice Swelling(this Voice voice, double peak) =>
        time => voice(time) * Math.Pow(time / peak * Math.Exp(1 - time / peak), 2);

    public static Voice Trembling(this Voice voice, double rate, double depth) =>
        time => voice(time) * (1 - depth * (1 + Math.Cos(Math.Tau * rate * time)) / 2);

    /// <summary>Higher overtones die sooner, as they do in real things.</summary>
    private static Voice Struck(double pitch, double decay, params (double Ratio, double Level)[] overtones) => time =>
    {
        var sum = 0.0;
        foreach (var (ratio, level) in overtones)
        {
            sum += level * Math.Sin(Math.Tau * pitch * ratio * time) * Math.Exp(-time * Math.Sqrt(ratio) / decay);
        }

        return sum;
    };
}
