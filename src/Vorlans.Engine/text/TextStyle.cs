using SkiaSharp;

namespace Engine;

/// <summary>How a text looks and how it makes itself fit.</summary>
public sealed record TextStyle(float Size, SKColor Color)
{
    /// <summary>The colour of a rim around every letter, if there is one.</summary>
    public SKColor? Outline { get; init; }

    /// <summary>The rim's width as a share of the size.</summary>
    public float OutlineWidth { get; init; } = .12f;

    public TextAlign Align { get; init; }

    public bool Wraps { get; init; }

    /// <summary>A text that does not fit shrinks, but no further than this.</summary>
    public float MinSize { get; init; } = 24;

    public TextStyle Left => this with { Align = TextAlign.Left };

    public TextStyle Right => this with { Align = TextAlign.Right };

    public TextStyle Wrapped => this with { Wraps = true };

    public TextStyle In(SKColor color) => this with { Color = color };
}
