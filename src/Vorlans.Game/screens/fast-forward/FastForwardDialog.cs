/*
 * Fills the result dialog from its FastForwardValue payload each time it opens. Any other payload
 * leaves the texts and the dungeon line as they were.
 */
using Events;
using Tools;

namespace UI;

/// <summary>What a fast forward has brought.</summary>
public sealed class FastForwardDialog : DialogContent
{
    public required ReplaceableTextMesh titleText { get; init; }

    public required Label goldText { get; init; }

    public required Label ascenditeText { get; init; }

    public required SceneObject dungeonGroup { get; init; }

    public required ReplaceableTextMesh dungeonText { get; init; }

    protected override void OnEnabled()
    {
        if (Payload is not DialogEvent.FastForwardValue result) return;
        titleText.SetText(Utils.ToLocalizedTimeFormat(result.time, includeSeconds: false, ignoreRest: true, onlyFirst: false));
        goldText.Text = result.gold.ToLocalizedNumber();
        ascenditeText.Text = result.ascendite.ToLocalizedNumber();
        // A zero stage on either side hides the whole dungeon line, so its text below can be set
        // regardless.
        dungeonGroup.SetActive(result.beforeDungeonStage != 0 && result.afterDungeonStage != 0);
        dungeonText.SetText($"{result.beforeDungeonStage}", $"{result.afterDungeonStage}");
    }
}
