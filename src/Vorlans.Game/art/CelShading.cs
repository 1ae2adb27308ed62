using SkiaSharp;

namespace Art;

/// <summary>Outlined shapes that look round: lit from above, with a crescent of shadow along the underside.</summary>
public static class CelShading
{
    private const float OutlineWidth = 5;

    public static void Cel(this SKCanvas c, string path, SKColor color)
    {
        using var shape = SKPath.ParseSvgPathData(path);
        Draw(c, shape, color);
    }

    public static void CelOval(this SKCanvas c, float x, float y, float radiusX, float radiusY, SKColor color)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
        using var shape = builder.Detach();
        Draw(c, shape, color);
    }

    private static void Draw(SKCanvas c, SKPath shape, SKColor color)
    {
        var size = shape.TightBounds.Size;
        c.DrawPath(shape, Pen.Fill(color.Shade(.82f)));
        c.Save();
        c.ClipPath(shape);
        c.Translate(-size.Width * .07f, -MathF.Min(size.Height * .15f, 16));
        c.DrawPath(shape, Pen.Fill(color));
        c.Restore();
        c.DrawPath(shape, Pen.Stroke(Palette.Ink, OutlineWidth));
    }
}
