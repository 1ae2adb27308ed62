/*
 * Builds the banner's layers and hands out the panel that plays them. The panel sits on the outer
 * layer, which stays active, while the dimmed layer inside starts inactive; on the inner one it
 * would not be enabled to listen for events.
 */
using Art;

namespace UI;

public static class BannerLayout
{
    public static UiRect Build(out BigNotificationPanel panel)
    {
        // Kept apart from the icon, because the panel hides the text and rays while the icon flies
        // on alone.
        var trimmings = new UiRect("Trimmings").Holding(
            Kit.Picture(Marks.Rays).Spinning(12),
            Kit.Value(out var text, TextStyles.Title.Wrapped).Wide(960).Anchor(Anchors.Center, Anchors.Center, Anchors.Top).At(0, -240));
        // The pictures start empty, as each showing sets all three sprites.
        var icon = Kit.Icon(null, 320).Giving(out Image image).Holding(
            Kit.Picture(null).Fill(48).Giving(out Image inner),
            Kit.Icon(null, 170).CenterOn(Anchors.BottomRight, -30, 40).Giving(out Image corner));
        var dim = Kit.Layer("Banner", new UiRect("Content").At(0, 160).Holding(trimmings, icon).As(out var content))
            .With(new Image(), out var dimImage)
            .Inactive();

        var layer = Kit.Layer("BigNotification", dim);
        return layer.With(new UISoundPlayer { audioClip = Sounds.Banner }, out var sound).With(new BigNotificationPanel
        {
            dimPanel = dimImage,
            contentGroup = content,
            iconImage = image,
            innerIconImage = inner,
            rightBottomIconImage = corner,
            trimmings = trimmings,
            text = text,
            soundPlayer = sound,
            dungeonIconPosition = Marker(layer, 1),
            mineIconPosition = Marker(layer, 2),
        }, out panel);
    }

    /// <summary>Marks a button of the right column.</summary>
    private static UiRect Marker(UiRect layer, int index)
    {
        // Two rects start from the same slot: `slot` serves `ResponsivePosition` as a reference,
        // and `marker` is what the icon flies to. The indexes passed in must agree with the places
        // of the dungeon and mine buttons.
        var slot = HudLayout.RightSlot(index);
        var marker = HudLayout.RightSlot(index).With(new ResponsivePosition { responsivePosition = slot, minRatio = 2 });
        layer.Holding(slot, marker);
        return marker;
    }
}
