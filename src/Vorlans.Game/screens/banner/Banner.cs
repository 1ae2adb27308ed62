namespace UI;

/// <summary>What one showing of the big banner says.</summary>
public sealed record Banner(Sprite Icon, string Text)
{
    /// <summary>Drawn in the middle of the icon.</summary>
    public Sprite? InnerIcon { get; init; }

    public Sprite? CornerIcon { get; init; }

    /// <summary>The button that the icon flies to at the end; without one, everything fades.</summary>
    public UiRect? FlyTo { get; init; }
}
