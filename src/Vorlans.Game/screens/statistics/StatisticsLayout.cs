/*
 * Builds the statistics dialog, with one striped row for each entry of StatisticsPanel.Lines.
 */
using Art;
using Enums;

namespace UI;

public static class StatisticsLayout
{
    public static UiRect Build()
    {
        var lines = Kit.Lines(StatisticsPanel.Lines.Select((line, index) =>
            Kit.Row(
                Kit.Text($"statistics.{line.Name}", TextStyles.Caption),
                Kit.Pattern(out _, TextStyles.Body.Right).Growing().Named($"Statistic-{line.Name}"))
            .High(72).Padded((24, 0)).On(Plates.Box(index % 2 == 0 ? Palette.Sand : Palette.Paper, 18, 0))));

        // The panel matches texts to Lines by position, so an extra ReplaceableTextMesh inside a
        // row would shift the values after it.
        lines.With(new StatisticsPanel { valueTexts = lines.FindAllInChildren<ReplaceableTextMesh>() });
        return Kit.Dialog(DialogType.Statistics, "statistics.title", lines, width: Kit.ScreenWidth);
    }
}
