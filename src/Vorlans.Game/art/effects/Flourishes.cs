using Art.Fighters;
using SkiaSharp;
using static Art.Palette;

namespace Art.Effects;

/// <summary>The motifs that effects are put together from, all about the origin.</summary>
internal static class Flourishes
{
    private static readonly (float X, float Y, float Size)[] Billows =
    [
        (-.15f, -.7f, 1.05f), (.6f, -.5f, .72f), (-.8f, -.2f, .8f), (.05f, 0, 1.1f),
        (.95f, .1f, .62f), (-1.05f, .42f, .5f), (-.4f, .5f, .72f), (.45f, .45f, .85f),
    ];

    /// <summary>A sickle along an arc, fullest near its leading end. Angles run clockwise from the right.</summary>
    public static void Crescent(this SKCanvas c, float radius, float from, float to, float thickness, SKColor color)
    {
        const int steps = 24;
        var shares = Enumerable.Range(0, steps + 1).Select(step => (float)step / steps).ToArray();
        var outer = shares.Select(share => Polar(radius, float.Lerp(from, to, share)));
        var inner = shares.Select(share => Polar(radius - thickness * Flipbook.Swell(share * share), float.Lerp(from, to, share)));
        c.Shape(Outlines.Polygon(outer.Concat(inner.Reverse())), color, 0);
    }

    /// <summary>A blade's trail: a coloured sickle with a white edge.</summary>
    public static void Trail(this SKCanvas c, float radius, float from, float to, float thickness, SKColor color)
    {
        c.Crescent(radius, from, to, thickness * 1.5f, color.WithAlpha((byte)(color.Alpha * .35f)));
        c.Crescent(radius + 2, from, to, thickness, color);
        c.Crescent(radius, from, to, thickness * .5f, White.WithAlpha(color.Alpha));
    }

    /// <summary>The jagged flash of a hit.</summary>
    public static void Burst(this SKCanvas c, float radius, SKColor color, int points = 8)
    {
        var corners = Enumerable.Range(0, 2 * points)
            .Select(i => Polar(radius * (i % 2 == 0 ? .72f + .28f * Flipbook.Scatter(i) : .42f), 180f * i / points + 10));
        string jags = Outlines.Polygon(corners);
        c.Shape(jags, color, 0);
        c.At(0, 0, () => c.Shape(jags, White.WithAlpha(color.Alpha), 0), .58f);
    }

    /// <summary>Bits that fly outward and shrink. Each is drawn with its outward direction pointing up.</summary>
    public static void Spray(this SKCanvas c, float t, int count, float reach, Action bit) => c.Around(count,
        i => c.At(0, -reach * Flipbook.Out(t) * (.7f + .3f * Flipbook.Scatter(i)), bit, 1.15f - t * t), 17);

    public static void Sparks(this SKCanvas c, float t, int count, float reach, SKColor color) =>
        c.Spray(t, count, reach, () => c.Shape("M0-14L5-4L0 16L-5-4Z", color, 0));

    /// <summary>A ring that spreads over the ground and thins out.</summary>
    public static void Shockwave(this SKCanvas c, float t, float reach, SKColor color, float flatness = .62f)
    {
        float radius = reach * Flipbook.Out(t);
        c.Oval(0, 0, radius, radius * flatness, color.WithAlpha((byte)(90 * (1 - t))), 0);
        c.DrawOval(0, 0, radius, radius * flatness, Pen.Stroke(color.Fading(t), 15 * (1 - t)));
        c.DrawOval(0, 0, radius, radius * flatness, Pen.Stroke(White.Fading(t), 6 * (1 - t)));
    }

    /// <summary>A lumpy cloud with one outline and a lit top. Its billows can be spread apart as it breaks up.</summary>
    public static void Cloud(this SKCanvas c, float spread, float billowSize, SKColor color)
    {
        var billows = Billows.Select(b => (X: b.X * spread, Y: b.Y * spread, Radius: b.Size * billowSize)).ToArray();
        var edge = color.Shade(.5f);
        foreach (var (x, y, radius) in billows) c.Disc(x, y, radius + MathF.Min(3.5f, radius / 6), edge, 0);
        foreach (var (x, y, radius) in billows) c.Disc(x, y, radius, color.Shade(.84f), 0);
        foreach (var (x, y, radius) in billows) c.Disc(x - radius * .1f, y - radius * .16f, radius * .8f, color, 0);
    }

    /// <summary>A tail that narrows to the left of something in flight.</summary>
    public static void Tail(this SKCanvas c, float length, float width, SKColor color)
    {
        c.Shape(Taper(1), color.WithAlpha((byte)(color.Alpha * .55f)), 0);
        c.Shape(Taper(.7f), color, 0);
        c.Shape(Taper(.4f), White.WithAlpha(color.Alpha), 0);

        string Taper(float share) => FormattableString.Invariant(
            $"M0 {-width * share}A{width * share} {width * share} 0 0 1 0 {width * share}L{-length * share} 0Z");
    }

    private static Vector2 Polar(float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(radius * cos, radius * sin);
    }
}
