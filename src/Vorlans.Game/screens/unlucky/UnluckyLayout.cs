/*
 * Builds the three pieces of interface of the unlucky offer: the side button, the dialog that
 * makes the offer and the dialog that shows what was given. The methods only create the objects
 * and hand them to UnluckyButton, UnluckyPanel and UnluckyAdPanel, which fill in texts and
 * pictures at run time.
 */
using Art;
using Enums;
using Events;
using Managers;
using Tools;

namespace UI;

public static class UnluckyLayout
{
    /// <summary>
    /// The component sits on the outer column, not on the key it shows and hides, so it goes on
    /// hearing dialog events while the key is inactive.
    /// </summary>
    public static UiRect Button(out UnluckyButton unlucky)
    {
        // The ready text and the countdown share the caption; UnluckyButton shows one of them at a
        // time.
        var caption = Kit.Lines(Kit.Text("unlucky.button", TextStyles.Tag).As(out var ready), Kit.Value(out var time, TextStyles.Tag));
        var key = Kit.SideButton(Icons.Unlucky, Palette.Sky, caption, out var button).Pulsing(1.6f)
            .OpensDialog(DialogType.Unlucky).Named("UnluckyButton").Inactive();
        return Kit.Column(key)
            .With(new Countdown { text = time }, out var leftTime)
            .With(new UnluckyButton { buttonGroup = key, button = button, leftTime = leftTime, readyText = ready }, out unlucky);
    }

    public static UiRect Offer() => Kit.Dialog(DialogType.Unlucky, "unlucky.title",
        Kit.Column(
            Figure(out var vorlan),
            Kit.Template("unlucky.offer", out var offer, TextStyles.Body.Wrapped),
            Kit.Well(Kit.Caption("unlucky.terms")),
            AdsLayout.Payment(ItemType.Unlucky, Constants.UnluckyDiamondPrice,
                () => ShopManager.Instance.BuyUnlucky(), out var payment))
        .Spaced(28)
        .With(new UnluckyPanel { contentText = offer, vorlanImage = vorlan, payment = payment }));

    /// <summary>
    /// Holds both outcomes at once; UnluckyAdPanel shows the first group for a level above 0 and
    /// the gold group otherwise.
    /// </summary>
    public static UiRect Result() => Kit.Dialog(DialogType.UnluckyAd, "message.goldReward.title",
        Kit.Column(
            Kit.Column(
                Figure(out var vorlan),
                Kit.Template("unlucky.vorlan", out var level, TextStyles.Body.Wrapped)).As(out var vorlanGroup),
            Kit.Column(
                AdsLayout.Prize(Kit.Icon(Icons.GoldPacks[1], 260)),
                Kit.Paragraph("unlucky.gold"),
                Kit.Well(Kit.Amount(Icons.Gold, out var gold))).As(out var goldGroup),
            Kit.OkButton(out _).ClosesDialog())
        .Spaced(28)
        .With(new UnluckyAdPanel
        {
            vorlanGroup = vorlanGroup,
            vorlanImage = vorlan,
            vorlanText = level,
            goldGroup = goldGroup,
            goldText = gold,
        }));

    /// <summary>
    /// Starts without a sprite, which the panel sets once it knows the level.
    /// </summary>
    private static UiRect Figure(out Image image) => AdsLayout.Prize(Kit.Icon(null, 300).Giving(out image));
}
