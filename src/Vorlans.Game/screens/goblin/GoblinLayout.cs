/*
 * Builds the side button that summons the golden goblin, the dialog that offers to end its wait,
 * and the one that confirms its return. The button and the first dialog each have a Countdown of
 * their own; the button passes its remaining seconds as the payload that sets the dialog's.
 */
using Art;
using Enums;
using Events;
using Managers;
using Tools;

namespace UI;

public static class GoblinLayout
{
    public static UiRect Button()
    {
        // Both captions are built here, but GoldenGoblinButton shows at most one: the ready text
        // when the wait is over, the time while the button is blocked, and neither while the ad is
        // offered.
        var caption = Kit.Lines(Kit.Text("goblin.ready", TextStyles.Tag).As(out var ready), Kit.Value(out var time, TextStyles.Tag));
        return Kit.SideButton(Icons.Goblin, Palette.Gold, caption, out var button)
            .Holding(Kit.Icon(Icons.Ad, 64).CenterOn(Anchors.Bottom, 0, 6).Pulsing().Named("GoblinOffer").As(out var offer))
            .With(new Countdown { text = time }, out var cooldown)
            .With(new GoldenGoblinButton { button = button, cooldown = cooldown, readyText = ready, adsIcon = offer }, out var goblin)
            .OnClick(goblin.OnClick)
            .Named("GoblinButton");
    }

    /// <summary>
    /// The purchase is a lambda, so ShopManager.Instance is looked up when it runs and not while
    /// the layout is built.
    /// </summary>
    public static UiRect Reset() => Kit.Dialog(DialogType.GoldenGoblinAd, "goblin.title",
        Kit.Column(
            AdsLayout.Prize(Kit.Icon(Icons.Goblin, 240)),
            Kit.Well(Kit.Caption("goblin.returnsIn"), Kit.Amount(Icons.Clock, out var time)),
            Kit.Paragraph("goblin.reset"),
            AdsLayout.Payment(ItemType.GoldenGoblin, Constants.GoldenGoblinSpawnDiamondPrice,
                () => ShopManager.Instance.BuyGoldenGoblin(), out var payment))
        .Spaced(28)
        .With(new Countdown { text = time }, out var cooldown)
        .With(new GoldenGoblinAdPanel { cooldown = cooldown, payment = payment }));

    public static UiRect ResetDone() => Kit.Dialog(DialogType.GoldenGoblinAdConfirm, "goblin.title",
        Kit.Column(
            AdsLayout.Prize(Kit.Icon(Icons.Goblin, 240).Pulsing()),
            Kit.Paragraph("goblin.back"),
            Kit.OkButton(out _).ClosesDialog())
        .Spaced(28));
}
