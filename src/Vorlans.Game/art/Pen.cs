using SkiaSharp;

namespace Art;

/// <summary>The few strokes that every picture is made of. Paths are SVG path data, with y pointing down.</summary>
public static class Pen
{
    public const float Outline = 6;

    /// <summary>One for each thread, as pictures are also baked ahead on a thread of their own.</summary>
    [ThreadStatic]
    private static SKPaint? _paint;

    private static SKPaint Paint => _paint ??= new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>The shared paint, set to fill. It is good until the next call.</summary>
    public static SKPaint Fill(SKColor color)
    {
        var paint = Paint;
        paint.Style = SKPaintStyle.Fill;
        paint.Color = color;
        return paint;
    }

    /// <summary>The shared paint, set to stroke. It is good until the next call.</summary>
    public static SKPaint Stroke(SKColor color, float width)
    {
        var paint = Paint;
        paint.Style = SKPaintStyle.Stroke;
        paint.Color = color;
        paint.StrokeWidth = width;
        return paint;
    }

    /// <summary>Draws with the origin moved to a point, and scaled, turned clockwise or mirrored there.</summary>
    public static void At(this SKCanvas c, float x, float y, Action draw, float scale = 1, float degrees = 0, bool flip = false)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(flip ? -scale : scale, scale);
        c.RotateDegrees(degrees);
        draw();
        c.Restore();
    }

    public static void Shape(this SKCanvas c, string path, SKColor fill, float outline = Outline)
    {
        using var shape = SKPath.ParseSvgPathData(path);
        c.DrawPath(shape, Fill(fill));
        if (outline > 0) c.DrawPath(shape, Stroke(Palette.Ink, outline));
    }

    public static void Line(this SKCanvas c, string path, SKColor color, float width)
    {
        using var line = SKPath.ParseSvgPathData(path);
        c.DrawPath(line, Stroke(color, width));
    }

    /// <summary>A coloured line inside an ink outline: a handle, a bow, a stalk.</summary>
    public static void Rod(this SKCanvas c, string path, SKColor color, float width, float outline = 5)
    {
        c.Line(path, Palette.Ink, width + 2 * outline);
        c.Line(path, color, width);
    }

    public static void Disc(this SKCanvas c, float x, float y, float radius, SKColor fill, float outline = Outline) =>
        c.Oval(x, y, radius, radius, fill, outline);

    public static void Oval(this SKCanvas c, float x, float y, float radiusX, float radiusY, SKColor fill, float outline = Outline)
    {
        c.DrawOval(x, y, radiusX, radiusY, Fill(fill));
        if (outline > 0) c.DrawOval(x, y, radiusX, radiusY, Stroke(Palette.Ink, outline));
    }

    public static void Box(
        this SKCanvas c, float x, float y, float width, float height, float radius, SKColor fill, float outline = Outline)
    {
        c.DrawRoundRect(x, y, width, height, radius, radius, Fill(fill));
        if (outline > 0) c.DrawRoundRect(x, y, width, height, radius, radius, Stroke(Palette.Ink, outline));
    }

    /// <summary>A soft light that fades out toward its rim.</summary>
    public static void Glow(this SKCanvas c, float x, float y, float radius, SKColor color)
    {
        using var fade = SKShader.CreateRadialGradient(new(x, y), radius, [color, color.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        c.DrawCircle(x, y, radius, paint);
    }

    /// <summary>A four-pointed glint.</summary>
    public static void Sparkle(this SKCanvas c, float x, float y, float radius, SKColor color) =>
        c.At(x, y, () => c.Shape("M0-10Q1.5-1.5 10 0Q1.5 1.5 0 10Q-1.5 1.5-10 0Q-1.5-1.5 0-10Z", color, 0), radius / 10);
}
