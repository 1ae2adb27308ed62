using SkiaSharp;

namespace UI;

/// <summary>Switches a button on and off together with the colour of its texts.</summary>
public sealed class InteractableButton : Component
{
    private SKColor? _defaultTextColor;

    public required Label text { get; init; }

    public IReadOnlyList<Label> additionalTexts { get; init; } = [];

    public SKColor disableColor { get; init; } = new(128, 128, 128);

    public void SetInteractable(bool interactable)
    {
        _defaultTextColor ??= text.TextColor;
        foreach (var label in additionalTexts.Prepend(text)) label.TextColor = interactable ? _defaultTextColor.Value : disableColor;
        Object.Get<Button>().Interactable = interactable;
    }
}
