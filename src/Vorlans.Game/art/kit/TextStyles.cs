using static Art.Palette;

namespace Art;

/// <summary>Every size and colour that text comes in. Nothing is smaller than 24.</summary>
public static class TextStyles
{
    // Ink, for paper panels
    public static readonly TextStyle
        Number = new(48, Ink),
        Heading = new(40, Ink),
        Faded = new(40, Ink.WithAlpha(128)),
        Body = new(34, Ink),
        Caption = new(30, Dusk),
        Small = new(26, Dusk),
        Gain = new(30, Leaf),
        Warning = new(30, Alarm);

    // Plain white, for dark panels
    public static readonly TextStyle
        Counter = new(46, White),
        Hint = new TextStyle(36, White).Wrapped,
        Light = new(32, White),
        LightSmall = new(26, Grey);

    // White in an ink outline, for buttons and for anything over the world
    public static readonly TextStyle
        Giant = Outlined(200),
        Banner = Outlined(68),
        Title = Outlined(54),
        Button = Outlined(40),
        Price = Outlined(34),
        Tag = Outlined(26),
        Level = Outlined(32),
        Ascendite = Outlined(48).In(Palette.Ascendite.Mix(White, .6f)),
        Damage = Outlined(38),
        Loot = Outlined(36).In(Gold);

    private static TextStyle Outlined(float size) => new(size, White) { Outline = Ink };
}
