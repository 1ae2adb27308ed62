using SkiaSharp;
using UI;
using static Art.Palette;

namespace Art;

// Things to press, slide and type into. Green confirms and buys, blue leads on, red destroys, dusk steps back.
public static partial class Kit
{
    public const float ButtonHeight = 104;
    public const float SideButtonSize = 116;

    /// <summary>A raised key around a row of content. It clicks, and goes grey by itself when it is not interactable.</summary>
    public static UiRect Key(SKColor color, out Button button, params IEnumerable<SceneObject> content) =>
        Row(content).Spaced(12).Padded((24, 0)).High(ButtonHeight).Raised(color, out button);

    /// <summary>Turns any row or column into a raised key.</summary>
    public static UiRect Raised(this UiRect content, SKColor color, out Button button, float radius = 28) =>
        content.On(Plates.Key(color, radius)).Pressable(out button).With(new ButtonLook(color, radius));

    /// <summary>Makes a rect a button with a click sound and no look of its own.</summary>
    public static UiRect Pressable(this UiRect rect, out Button button)
    {
        button = rect.Add(new Button());
        button.Clicked += rect.Add(new UISoundPlayer { audioClip = Sounds.Button }).PlaySound;
        return rect;
    }

    /// <summary>A key with a text, named after that text's key.</summary>
    public static UiRect Button(LocalizedText entry, SKColor color, out Button button, Sprite? icon = null)
    {
        var text = Text(entry, TextStyles.Button).Named("Label");
        return Key(color, out button, icon is null ? [text] : [Icon(icon, 64), text]).Named(entry.Key);
    }

    public static UiRect IconButton(Sprite icon, SKColor color, out Button button, float size = 96) =>
        Row(Icon(icon, MathF.Round(size * .62f))).Sized(size, size).Raised(color, out button, Math.Min(28, size / 3)).Named("IconButton");

    public static UiRect PriceButton(Sprite currency, out Label price, out Button button, SKColor? color = null) =>
        Key(color ?? Go, out button, Amount(currency, out price, TextStyles.Price)).Padded((16, 0)).Named("PriceButton");

    /// <summary>A square key at the edge of the battle, with a word across its lower rim.</summary>
    public static UiRect SideButton(Sprite icon, SKColor color, UiRect caption, out Button button) =>
        Row(Icon(icon, 84)).Sized(SideButtonSize, SideButtonSize).Raised(color, out button, 30).Holding(caption.CenterOn(Anchors.Bottom).Wide(150));

    /// <summary>Buttons side by side, equally wide.</summary>
    public static UiRect Buttons(params IEnumerable<UiRect> buttons) => Row(buttons.Select(button => button.Growing()));

    public static UiRect OnClick(this UiRect key, Action action)
    {
        key.Get<Button>().Clicked += action;
        return key;
    }

    /// <summary>One of a row of <see cref="Buttons"/>; its <see cref="UI.Tab"/> shows whether it is the open one.</summary>
    public static UiRect Tab(LocalizedText entry, out Tab tab, out Button button) =>
        Button(entry, Sky, out button).High(96).Giving(out Label text).With(new Tab { text = text }, out tab);

    /// <summary>A switch whose <paramref name="image"/> is set to <see cref="Marks.SwitchOn"/> or <see cref="Marks.SwitchOff"/>.</summary>
    public static UiRect Switch(out Image image, out Button button) =>
        Picture(Marks.SwitchOff).Giving(out image).Pressable(out button).Named("Switch");

    /// <summary>From 0 to 10 in whole steps. It needs a width, or room to grow.</summary>
    public static UiRect Slider(out Slider slider)
    {
        var track = ProgressBar(out var fill, Sky, 32).Across(Anchors.Center);
        // Solid, so that the half of the knob that stands past either end of the track can be taken too.
        var knob = Picture(Marks.Knob).Solid().Named("Knob");
        slider = new Slider { Fill = fill, Handle = knob };
        return Row(new UiRect("Slider").High(80).Growing().Holding(track, knob).With(slider)).Padded((32, 0));
    }

    /// <param name="lines">More than one makes a field that wraps and takes Enter as a line break.</param>
    public static UiRect TextField(LocalizedText placeholder, out TextField field, int maxLength, bool isMasked = false, int lines = 1)
    {
        var style = lines > 1 ? TextStyles.Body.Left.Wrapped : TextStyles.Body.Left;
        var caret = new UiRect("Caret").Sized(4, 42).With(new Image { Color = Sky });
        var text = Value(out var label, style).Holding(caret);
        var hint = Text(placeholder, style.In(Grey.Shade(.85f))).Named("Placeholder");
        var viewport = new UiRect("Viewport") { ClipsChildren = true }.Fill((24, 12)).Holding(
            lines > 1 ? [hint.Across(Anchors.Top), text.Across(Anchors.Top, 0, 2)] : [hint.Fill(), text.Pin(Anchors.Left)]);

        field = new TextField { Label = label, Placeholder = hint, Caret = caret, MaxLength = maxLength, IsMasked = isMasked };
        return new UiRect(placeholder.Key).High(50 + 44 * lines).On(Plates.Box(White, 24, 4)).Holding(viewport).With(field);
    }
}
