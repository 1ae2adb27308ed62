using SkiaSharp;

namespace Engine;

/// <summary>A text in a rect, centred vertically. It wraps and shrinks as its style allows.</summary>
public sealed class Label(string text, TextStyle style) : Graphic, IHasContentSize
{
    private TextBlock? _block;
    private Vector2 _fittedTo;
    private Sprite? _picture;

    public string Text { get; set => Change(ref field, value); } = text;

    public TextStyle Style { get; set => Change(ref field, value); } = style;

    /// <summary>The colour of the letters; <see cref="Renderer.Color"/> tints their outline too.</summary>
    public SKColor TextColor
    {
        get => Style.Color;
        set
        {
            if (value != Style.Color) Style = Style.In(value);
        }
    }

    /// <summary>The size it is drawn at, after shrinking.</summary>
    public float FontSize => Block.FontSize;

    /// <summary>How many lines it is broken into, as it now fits the rect.</summary>
    public int LineCount => Block.LineCount;

    /// <summary>It does not fit even at its smallest size, and is cut short.</summary>
    public bool IsClipped => Text.Length > 0 && Block.IsClipped;

    /// <summary>What its letters cover on the screen.</summary>
    public Bounds ScreenInk => new Bounds(BlockCenter - Ink / 2, BlockCenter + Ink / 2).Transformed(Object.Matrix);

    float IHasContentSize.ContentWidth => TextBlock.Unbounded(Text, Style).Size.X;

    private Vector2 Ink => Block.Size - new Vector2(0, FontSize * .4f);

    private TextBlock Block
    {
        get
        {
            if (_block is not null && _fittedTo == Rect.Size) return _block;
            Forget();
            _fittedTo = Rect.Size;
            return _block = TextBlock.Fitted(Text, Style, _fittedTo);
        }
    }

    private Vector2 BlockCenter
    {
        get
        {
            var area = Rect.Area;
            float spare = (area.Size.X - Block.Size.X) / 2;
            return area.Center + new Vector2(Style.Align switch { TextAlign.Left => -spare, TextAlign.Right => spare, _ => 0 }, 0);
        }
    }

    float IHasContentSize.ContentHeight(float width) => TextBlock.Unbounded(Text, Style, width).Size.Y;

    /// <summary>The middle of the gap before a character, in local units.</summary>
    internal Vector2 CaretAt(int index) => BlockCenter + Block.CaretAt(index);

    internal override void Draw(Painter painter, in Matrix3x2 toScreen)
    {
        if (Text.Length == 0 || !painter.IsInView(Rect.Area.Grown(Style.Size / 2), toScreen)) return;
        var center = BlockCenter;
        painter.Draw(_picture ??= Block.ToSprite(), Matrix3x2.CreateTranslation(center) * toScreen, Color);
    }

    /// <summary>The picture of its text as it now fits the rect, and how much larger than that it is shown; none when empty.</summary>
    internal (Sprite Picture, float Zoom)? Shown()
    {
        if (Text.Length == 0) return null;
        float zoom = Painter.ZoomOf(Object.Matrix);
        return zoom < Painter.LeastZoom ? null : (_picture ??= Block.ToSprite(), zoom);
    }

    protected override void OnDestroy() => Forget();

    private void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value)) return;
        property = value;
        Forget();
        OnContentChanged();
    }

    private void Forget()
    {
        SpriteCache.Release(_picture);
        (_block, _picture) = (null, null);
    }
}
