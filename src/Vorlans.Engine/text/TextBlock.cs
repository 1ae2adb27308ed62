using SkiaSharp;

namespace Engine;

/// <summary>A text broken into lines at one size, centred on the origin. It is drawn as it is, never read as markup.</summary>
internal sealed class TextBlock
{
    private const float LineSpacing = 1.3f;
    private const float Baseline = .36f;
    private const float ShrinkStep = 2;

    /// <summary>Thickens every stroke by this share of the size: the system's bold is thin in a small window.</summary>
    private const float ExtraWeight = .025f;

    /// <summary>Absorbs rounding, so that a text fits the box that was measured for it.</summary>
    private const float Slack = .5f;

    private readonly string _text;
    private readonly TextStyle _style;
    private readonly List<Range> _lines = [];

    private TextBlock(string text, TextStyle style, float fontSize, float maxWidth)
    {
        (_text, _style, FontSize) = (text, style, fontSize);
        foreach (var paragraph in text.AsSpan().Split('\n')) Break(paragraph, style.Wraps ? maxWidth + Slack : float.PositiveInfinity);
        Size = new Vector2(_lines.Max(WidthOf), _lines.Count * LineHeight);
    }

    public float FontSize { get; }

    public Vector2 Size { get; }

    public int LineCount => _lines.Count;

    /// <summary>It is too large for its box even at the smallest size, and has been cut short.</summary>
    public bool IsClipped { get; private set; }

    private float LineHeight => FontSize * LineSpacing;

    public static TextBlock Unbounded(string text, TextStyle style, float maxWidth = float.PositiveInfinity) =>
        new(text, style, style.Size, maxWidth);

    public static TextBlock Fitted(string text, TextStyle style, Vector2 box)
    {
        var block = Unbounded(text, style, box.X);
        while (!block.Fits(box) && block.FontSize > style.MinSize)
            block = new TextBlock(text, style, Math.Max(block.FontSize - ShrinkStep, style.MinSize), box.X);
        return block.Fits(box) ? block : block.CutTo(box);
    }

    /// <summary>The middle of the gap before a character.</summary>
    public Vector2 CaretAt(int index)
    {
        int line = Math.Max(0, _lines.FindLastIndex(range => range.Start.Value <= index));
        float before = Fonts.Measure(_text.AsSpan(_lines[line].Start.Value..Math.Min(index, _text.Length))) * FontSize;
        return new Vector2(LeftOf(_lines[line]) + before, -MiddleOf(line));
    }

    public Sprite ToSprite()
    {
        float margin = FontSize * (.1f + (_style.Outline is null ? 0 : _style.OutlineWidth));
        return new Sprite(Size.X + 2 * margin, Size.Y + margin, Paint);
    }

    // The spacing above the first line and below the last holds no ink, so a box may lack it.
    private bool Fits(Vector2 box) => Size.X <= box.X + Slack && Size.Y - (LineHeight - FontSize) <= box.Y + Slack;

    private TextBlock CutTo(Vector2 box)
    {
        int fitting = 0, tooLong = _text.Length;
        while (tooLong - fitting > 1)
        {
            int middle = (fitting + tooLong) / 2;
            if (Cut(middle).Fits(box)) fitting = middle;
            else tooLong = middle;
        }
        return Cut(fitting);

        TextBlock Cut(int length) => new(_text[..length] + "…", _style, FontSize, box.X) { IsClipped = true };
    }

    private void Break(Range paragraph, float maxWidth)
    {
        int start = paragraph.Start.Value, lastSpace = -1;
        float width = 0;
        for (int i = start; i < paragraph.End.Value && float.IsFinite(maxWidth); i++)
        {
            if (char.IsLowSurrogate(_text[i])) continue;
            if (_text[i] == ' ') lastSpace = i;
            int next = char.IsSurrogatePair(_text, i) ? i + 2 : i + 1;
            width += WidthOf(i..next);
            if (width <= maxWidth || i == start) continue;

            // Between words where possible; a word wider than the line is split.
            _lines.Add(start..(lastSpace > start ? lastSpace : i));
            start = lastSpace > start ? lastSpace + 1 : i;
            width = WidthOf(start..next);
        }
        _lines.Add(start..paragraph.End);
    }

    private float WidthOf(Range line) => Fonts.Measure(_text.AsSpan(line)) * FontSize;

    private float LeftOf(Range line) => _style.Align switch
    {
        TextAlign.Left => -Size.X / 2,
        TextAlign.Right => Size.X / 2 - WidthOf(line),
        _ => -WidthOf(line) / 2,
    };

    private float MiddleOf(int line) => (line + .5f) * LineHeight - Size.Y / 2;

    private void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };
        for (int i = 0; i < _lines.Count; i++)
        {
            using var line = Fonts.Shape(_text.AsSpan(_lines[i]), FontSize);
            if (line is null) continue;

            float x = LeftOf(_lines[i]), y = MiddleOf(i) + Baseline * FontSize;
            if (_style.Outline is { } outline)
            {
                (paint.Color, paint.StrokeWidth) = (outline, (2 * _style.OutlineWidth + ExtraWeight) * FontSize);
                canvas.DrawText(line, x, y, paint);
            }
            (paint.Color, paint.StrokeWidth) = (_style.Color, ExtraWeight * FontSize);
            canvas.DrawText(line, x, y, paint);
        }
    }
}
