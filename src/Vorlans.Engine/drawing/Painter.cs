using SkiaSharp;

namespace Engine;

/// <summary>Puts sprites on the window's canvas. Every matrix it is given leads from local units to the screen.</summary>
internal sealed class Painter
{
    /// <summary>A sprite shown smaller than this is too small to see, and is not drawn.</summary>
    public const float LeastZoom = .01f;

    private const int MaxTints = 256;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly SKPaint _paint = new();
    private readonly SKPaint _fill = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly Stack<Bounds> _clips = new();
    private SKCanvas _canvas = null!;
    private Matrix3x2 _toWindow;
    private SKColor _paintColor = SKColors.White;
    private bool _onCpu;

    /// <summary>Multiplies the alpha of everything drawn.</summary>
    public float Opacity { get; set; } = 1;

    public void Begin(SKCanvas canvas, Matrix3x2 toWindow) =>
        (_canvas, _toWindow, Opacity, _onCpu) = (canvas, toWindow, 1, canvas.Context is null);

    public bool IsInView(Bounds local, in Matrix3x2 matrix) => _clips.Peek().Overlaps(local.Transformed(matrix));

    public void PushClip(Bounds onScreen)
    {
        _clips.Push(_clips.TryPeek(out var outer) ? onScreen.Within(outer) : onScreen);
        _canvas.Save();
        _canvas.ClipRect(ToRect(onScreen.Transformed(_toWindow)));
    }

    public void PopClip()
    {
        _clips.Pop();
        _canvas.Restore();
    }

    /// <summary>Draws a sprite at its own size, with its pivot on the origin.</summary>
    public void Draw(Sprite sprite, in Matrix3x2 matrix, SKColor tint)
    {
        if (!IsInView(sprite.LocalBounds, matrix) || Prepare(sprite, matrix, tint) is not { } bake) return;

        var toPixels = Matrix3x2.CreateTranslation(bake.Corner) * Matrix3x2.CreateScale(1 / bake.Scale) * FlipY * matrix * _toWindow;
        if (IsUnscaled(toPixels))
        {
            // On whole pixels the picture stays crisp, and the CPU renderer merely copies it.
            _canvas.DrawImage(bake.Image, MathF.Round(toPixels.M31), MathF.Round(toPixels.M32), SKSamplingOptions.Default, _paint);
            return;
        }

        SetMatrix(toPixels);
        _canvas.DrawImage(bake.Image, 0, 0, Smooth, _paint);
        _canvas.ResetMatrix();
    }

    /// <summary>Stretches a sprite over an area; one with a border keeps its rim.</summary>
    public void DrawStretched(Sprite sprite, Bounds area, in Matrix3x2 matrix, SKColor tint)
    {
        if (area.Size.X <= 0 || area.Size.Y <= 0) return;
        if (sprite.Border <= 0)
        {
            var stretch = Matrix3x2.CreateScale(area.Size / sprite.Size) * Matrix3x2.CreateTranslation(area.Center);
            Draw(sprite, Matrix3x2.CreateTranslation(-sprite.LocalBounds.Center) * stretch * matrix, tint);
            return;
        }

        if (!IsInView(area, matrix) || Prepare(sprite, matrix, tint) is not { } bake) return;
        var toPixels = Matrix3x2.CreateScale(1 / bake.Scale) * FlipY * Matrix3x2.CreateTranslation(area.Min.X, area.Max.Y) * matrix * _toWindow;
        var size = area.Size * bake.Scale;
        bool unscaled = IsUnscaled(toPixels);
        if (unscaled)
        {
            var corner = Vector2.Round(toPixels.Translation);
            size = Vector2.Round(toPixels.Translation + size) - corner;
            toPixels = Matrix3x2.CreateTranslation(corner);
        }

        int rim = Math.Min((int)MathF.Ceiling(sprite.Border * bake.Scale), (Math.Min(bake.Width, bake.Height) - 1) / 2);
        SetMatrix(toPixels);

        // The CPU blends every stretched pixel from four. On whole pixels, where the corners are copied as they are, a frame that
        // is flat along its stretch comes out the same from the nearest pixel, far cheaper.
        bool nearest = _onCpu && unscaled && size.X >= 2 * rim && size.Y >= 2 * rim && bake.StretchesFlat(rim);
        _canvas.DrawImageNinePatch(
            bake.Image, new SKRectI(rim, rim, bake.Width - rim, bake.Height - rim), SKRect.Create(size.X, size.Y),
            nearest ? SKFilterMode.Nearest : SKFilterMode.Linear, _paint);
        _canvas.ResetMatrix();
    }

    public void Fill(Bounds area, in Matrix3x2 matrix, SKColor color)
    {
        if (color.Alpha == 0 || !IsInView(area, matrix)) return;
        _fill.Color = Faded(color);
        SetMatrix(matrix * _toWindow);
        _canvas.DrawRect(ToRect(area), _fill);
        _canvas.ResetMatrix();
    }

    /// <summary>How much larger than its own size a matrix from local units to the screen shows a sprite.</summary>
    public static float ZoomOf(in Matrix3x2 matrix) =>
        Math.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    private static bool IsUnscaled(in Matrix3x2 m) =>
        Math.Abs(m.M11 - 1) + Math.Abs(m.M22 - 1) + Math.Abs(m.M12) + Math.Abs(m.M21) < .0005f;

    private static SKRect ToRect(Bounds bounds) => new(bounds.Min.X, bounds.Min.Y, bounds.Max.X, bounds.Max.Y);

    private SKColor Faded(SKColor color) => color.WithAlpha((byte)(color.Alpha * Math.Clamp(Opacity, 0, 1)));

    private void SetMatrix(in Matrix3x2 m) => _canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    /// <summary>Sets the paint to the tint and finds the pixels; nothing when there would be nothing to see.</summary>
    private Bake? Prepare(Sprite sprite, in Matrix3x2 matrix, SKColor tint)
    {
        var color = Faded(tint);
        float zoom = ZoomOf(matrix);
        if (color.Alpha == 0 || zoom < LeastZoom) return null;

        if (color != _paintColor)
        {
            _paintColor = color;
            _paint.Color = SKColors.White.WithAlpha(color.Alpha);
            _paint.ColorFilter = TintFilter(color.WithAlpha(255));
        }
        return SpriteCache.Get(sprite, _toWindow.M11, zoom);
    }

    private SKColorFilter? TintFilter(SKColor tint)
    {
        if (tint == SKColors.White) return null;
        if (_tints.TryGetValue(tint, out var filter)) return filter;
        if (_tints.Count == MaxTints)
        {
            foreach (var old in _tints.Values) old.Dispose();
            _tints.Clear();
        }
        return _tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
