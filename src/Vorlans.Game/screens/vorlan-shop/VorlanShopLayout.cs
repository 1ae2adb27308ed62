using Art;
using Content;

namespace UI;

public static class VorlanShopLayout
{
    private const float CardWidth = 190;
    private const float CardHeight = 232;
    private const float CardGap = 14;

    /// <summary>
    /// The row begins a gap from the left edge, and ends this far from the right: so at its end it has slid a whole number
    /// of cards, and shows as many whole cards as at its start, with none cut at the left edge.
    /// </summary>
    private const float EndMargin = Screen.Width - VorlanShopItemGroup.LevelsInView * (CardWidth + CardGap);

    public static UiRect Build()
    {
        var locked = Kit.Column(Kit.Icon(Icons.Lock, 64), Kit.Text("vorlanShop.more", TextStyles.LightSmall.Wrapped))
            .Spaced(8).Packed(Align.Center).Padded(14).Sized(CardWidth, CardHeight)
            .On(Plates.Box(Palette.Ink.WithAlpha(110), 28, 0));

        var row = Kit.Row(locked).Spaced(CardGap).Padded(new Insets(CardGap, 0, EndMargin, 0))
            .With(new VorlanShopItemGroup { cardTemplate = Card, lockedCard = locked });
        return Kit.SideScroll(row, out _).Across(Anchors.Bottom, 134).High(CardHeight).Named("VorlanShop");
    }

    private static UiRect Card(VorlanSo vorlan) => Kit.Column(
            Kit.Picture(vorlan.sprite.Sprite).Growing(),
            Kit.Row(Kit.Icon(Icons.Gold, 34), Kit.Value(out var price, TextStyles.Caption.In(Palette.Ink))).Spaced(4).High(56))
        .Spaced(0).Padded(new Insets(6, 14, 6, 2)).Sized(CardWidth, CardHeight)
        .Raised(Palette.Paper, out _)
        .Holding(Kit.LevelBadge(out var level, vorlan.level).Pin(Anchors.TopLeft, 4, -4))
        .With(new VorlanShopItemButton { vorlanData = vorlan, levelText = level.levelText, priceText = price }, out var card)
        .OnClick(card.OnClick)
        .Named($"Buy-{vorlan.id}");
}
