/*
 * Lists one stage's vorlans in cells that it keeps and fills again at each Initialize, which also
 * clears every selection.
 */
using Managers;
using Managers.Data;
using Vorlen;

namespace UI;

/// <summary>The vorlans of one stage in a pick grid, the highest first. It hides when the stage has none.</summary>
public sealed class VorlanItemGroup : Component
{
    private readonly List<VorlanGridItem> _gridItems = [];

    public required string stageId { get; init; }

    public required ReplaceableTextMesh titleText { get; init; }

    public required SceneObject gridGroup { get; init; }

    public required Template<VorlanGridItem> itemTemplate { get; init; }

    public void Select(IReadOnlyList<Vorlan> chosen)
    {
        // Spare cells hold null, which is not among the chosen, so they stay unmarked.
        foreach (var item in _gridItems) item.OnSelectChange(chosen.Contains(item.Vorlan));
    }

    public void Initialize()
    {
        // A stage that is not available counts as one without vorlans, so the group hides.
        var seats = StageManager.Instance.AvailableStages.FirstOrDefault(stage => stage.Id == stageId)?.VorlanSeats ?? [];
        var vorlans = seats.Select(seat => seat.vorlan).OfType<Vorlan>().OrderByDescending(vorlan => vorlan.data.level).ToList();
        Object.SetActive(vorlans.Count > 0);
        titleText.SetText($"{StageDataManager.Instance.GetLevel(stageId)}");

        while (_gridItems.Count < vorlans.Count) _gridItems.Add(itemTemplate.Instantiate(gridGroup));
        foreach (var (i, item) in _gridItems.Index())
        {
            // Cells are never removed: with 5 cells and 3 vorlans, the last 2 are hidden and given
            // null, which drops their old vorlans.
            item.Object.SetActive(i < vorlans.Count);
            item.Initialize(vorlans.ElementAtOrDefault(i));
        }
    }
}
