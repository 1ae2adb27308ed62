using SkiaSharp;

namespace Art.Backdrops;

/// <summary>Strokes for large backgrounds.</summary>
internal static class Staging
{
    /// <summary>Fills a rectangle with colours that run from its top to its bottom.</summary>
    public static void Wash(this SKCanvas c, SKRect area, params SKColor[] colors)
    {
        using var fade = SKShader.CreateLinearGradient(new(0, area.Top), new(0, area.Bottom), colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        c.DrawRect(area, paint);
    }

    /// <summary>Draws a prop at each of several places. Those right of the middle are mirrored.</summary>
    public static void Place(this SKCanvas c, Action draw, params (float X, float Y, float Scale)[] places)
    {
        foreach (var (x, y, scale) in places) c.At(x, y, draw, scale, flip: x > 0);
    }

    /// <summary>Draws a prop at places and sizes that look random but are the same on every run.</summary>
    public static void Strew(this SKCanvas c, SKRect area, int count, int seed, Action draw)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var x = area.Left + area.Width * (i + random.NextSingle()) / count;
            c.At(x, area.Top + area.Height * random.NextSingle(), draw, .5f + .5f * random.NextSingle(), flip: i % 2 == 0);
        }
    }

    /// <summary>The outline of all that lies between a jagged line across the screen and a level edge.</summary>
    public static string Ridge(float y, float roughness, int teeth, int seed, float edge)
    {
        const float halfWidth = 560;
        var random = new Random(seed);
        var line = Enumerable.Range(0, 2 * teeth + 1).Select(corner => new Vector2(
            halfWidth * ((corner + (corner % (2 * teeth) == 0 ? 0 : random.NextSingle() * .6f - .3f)) / teeth - 1),
            y + roughness * (corner % 2 == 0 ? 1 : -1) * (.25f + .75f * random.NextSingle())));
        return Outlines.Polygon([new(-halfWidth, edge), .. line, new(halfWidth, edge)]);
    }

    /// <summary>A picture whose edges cut whatever is painted across them.</summary>
    public static Sprite Backdrop(float width, float height, Action<SKCanvas> paint) => new(width, height, c =>
    {
        c.Save();
        c.ClipRect(SKRect.Create(-width / 2, -height / 2, width, height));
        paint(c);
        c.Restore();
    });
}
