/*
 * Builds the group of one stage and the cells inside it. Group hands Cell on as a template, and
 * VorlanItemGroup calls it whenever it runs short of cells.
 */
using Art;

namespace UI;

/// <summary>The pieces of a pick grid, for the mine and the dungeon.</summary>
public static class VorlanPickerLayout
{
    public const float CellHeight = 210;

    /// <summary>
    /// The grid is empty at first; cells come with the group's Initialize.
    /// </summary>
    public static VorlanItemGroup Group(string stageId) => Kit.Column(
            Kit.Template("vorlanPicker.stage", out var title, TextStyles.Body.Left),
            Kit.Grid(5, CellHeight).Spaced(12).As(out var grid))
        .Spaced(8)
        .Add(new VorlanItemGroup { stageId = stageId, titleText = title, gridGroup = grid, itemTemplate = Cell });

    /// <summary>
    /// With gives out the new component in the middle of the chain, so that OnClick can already use
    /// its OnSelect. The closing Get returns that component in place of the rect, as the template
    /// requires.
    /// </summary>
    public static VorlanGridItem Cell() => Kit.Column(Kit.Picture(null).Growing().Giving(out Image image))
        .Padded(new Insets(10, 26, 10, 10))
        .Raised(Palette.White, out _, 24)
        .Holding(
            Kit.LevelBadge(out var level).Pin(Anchors.TopLeft, 2, -2),
            Kit.Pill(Palette.Night, Kit.Amount(Icons.Ascendite, Kit.Pattern(out var ascendLevel, TextStyles.Tag)).Spaced(0))
                .Pin(Anchors.BottomRight, -2, 8).As(out var ascendGroup),
            Kit.Icon(Icons.Check).Pin(Anchors.TopRight, -2, -2).As(out var check))
        .With(new VorlanGridItem
        {
            vorlanImage = image,
            levelBadge = level,
            ascendGroup = ascendGroup,
            ascendLevelText = ascendLevel,
            selectedMark = check,
        }, out var cell)
        .OnClick(cell.OnSelect)
        .Get<VorlanGridItem>();
}
