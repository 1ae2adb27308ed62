using System.Runtime.InteropServices;
using SkiaSharp;

namespace Testing;

/// <summary>Finds the faults of a picture that need no eye.</summary>
public static class SpriteCheck
{
    private const int Margin = 8;

    /// <summary>The faint rim of a glow may be cut off; nobody sees that.</summary>
    private const int VisibleAlpha = 48;

    /// <summary>Says that the sprite paints nothing, or on which sides its bounds cut it; null when it is sound.</summary>
    public static string? Fault(Sprite sprite)
    {
        var bounds = SKRectI.Ceiling(sprite.Bounds, outwards: true);
        var size = new SKImageInfo(bounds.Width + 2 * Margin, bounds.Height + 2 * Margin, SKColorType.Rgba8888);
        using var bitmap = new SKBitmap(size);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Margin - bounds.Left, Margin - bounds.Top);
        sprite.Paint(canvas);

        if (PaintedArea(bitmap) is not { } painted) return "paints nothing";
        painted.Offset(bounds.Left - Margin, bounds.Top - Margin);
        return bounds.Contains(painted) ? null : $"is cut: it paints at least {Edges(painted)} but its bounds are {Edges(bounds)}";
    }

    /// <summary>One line for each faulty sprite, for <c>Assert.Empty</c>.</summary>
    public static List<string> Faults(IEnumerable<(string Name, Sprite Sprite)> sprites) =>
        [.. from named in sprites let fault = Fault(named.Sprite) where fault != null select $"{named.Name} {fault}"];

    private static string Edges(SKRectI area) => $"x {area.Left}..{area.Right}, y {area.Top}..{area.Bottom}";

    private static SKRectI? PaintedArea(SKBitmap bitmap)
    {
        const uint faintest = (uint)VisibleAlpha << 24;
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        SKRectI? area = null;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            var first = row.IndexOfAnyInRange(faintest, uint.MaxValue);
            if (first < 0) continue;
            var painted = new SKRectI(first, y, row.LastIndexOfAnyInRange(faintest, uint.MaxValue) + 1, y + 1);
            area = SKRectI.Union(area ?? painted, painted);
        }

        return area;
    }
}
