using SkiaSharp;

namespace Art;

/// <summary>Relief at the weight that suits monsters and scenery, which are smaller than icons and seen by the dozen.</summary>
public static class CelShading
{
    public static void Cel(this SKCanvas c, string path, SKColor color) => c.Emboss(path, color, outline: 5, depth: 8);

    public static void CelOval(this SKCanvas c, float x, float y, float radiusX, float radiusY, SKColor color) =>
        c.Cel(Outlines.Oval(x, y, radiusX, radiusY), color);
}
