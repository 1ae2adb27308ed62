using Art;

namespace UI;

/// <summary>A large icon over a message, in the middle of a dimmed screen. Presses pass through it.</summary>
public static class BannerLayout
{
    public static UiRect Build(out BigNotificationPanel panel)
    {
        var icon = Kit.Icon(null, 340).At(0, 240).Giving(out Image iconImage).Holding(
            Kit.Icon(null, 170).Giving(out Image inner),
            Kit.Icon(null, 160).CenterOn(Anchors.BottomRight, -30, 50).Giving(out Image corner));
        var plate = Kit.Column(Kit.Value(out var text, TextStyles.Title.Wrapped))
            .Padded(44).Wide(Kit.ScreenWidth).On(Plates.Box(Palette.Dusk, 48, 8)).At(0, -100);
        var shade = Kit.Layer("Shade").With(new Image { Color = Palette.Ink.WithAlpha(170) });
        var dim = Kit.Layer("Banner", shade, Kit.Layer("Content", plate, icon).As(out var content)).Inactive();

        panel = new BigNotificationPanel
        {
            dimPanel = dim,
            shade = shade,
            contentGroup = content,
            iconImage = iconImage,
            innerIconImage = inner,
            rightBottomIconImage = corner,
            text = text,
            textPlate = plate,
            soundPlayer = dim.Add(new UISoundPlayer { audioClip = Sounds.Banner }),
            dungeonIconPosition = SideButtonMarker(1),
            mineIconPosition = SideButtonMarker(2),
        };
        return Kit.Layer("Banners", dim, panel.dungeonIconPosition, panel.mineIconPosition).With(panel);
    }

    /// <summary>Where the icon of a button in the right-hand column of the heads-up display is.</summary>
    private static UiRect SideButtonMarker(int index) => new UiRect("Marker").Sized(84, 84).Pin(Anchors.TopRight, -34, -452 - 150 * index);
}
