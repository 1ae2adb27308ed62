/*
 * Builds the two windows of the idle reward, each as a column whose panel component fills in the
 * labels. Reward carries the time away, the amounts and an ad button, and Bonus shows the amounts
 * that the ad added. Both take their pair of figures from Amounts.
 */
using Art;
using Enums;

namespace UI;

public static class AfkLayout
{
    /// <summary>
    /// The labels leave through out arguments while the column is built, so With can hand them to
    /// the panel afterwards.
    /// </summary>
    public static UiRect Reward() => Kit.Dialog(DialogType.AfkReward, "afk.title",
        Kit.Column(
            AdsLayout.Prize(Kit.Icon(Icons.GoldPacks[1], 260)),
            Kit.Lines(Kit.Caption("afk.away"), Kit.Amount(Icons.Clock, out var time, TextStyles.Heading)),
            Amounts(out var amounts),
            Kit.Buttons(
                Kit.Button("common.ok", Palette.Go, out _).ClosesDialog(),
                AdsLayout.Button("afk.double", out var ad, autoLoad: true)))
        .Spaced(28)
        .With(new AfkRewardPanel { afkTimeText = time, amounts = amounts, adsButton = ad }));

    public static UiRect Bonus() => Kit.Dialog(DialogType.AfkAd, "afk.bonus.title",
        Kit.Column(
            AdsLayout.Prize(Kit.Icon(Icons.GoldPacks[2], 280)),
            Kit.Paragraph("afk.bonus"),
            Amounts(out var amounts),
            Kit.OkButton(out _).ClosesDialog())
        .Spaced(28)
        .With(new AfkAdPanel { amounts = amounts }));

    private static UiRect Amounts(out AfkAmounts amounts)
    {
        var well = Kit.Well(Kit.Amount(Icons.Gold, out var gold), Kit.Amount(Icons.Ascendite, out var ascendite));
        amounts = new AfkAmounts(gold, ascendite);
        return well;
    }
}
