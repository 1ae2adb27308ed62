using Art;
using Enums;
using SkiaSharp;

namespace UI;

/// <summary>The clock of a fast forward, and the dialog with its result.</summary>
public static class FastForwardLayout
{
    private const int Hours = 12;

    public static UiRect Clock(out FastForwardClockGroup clock)
    {
        var frame = Kit.Picture(Plates.Box(Palette.Gold, 300, 10)).Sized(600, 600)
            .Holding(Kit.Picture(Plates.Box(Palette.Paper, 256, 8)).Sized(512, 512))
            .Holding(Enumerable.Range(0, Hours).Select(HourMark))
            .Holding(
                Needle(Palette.Ink, 140).As(out var shortNeedle),
                Needle(Palette.Fire, 200).As(out var longNeedle),
                Kit.Value(out var time, TextStyles.Banner));
        var modal = Kit.Modal("ClockBackdrop", frame);

        clock = new FastForwardClockGroup
        {
            backgroundImage = modal,
            clockFrameTransform = frame,
            timeText = time,
            longNeedle = longNeedle,
            shortNeedle = shortNeedle,
        };
        return Kit.Layer("FastForwardClock", modal).With(clock);
    }

    public static UiRect Result() => Kit.Dialog(DialogType.FastForward, "fastForward.title",
        Kit.Column(
            Kit.Icon(Icons.FastForward, 140),
            Kit.Template("fastForward.time", out var time, TextStyles.Heading.Wrapped),
            Kit.Well(
                Kit.Amount(Icons.Gold, out var gold),
                Kit.Amount(Icons.Ascendite, out var ascendite),
                Kit.Amount(Icons.Dungeon, Kit.Template("fastForward.dungeon", out var dungeon, TextStyles.Heading)).As(out var dungeonRow)),
            Kit.OkButton(out _).ClosesDialog())
        .Spaced(28)
        .With(new FastForwardDialog
        {
            titleText = time,
            goldText = gold,
            ascenditeText = ascendite,
            dungeonGroup = dungeonRow,
            dungeonText = dungeon,
        }));

    private static UiRect HourMark(int hour)
    {
        var (y, x) = MathF.SinCos(MathF.Tau * hour / Hours);
        return Kit.Picture(Plates.Box(Palette.Dusk, 9, 0)).Sized(18, 18).At(220 * x, 220 * y);
    }

    private static UiRect Needle(SKColor color, float length) =>
        Kit.Picture(Plates.Box(color, 12, 0)).Sized(24, length).Anchor(Anchors.Center, Anchors.Center, new Vector2(.5f, 12 / length));
}
