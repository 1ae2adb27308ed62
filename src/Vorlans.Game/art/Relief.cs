using SkiaSharp;
using static Art.Palette;

namespace Art;

/// <summary>Outlined shapes that look raised: lit along the upper left, in shadow along the lower right.</summary>
public static class Relief
{
    private const float Depth = 9;

    public static void Emboss(this SKCanvas c, string path, SKColor color, float outline = Pen.Outline, float depth = Depth)
    {
        using var shape = SKPath.ParseSvgPathData(path);
        c.Save();
        c.ClipPath(shape, antialias: true);
        c.DrawColor(color.Shade(.8f), SKBlendMode.SrcOver);
        ClipShifted(c, shape, -depth, SKClipOperation.Intersect);
        c.DrawColor(color, SKBlendMode.SrcOver);
        ClipShifted(c, shape, outline / 2 + depth * .4f, SKClipOperation.Difference);
        c.DrawColor(color.Mix(White, .45f), SKBlendMode.SrcOver);
        c.Restore();
        if (outline > 0) c.DrawPath(shape, Pen.Stroke(Ink, outline));
    }

    public static void EmbossDisc(
        this SKCanvas c, float x, float y, float radius, SKColor color, float outline = Pen.Outline, float depth = Depth) =>
        c.Emboss(Outlines.Oval(x, y, radius, radius), color, outline, depth);

    /// <summary>A cut stone: its outline, the facets that catch the light and those that are turned away.</summary>
    public static void CutGem(this SKCanvas c, string path, string lit, string shaded, SKColor color, float outline = Pen.Outline)
    {
        c.Shape(path, color, 0);
        c.Shape(lit, color.Mix(White, .55f), 0);
        c.Shape(shaded, color.Shade(.72f), 0);
        c.Line(path, Ink, outline);
    }

    /// <summary>Draws only where a shape is.</summary>
    public static void Within(this SKCanvas c, string path, Action draw)
    {
        using var shape = SKPath.ParseSvgPathData(path);
        c.Save();
        c.ClipPath(shape, antialias: true);
        draw();
        c.Restore();
    }

    private static void ClipShifted(SKCanvas c, SKPath shape, float shift, SKClipOperation operation)
    {
        c.Translate(shift * .55f, shift);
        c.ClipPath(shape, operation, antialias: true);
        c.Translate(-shift * .55f, -shift);
    }
}
