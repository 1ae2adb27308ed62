using SkiaSharp;
using UI;

namespace Art;

// Texts. One that comes from the tables is named after its key.
public static partial class Kit
{
    public static UiRect Text(LocalizedText entry, TextStyle style) =>
        new UiRect(entry.Key).With(new Label(entry.Value, style), new LocalizedLabel(entry));

    public static UiRect Heading(LocalizedText entry) => Text(entry, TextStyles.Heading);

    public static UiRect Paragraph(LocalizedText entry) => Text(entry, TextStyles.Body.Wrapped);

    public static UiRect Caption(LocalizedText entry) => Text(entry, TextStyles.Caption.Wrapped);

    /// <summary>A text that code fills in.</summary>
    public static UiRect Value(out Label label, TextStyle style, string text = "") =>
        new UiRect("Value").With(new Label(text, style), out label);

    public static UiRect Number(out Label label) => Value(out label, TextStyles.Number);

    /// <summary>A text from the tables whose "$0", "$1" markers code fills in.</summary>
    public static UiRect Template(LocalizedText entry, out ReplaceableTextMesh text, TextStyle style) =>
        Text(entry, style).With(new ReplaceableTextMesh(), out text);

    /// <summary>A template that is the same in every language: by default, the value alone.</summary>
    public static UiRect Pattern(out ReplaceableTextMesh text, TextStyle style, string pattern = "$0") =>
        Value(out _, style, pattern).With(new ReplaceableTextMesh(), out text);

    /// <summary>An icon with a number beside it.</summary>
    public static UiRect Amount(Sprite icon, out Label amount, TextStyle? style = null) =>
        Amount(icon, Value(out amount, style ?? TextStyles.Number));

    /// <summary>An icon with a text beside it, the icon sized to suit the text.</summary>
    public static UiRect Amount(Sprite icon, UiRect text) =>
        Row(Icon(icon, MathF.Round(text.Get<Label>().Style.Size * 1.35f)), text).Spaced(8).Named("Amount");

    /// <summary>A small coloured label: a level, a count, a "new".</summary>
    public static UiRect Pill(SKColor color, params IEnumerable<SceneObject> content) =>
        Row(content).Spaced(4).Padded((14, 0)).High(40).On(Plates.Box(color, 20, 4)).Named("Pill");

    /// <summary>A vorlan's level on the colour of its type.</summary>
    public static UiRect LevelBadge(out LevelBadge badge, int level = 1)
    {
        var pill = Pill(Palette.Grey, Value(out var text, TextStyles.Tag)).With(new LevelBadge { levelText = text }, out badge);
        badge.Show(level);
        return pill;
    }

    /// <summary>Says what the weekday's event changes about the thing it is on.</summary>
    public static UiRect EventTag(string change)
    {
        var tag = Pill(Palette.Go, Template("vorlanInfo.event", out var text, TextStyles.Tag));
        text.SetText(change);
        return tag;
    }

    /// <summary>A dark counter with its icon over the left end, as along the top of the screen.</summary>
    public static UiRect Counter(Sprite icon, Component currencyText) => new UiRect("Counter")
        .High(78)
        .On(Plates.Box(Palette.Night, 39))
        .Holding(
            Icon(icon, 96).CenterOn(Anchors.Left, 30),
            Value(out _, TextStyles.Counter.Right).Fill(new Insets(88, 0, 30, 0)).With(new AnimatedTextMesh(), currencyText));
}
