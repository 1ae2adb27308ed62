/*
 * Lays out one stone per sacrifice level of the current stage, with a bar between neighbours.
 * OnEnabled clears the old pieces, builds new ones from the two templates, scrolls back to the
 * start and reports to the tutorial.
 */
using Enums;
using Managers;

namespace UI;

/// <summary>The road of a stage's sacrifice levels, with the passives along it. It is laid anew at every opening.</summary>
public sealed class SacrificeProgressPanel : Component
{
    public required ReplaceableTextMesh titleText { get; init; }

    public required ScrollView scrollRect { get; init; }

    public required Template<SacrificeProgressRuneItemPanel> runeTemplate { get; init; }

    public required Template<SacrificeProgressRuneProgressItemPanel> barTemplate { get; init; }

    protected override void OnEnabled()
    {
        var stage = StageManager.Instance.CurrentStage.data;
        var state = SacrificeState.Of(stage.id);
        titleText.SetText($"{stage.stageLevel}");
        scrollRect.Content.DestroyChildren();

        for (int level = 1; level <= stage.sacrificeData.Count; level++)
        {
            var rune = runeTemplate.Instantiate(scrollRect.Content);
            var passive = stage.sacrificePassiveData.FirstOrDefault(entry => entry.sacrificeLevel == level);
            // A level without a passive gets the small numbered stone.
            if (passive is null) rune.Initialize(level, state.Level >= level);
            else rune.Initialize(passive.sacrificePassiveType, passive.percentage, state.Level >= level);

            // Bars show progress to the next stone, so the last has none. At level 3 with a share
            // of .4, bars 1 and 2 are full, bar 3 stands at .4 and the rest are empty.
            if (level < stage.sacrificeData.Count)
                barTemplate.Instantiate(scrollRect.Content).Initialize(state.Level == level ? state.Share : state.Level > level ? 1 : 0);
        }

        scrollRect.Position = 0;
        TutorialManager.Instance.TryEndTutorial(TutorialType.SacrificeProgress);
    }

    protected override void OnDisabled()
    {
        // Not when the whole scene is going.
        if (!Object.GetInParents<StageDetailPanel>().Object.IsActive) return;
        TutorialManager.Instance.TryEndTutorial(TutorialType.SacrificePassive);
    }
}
