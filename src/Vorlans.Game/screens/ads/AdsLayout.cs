/*
 * Builds the parts that dialogs offering an ad share, along with the dialog that leads to the
 * tracking request. `Payment` sets the key from `Button` beside a diamond key and ties both to an
 * `AdOrDiamonds`. The caller receives that component and drives it through `Offer` and `Withdraw`.
 */
using Art;
using Enums;
using Events;
using Tools;

namespace UI;

/// <summary>What the dialogs that offer an ad have in common.</summary>
public static class AdsLayout
{
    /// <summary>
    /// Both icons are built, and `AdsButton` shows one of them when enabled, depending on whether
    /// ads are removed. With `autoLoad` false, somebody has to call `LoadAds`.
    /// </summary>
    public static UiRect Button(LocalizedText caption, out AdsButton ads, bool autoLoad = false)
    {
        var key = Kit.Key(Palette.Sky, out var button,
            Kit.Icon(Icons.Ad, 64).As(out var icon),
            Kit.Icon(Icons.NoAds, 64).As(out var crossed),
            Kit.Value(out var text, TextStyles.Button));
        ads = key.Add(new AdsButton
        {
            adsButton = button,
            adsIcon = icon,
            adsXIcon = crossed,
            adsText = text,
            caption = caption,
            autoLoad = autoLoad,
        });
        return key.OnClick(ads.OnAdClick).Named("WatchAd");
    }

    /// <summary>
    /// `price` is both the label and the balance that `Offer` requires before it shows the diamond
    /// key. The ad is not loaded until `Offer` is called with at least one ad left.
    /// </summary>
    public static UiRect Payment(ItemType item, int price, Action onDiamondClick, out AdOrDiamonds payment)
    {
        var diamonds = Kit.Key(Palette.Go, out var button,
                Kit.Icon(Icons.Diamond, 64).Giving(out Image icon), Kit.Value(out _, TextStyles.Button, price.ToCommaFormat()))
            .With(new DiamondButton { diamondButton = button, diamondImage = icon }, out var diamondButton)
            .OnClick(onDiamondClick)
            .Named("PayDiamonds");

        var column = Kit.Column(
            Kit.Buttons(Button("ads.free", out var ads), diamonds),
            Kit.Template("ads.left", out var left, TextStyles.Caption));
        payment = new AdOrDiamonds { item = item, price = price, adsButton = ads, adsCountText = left, diamondButton = diamondButton };
        return column.With(payment);
    }

    /// <summary>Something won or on offer, before a slowly turning sunburst.</summary>
    public static UiRect Prize(UiRect picture) => new UiRect("Prize").High(320)
        .Holding(Kit.Icon(Marks.Rays, 380).CenterOn(Anchors.Center).Spinning(24), picture.CenterOn(Anchors.Center));

    /// <summary>
    /// One press both closes the dialog and runs `AttPanel.OnClick`, which makes the request.
    /// </summary>
    public static UiRect Att() => Kit.Dialog(DialogType.Att, "message.title",
        Kit.Column(
            Kit.Paragraph("ads.tracking"),
            Kit.OkButton(out _).With(new AttPanel(), out var panel).ClosesDialog().OnClick(panel.OnClick))
        .Spaced(40));
}
