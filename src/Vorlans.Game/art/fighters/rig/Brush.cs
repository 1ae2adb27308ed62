using SkiaSharp;
using static Art.Palette;

namespace Art.Fighters;

/// <summary>Strokes that give flat shapes some body, and small motifs that fighters and their effects share.</summary>
internal static class Brush
{
    private const string FlamePath = "M0 0C-18 0-20-18-11-30Q-9-22-5-21Q-8-38 4-50C4-34 17-30 17-15Q16 0 0 0Z";

    private static readonly SKColor LimbCore = Dusk.Mix(Grey, .22f);
    private static readonly string StarPath = Outlines.Rosette(5, 20, 10.5f);

    /// <summary>A raised shape, with an outline and a shadow fine enough for a figure's small parts.</summary>
    public static void Solid(this SKCanvas c, string path, SKColor fill, float outline = 5) => c.Emboss(path, fill, outline, 6);

    public static void Ball(this SKCanvas c, float x, float y, float radius, SKColor fill, float outline = 5) =>
        c.Solid(Outlines.Oval(x, y, radius, radius), fill, outline);

    /// <summary>An arm or a leg. Its lighter core keeps it visible on dark ground.</summary>
    public static void Limb(this SKCanvas c, Vector2 root, Vector2 joint, Vector2 end) =>
        c.Rod(FormattableString.Invariant($"M{root.X} {root.Y}L{joint.X} {joint.Y}L{end.X} {end.Y}"), LimbCore, 4, 3.75f);

    public static void Star(this SKCanvas c, float x, float y, float radius, SKColor fill, float outline = 4) =>
        c.At(x, y, () => c.Shape(StarPath, fill, outline * 20 / radius), radius / 20);

    /// <summary>A tongue of fire that stands on the given point.</summary>
    public static void Flame(
        this SKCanvas c, float x, float y, float height, SKColor color, float degrees = 0, float outline = 0) =>
        c.At(x, y, () =>
        {
            c.Shape(FlamePath, color, outline * 50 / height);
            c.At(0, -3, () => c.Shape(FlamePath, color == Fire ? Gold : color.Mix(White, .7f), 0), .55f);
        }, height / 50, degrees);

    /// <summary>A pointed crystal that stands on the given point.</summary>
    public static void Shard(this SKCanvas c, float x, float y, float height, SKColor color, float degrees = 0) =>
        c.At(x, y, () =>
        {
            const string outline = "M0 0L-9-16L0-50L9-16Z";
            c.Shape(outline, color, 0);
            c.Shape("M0 0L-9-16L0-50Z", color.Mix(White, .6f), 0);
            c.Line(outline, Ink, 4 * 50 / MathF.Max(height, 30));
        }, height / 50, degrees);

    public static void Snowflake(this SKCanvas c, float x, float y, float radius, SKColor color, float width = 3) =>
        c.At(x, y, () => c.Around(6, _ => c.Line("M0 0V-20M-5-16L0-11L5-16", color, width)), radius / 20);

    /// <summary>Draws something several times, turned evenly about the origin.</summary>
    public static void Around(this SKCanvas c, int count, Action<int> draw, float degrees = 0)
    {
        for (int i = 0; i < count; i++) c.At(0, 0, () => draw(i), degrees: degrees + 360f * i / count);
    }
}
