using Art;

namespace UI;

/// <summary>The heads-up display around the battle. Screens that it opens hand in their buttons.</summary>
public static class HudLayout
{
    /// <summary>The height of the dark panel along the bottom, with the vorlan shop and the tabs.</summary>
    public const float BottomHeight = 420;

    private const float Margin = 24;
    private const float SideMargin = 18;
    private const float SideTop = 440;
    private const float SideGap = 50;

    /// <summary>An empty rect where a button of the right column is, counted from the top.</summary>
    public static UiRect RightSlot(int index) => new UiRect("Slot")
        .Sized(Kit.SideButtonSize, Kit.SideButtonSize)
        .Pin(Anchors.TopRight, -SideMargin, -SideTop - index * (Kit.SideButtonSize + SideGap));

    /// <param name="pieces">Things that pin themselves: the menu button, the burning gauge.</param>
    /// <param name="leftButtons">Side buttons, from the top.</param>
    /// <param name="rightButtons">Side buttons, from the top.</param>
    /// <param name="tabs">The wide buttons along the bottom edge, from the left.</param>
    public static UiRect Build(
        UiRect[] pieces, UiRect[] leftButtons, UiRect[] rightButtons, UiRect[] tabs, out UiRect goldPanel, out VorlanShopPanel shop) =>
        Kit.Layer("Hud",
            Kit.Counter(Icons.Gold, new GoldText()).Wide(470).Pin(Anchors.TopLeft, 170, -36).Named("Gold")
                .Holding(new UiRect("CoinTarget").CenterOn(Anchors.Left, 30).As(out goldPanel)),
            Kit.Counter(Icons.Ascendite, new AscenditeText()).Wide(376).Pin(Anchors.TopRight, -Margin, -36).Named("Ascendite"),
            Kit.Column(leftButtons).Spaced(SideGap).Pin(Anchors.TopLeft, SideMargin, -SideTop),
            Kit.Column(rightButtons).Spaced(SideGap).Pin(Anchors.TopRight, -SideMargin, -SideTop),
            Kit.Picture(Plates.Box(Palette.Night)).Solid().Across(Anchors.Bottom, -40, -40).High(BottomHeight + 40)
                .Named("SellZone").With(new VorlanShopPanel(), out shop),
            Kit.Buttons(tabs).Spaced(16).Across(Anchors.Bottom, 16, 20))
        .Holding(pieces)
        .With(new SafeArea());
}
