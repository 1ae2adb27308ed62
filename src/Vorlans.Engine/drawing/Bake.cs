using SkiaSharp;

namespace Engine;

/// <summary>A sprite's pixels at one scale.</summary>
internal sealed class Bake : IDisposable
{
    /// <summary>
    /// A picture at least this large, in pixels, that covers all of itself, such as a backdrop, is kept as opaque: the CPU then
    /// copies it where it would blend each pixel, and the pixels come out the same.
    /// </summary>
    private const int LeastOpaqueArea = 256 * 256;

    /// <summary>Bakes on the main thread, where a fault in the painter is reported and leaves the picture blank.</summary>
    public Bake(Sprite sprite, float scale)
        : this(sprite, scale, canvas => Guard.Run(canvas, sprite.Paint))
    {
    }

    /// <param name="sprite">The picture.</param>
    /// <param name="scale">Pixels to a unit of the sprite.</param>
    /// <param name="paint">Paints the sprite; an exception from it escapes.</param>
    public Bake(Sprite sprite, float scale, Action<SKCanvas> paint)
    {
        (Sprite, Scale) = (sprite, scale);
        var bounds = sprite.Bounds;
        Corner = new Vector2(MathF.Floor(bounds.Left * scale), MathF.Floor(bounds.Top * scale));
        Width = Math.Max(1, (int)MathF.Ceiling(bounds.Right * scale - Corner.X));
        Height = Math.Max(1, (int)MathF.Ceiling(bounds.Bottom * scale - Corner.Y));

        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Translate(-Corner.X, -Corner.Y);
        surface.Canvas.Scale(scale);
        paint(surface.Canvas);
        Image = surface.Snapshot();
        if (Width * Height >= LeastOpaqueArea && TryOpaque(Image) is { } opaque)
        {
            Image.Dispose();
            Image = opaque;
        }
    }

    private int _frameRim = -1;
    private bool _stretchesFlat;

    public Sprite Sprite { get; }

    /// <summary>Pixels to a unit of the sprite.</summary>
    public float Scale { get; }

    /// <summary>The image's upper left corner, in pixels from the pivot.</summary>
    public Vector2 Corner { get; }

    public int Width { get; }

    public int Height { get; }

    public SKImage Image { get; }

    public long LastDrawn { get; set; }

    public long Bytes => 4L * Width * Height;

    /// <summary>
    /// Whether a frame with a rim of so many pixels is of one colour in the middle, and each edge of one colour along its
    /// stretch, so that the nearest pixel stretches it as a blend of two would. Found once, as the pixels never change.
    /// </summary>
    public bool StretchesFlat(int rim)
    {
        if (rim != _frameRim) (_frameRim, _stretchesFlat) = (rim, FindStretchesFlat(rim));
        return _stretchesFlat;
    }

    private bool FindStretchesFlat(int rim)
    {
        using var pixmap = Image.PeekPixels();
        if (pixmap is null || pixmap.BytesPerPixel != 4) return false;
        var pixels = new Pixels(pixmap.GetPixelSpan<uint>(), pixmap.RowBytes / 4);
        int right = Width - rim, bottom = Height - rim;
        return pixels.Flat(rim, rim, right, bottom, alongRows: true) && pixels.Flat(rim, rim, rim + 1, bottom, alongRows: false)
            && pixels.Flat(rim, 0, right, rim, alongRows: true) && pixels.Flat(rim, bottom, right, Height, alongRows: true)
            && pixels.Flat(0, rim, rim, bottom, alongRows: false) && pixels.Flat(right, rim, Width, bottom, alongRows: false);
    }

    public void Dispose() => Image.Dispose();

    /// <returns>The same pixels marked opaque, or null where any is not.</returns>
    private static SKImage? TryOpaque(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        if (pixmap is null || pixmap.BytesPerPixel != 4 || pixmap.AlphaType != SKAlphaType.Premul) return null;
        var pixels = pixmap.GetPixelSpan<uint>();
        int stride = pixmap.RowBytes / 4;
        uint alpha = pixmap.ColorType is SKColorType.Bgra8888 or SKColorType.Rgba8888 ? 0xFF000000 : 0;
        if (alpha == 0) return null;
        for (int y = 0; y < pixmap.Height; y++)
        {
            foreach (uint pixel in pixels.Slice(y * stride, pixmap.Width))
            {
                if ((pixel & alpha) != alpha) return null;
            }
        }
        return SKImage.FromPixelCopy(pixmap.Info.WithAlphaType(SKAlphaType.Opaque), pixmap.GetPixels(), pixmap.RowBytes);
    }

    private readonly ref struct Pixels(ReadOnlySpan<uint> pixels, int stride)
    {
        private readonly ReadOnlySpan<uint> _pixels = pixels;

        /// <summary>Whether each row of an area is of one colour, or each column.</summary>
        public bool Flat(int left, int top, int right, int bottom, bool alongRows)
        {
            for (int y = top; y < bottom; y++)
            {
                for (int x = left; x < right; x++)
                {
                    if (At(x, y) != (alongRows ? At(left, y) : At(x, top))) return false;
                }
            }
            return true;
        }

        private uint At(int x, int y) => _pixels[y * stride + x];
    }
}
