/*
 * Each method builds one piece of the interface and attaches the component that runs it. Build
 * leaves the list column empty and gives it to GiftPanel as itemParent. Row returns a row without
 * content together with its GiftItemPanel, whose Initialize has to be called to fill it. GiftGold
 * and Coupon are dialogs registered under a DialogType, so they are opened by that type and hand
 * no panel to the caller.
 */
using Art;
using Enums;
using static Art.Palette;

namespace UI;

/// <summary>The gift box, the coupon entry, and the dialog for the gold that either pays.</summary>
public static class GiftLayout
{
    private const int CouponLength = 32;

    public static UiRect Build(Badge badge, out GiftPanel panel)
    {
        var screen = Kit.Screen("Gifts", "menu.gifts", Kit.Column(
            Kit.Caption("gifts.about"),
            Kit.Scroll(Kit.Column().As(out var rows)).Growing(),
            Kit.Empty(Icons.Gift, "gifts.empty").Fill().Inactive().As(out var empty)), out var close);

        // The empty notice was built inactive, so it is not seen before the panel switches it on.
        panel = new GiftPanel { dimPanel = screen, itemParent = rows, emptyText = empty, giftBadge = badge };
        close.Clicked += panel.HidePanel;
        // The panel sits on the layer around the screen, so switching dimPanel off leaves the
        // panel's own object active.
        return Kit.Layer("GiftBox", screen).With(panel);
    }

    public static UiRect Row(out GiftItemPanel item)
    {
        // The tile starts without a picture, because the kind of gift is known only in Initialize.
        var row = Kit.ListRow(
            Kit.Tile(null, Gold).As(out var tile).Holding(Kit.Value(out var time, TextStyles.Tag).Across(Anchors.Bottom, 2)),
            Kit.Lines(
                Kit.Value(out var title, TextStyles.Heading.Left.Wrapped),
                Kit.Value(out var content, TextStyles.Gain.Left),
                Kit.Template("gifts.timeLeft", out var timeLeft, TextStyles.Small.Left)).Growing(),
            Kit.Button("gifts.claim", Go, out var claim).Wide(200));

        // The picture is found by position, as the tile's first child, with the time label added
        // after it. Another child placed before the picture would break this lookup.
        item = new GiftItemPanel
        {
            kindImage = tile.Children[0].Get<Image>(),
            timeText = time,
            titleText = title,
            contentText = content,
            leftTimeText = timeLeft,
            claimButton = claim,
        };
        return row.With(item).Named("Gift");
    }

    public static UiRect GiftGold() => Kit.Dialog(DialogType.GiftGold, "gifts.goldTitle",
        Kit.Column(Kit.Icon(Icons.GoldPacks[2], 200), Kit.Well(Kit.Amount(Icons.Gold, out var gold)), Kit.OkButton(out _).ClosesDialog())
        .Spaced(28)
        .With(new GoldRewardPanel { goldText = gold }));

    public static UiRect Coupon()
    {
        // The column's arguments are evaluated first, so input and submit exist by the time the
        // panel is created with them. The panel is handed out for the wiring below.
        var content = Kit.Column(
                Kit.Icon(Icons.Coupon, 140),
                Kit.Paragraph("coupon.about"),
                Kit.TextField("coupon.field", out var input, CouponLength).Filtered(CouponInputPanel.ForceUpperCase),
                Kit.Button("coupon.submit", Go, out var submit))
            .Spaced(28)
            .With(new CouponInputPanel { couponCodeInput = input, submitButton = submit }, out var panel);
        // Wires the button and the field to Submit, which is why Submit makes its own check for an
        // empty code.
        input.Submits(submit, panel.Submit);
        return Kit.Dialog(DialogType.Coupon, "menu.coupon", content);
    }
}
