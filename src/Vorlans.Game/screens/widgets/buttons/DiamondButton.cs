using Art;

namespace UI;

/// <summary>A button with a price in diamonds, which fades while it cannot be paid.</summary>
public sealed class DiamondButton : Component
{
    public required Button diamondButton { get; init; }

    public required Image diamondImage { get; init; }

    public void SetActive(bool active)
    {
        diamondButton.Interactable = active;
        diamondImage.Color = active ? Palette.White : Palette.White.WithAlpha(128);
        foreach (var label in diamondButton.Object.FindAllInChildren<Label>()) label.Color = diamondImage.Color;
    }
}
