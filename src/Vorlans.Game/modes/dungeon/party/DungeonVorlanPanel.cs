/*
 * Edits a working list of vorlen for the dungeon party. Initialize takes over the caller's list
 * and marks its members in the grid, OnVorlanSelect changes it, and OnConfirm hands it to the
 * start panel. OnCancel merely closes, so the edits are dropped.
 */
using Art;
using Tools;
using Vorlen;

namespace UI.Dungeon;

/// <summary>Picks the party. Nothing changes until the choice is confirmed.</summary>
public sealed class DungeonVorlanPanel : AbstractVorlanGridPanel
{
    private List<Vorlan> _vorlen = [];

    public required DungeonStartPanel dungeonStartPanel { get; init; }

    public required ScrollView scrollRect { get; init; }

    public required ReplaceableTextMesh countText { get; init; }

    public required SceneObject emptyText { get; init; }

    public void Initialize(List<Vorlan> vorlen)
    {
        _vorlen = vorlen;
        InitializeGroups();
        foreach (var group in vorlanItemGroups) group.Select(vorlen);
        emptyText.SetActive(IsEmpty);
        scrollRect.Position = 1;
        ShowCount();
    }

    /// <summary>
    /// Toggles a member and returns whether it is now chosen. Removing works even when the party is
    /// full; adding is then refused with a sound and returns false.
    /// </summary>
    public override bool OnVorlanSelect(Vorlan vorlan)
    {
        var isRemoved = _vorlen.Remove(vorlan);
        var isAdded = !isRemoved && _vorlen.Count < Constants.DungeonVorlanMaxCount;
        if (isAdded) _vorlen.Add(vorlan);
        else if (!isRemoved) Audio.Play(Sounds.Refuse, Audio.Interface);
        ShowCount();
        return isAdded;
    }

    public void OnConfirm()
    {
        dungeonStartPanel.ApplyVorlen(_vorlen);
        Object.SetActive(false);
    }

    public void OnCancel() => Object.SetActive(false);

    private void ShowCount() => countText.SetText($"{_vorlen.Count}", $"{Constants.DungeonVorlanMaxCount}");
}
