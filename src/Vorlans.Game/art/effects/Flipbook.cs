using SkiaSharp;

namespace Art.Effects;

/// <summary>Turns a painter that is given a time from 0 to 1 into frames.</summary>
internal static class Flipbook
{
    /// <summary>Neither 0 nor 1 is shown, so a loop has no doubled frame and a burst has no empty one.</summary>
    public static Sprite[] Of(int frames, Action<SKCanvas, float> paint) =>
        [.. Enumerable.Range(0, frames).Select(frame => Sprite.Trimmed(c => paint(c, (frame + .5f) / frames)))];

    /// <summary>Fast at first and then slowing, as anything thrown outward moves.</summary>
    public static float Out(float t) => 1 - MathF.Pow(1 - t, 3);

    /// <summary>From 0 up to 1 and back to 0.</summary>
    public static float Swell(float t) => MathF.Sin(MathF.PI * t);

    /// <summary>The colour at full strength for the first half of the time, and then fading out.</summary>
    public static SKColor Fading(this SKColor color, float t) =>
        color.WithAlpha((byte)(color.Alpha * Math.Clamp(2.1f - 2 * t, 0, 1)));

    /// <summary>A number from 0 to 1 that looks random but is the same on every frame.</summary>
    public static float Scatter(int index) => (index * .618034f + .31f) % 1;
}
