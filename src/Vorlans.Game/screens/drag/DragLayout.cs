/*
 * Builds the dimming layer and the two bubbles for merging and selling, and hands each one's
 * controlling component to the caller, who drives it during the drag. The bubbles start inactive;
 * PointerTooltip switches them on and keeps placing them by the pointer while they show.
 */
using Art;

namespace UI;

/// <summary>What accompanies a dragged vorlan. The vorlan is drawn over the bubbles, so they keep clear of it.</summary>
public static class DragLayout
{
    /// <summary>
    /// The layer itself stays active and only its image starts disabled, because Dim toggles the
    /// image alone.
    /// </summary>
    public static UiRect Dim(out Dim dim) =>
        Kit.Layer("Dim").With(new Image { Color = Palette.Ink.WithAlpha(150), Enabled = false }).With(new Dim(), out dim);

    public static UiRect MergePreview(out CraftInfoGroup group)
    {
        var bubble = Bubble(
            Kit.Text("drag.merge", TextStyles.Caption),
            Kit.Number(out var title),
            Kit.Amount(Icons.Sword, out var damage, TextStyles.Heading.In(Palette.Leaf)));

        // The negative offset hangs this bubble 500 below the pointer, while the selling bubble
        // goes above it.
        group = new CraftInfoGroup
        {
            containerTransform = bubble,
            offset = new Vector2(0, -500),
            titleText = title,
            damageText = damage,
            levelString = "drag.level",
        };
        return Kit.Layer("CraftInfo", bubble.Named("MergePreview")).With(group);
    }

    public static UiRect SellPreview(out SellingPriceText text)
    {
        var bubble = Bubble(
            Kit.Text("drag.sell", TextStyles.Caption),
            Kit.Amount(Icons.Gold, Kit.Pattern(out var gold, TextStyles.Heading, "+$0")),
            Kit.Amount(Icons.Ascendite, Kit.Pattern(out var ascendite, TextStyles.Heading, "+$0")).As(out var ascenditeLine));

        // Where 380 above the pointer leaves no room, PointerTooltip uses -380 * 0.6 = -228, less
        // the bubble's height.
        text = new SellingPriceText
        {
            containerTransform = bubble,
            offset = new Vector2(0, 380),
            goldText = gold,
            ascenditeTransform = ascenditeLine,
            ascenditeText = ascendite,
        };
        return Kit.Layer("SellingPrice", bubble.Named("SellPreview")).With(text);
    }

    private static UiRect Bubble(params IEnumerable<SceneObject> lines) => Kit.Tooltip(lines).Pin(Anchors.Bottom).Inactive();
}
