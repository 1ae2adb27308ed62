using Art;
using Content;
using Tools;

namespace UI;

/// <summary>The level that the stage in view is played at, and how many monsters come a second. Ascend levels count from 1 again.</summary>
public sealed class StageLevelPanel : StageView
{
    public required SceneObject ascendIconObject { get; init; }

    public required Image backgroundImage { get; init; }

    public required Sprite idleBackgroundSprite { get; init; }

    public required Sprite ascendBackgroundSprite { get; init; }

    public required Label levelText { get; init; }

    public required ReplaceableTextMesh speedText { get; init; }

    /// <summary>The labels that lie directly on the background, and so change colour with it.</summary>
    public required IReadOnlyList<Label> levelTexts { get; init; }

    protected override void Redraw()
    {
        int level = CurrentStage.CurrentLevel;
        bool isAscend = StageSo.IsAscendLevel(level);
        int shown = isAscend ? level - StageSo.FirstAscendLevel + 1 : level;

        backgroundImage.Object.SetActive(CurrentStage.IsAvailable);
        backgroundImage.Sprite = isAscend ? ascendBackgroundSprite : idleBackgroundSprite;
        ascendIconObject.SetActive(isAscend);
        foreach (var label in levelTexts) label.TextColor = isAscend ? Palette.White : Palette.Ink;

        levelText.Text = $"{shown}";
        speedText.SetText(shown > 0 ? SpawnRate(shown).ToString(Utils.CultureInfo) : "");
    }

    private static double SpawnRate(int level) => Math.Round(1.0 / CurrentStage.data.GetLevelData(level).levelData.spawnInterval, 2);
}
