/*
 * Builds the animated clock and the dialog that lists the gains of a fast forward. The clock is
 * driven by its caller through the group handed out, whereas the dialog opens by its DialogType
 * and fills itself from the payload.
 */
using Art;
using Enums;

namespace UI;

public static class FastForwardLayout
{
    public static UiRect Clock(out FastForwardClockGroup group)
    {
        // The number and the needles are children of the face, so they grow with it as it swells
        // and bursts.
        var face = Kit.Picture(ClockArt.Face).Holding(
            Kit.Value(out var time, TextStyles.Giant.In(Palette.Gold)).Wide(480),
            new SceneObject("Short").With(new SpriteRenderer(ClockArt.ShortNeedle)).As(out var shortNeedle),
            new SceneObject("Long").With(new SpriteRenderer(ClockArt.LongNeedle)).As(out var longNeedle));
        var screen = Kit.Modal("FastForwardClock", face);

        // The component sits on the outer layer, not on the screen it switches, so hiding the
        // screen does not deactivate the component's own object.
        return Kit.Layer("FastForwardClockGroup", screen).With(new FastForwardClockGroup
        {
            backgroundImage = screen,
            clockFrameTransform = face,
            timeText = time,
            longNeedle = longNeedle,
            shortNeedle = shortNeedle,
        }, out group);
    }

    /// <summary>
    /// The dungeon amount is captured as a whole line besides its text, so that the icon disappears
    /// with it.
    /// </summary>
    public static UiRect Result() => Kit.Dialog(DialogType.FastForward, "fastForward.title",
        Kit.Column(
            Kit.Icon(Icons.Clock, 150),
            Kit.Template("fastForward.passed", out var title, TextStyles.Heading),
            Kit.Well(
                Kit.Amount(Icons.Gold, out var gold),
                Kit.Amount(Icons.Ascendite, out var ascendite),
                Kit.Amount(Icons.Dungeon, Kit.Template("fastForward.dungeon", out var dungeon, TextStyles.Heading)).As(out var dungeonGroup)),
            Kit.OkButton(out _).ClosesDialog())
        .With(new FastForwardDialog
        {
            titleText = title,
            goldText = gold,
            ascenditeText = ascendite,
            dungeonGroup = dungeonGroup,
            dungeonText = dungeon,
        }));
}
