using SkiaSharp;

namespace Art;

/// <summary>Makes a button answer: it lights up under the pointer, sinks when pressed and is grey when it cannot be used.</summary>
public sealed class ButtonLook(SKColor color, float radius) : Component
{
    private const float HoverLight = .22f;

    private Insets _padding;
    private bool _isCreated;

    public SKColor Color
    {
        get;
        set
        {
            field = value;
            if (_isCreated) Show();
        }
    } = color;

    protected override void OnCreate()
    {
        _isCreated = true;
        _padding = Rect.Layout!.Padding;
        Object.Get<Button>().StateChanged += Show;
        Show();
    }

    private void Show()
    {
        var button = Object.Get<Button>();
        var face = !button.Interactable ? Palette.Grey : button.IsHovered ? Color.Mix(Palette.White, HoverLight) : Color;
        Object.Get<Image>().Sprite = Plates.Key(face, radius, button.IsPressed);

        // The content rides on the face, which lies above the lip.
        float sink = button.IsPressed ? Plates.Lip - Plates.PressedLip : 0;
        var padding = _padding with { Top = _padding.Top + sink, Bottom = _padding.Bottom + Plates.Lip - sink };
        Rect.Layout = Rect.Layout! with { Padding = padding };
    }
}
