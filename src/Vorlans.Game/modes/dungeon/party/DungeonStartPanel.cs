/*
 * Holds the party that is being put together and sends it into the dungeon. ShowVorlanPanel opens
 * the picker, which hands its choice back through ApplyVorlen; StartDungeon then passes the party
 * to the manager and switches to the run. Enabling the panel empties the party.
 */
using Managers;
using Tools;
using Vorlen;

namespace UI.Dungeon;

/// <summary>The party as chosen so far, and the button that sends it.</summary>
public sealed class DungeonStartPanel : Component
{
    private List<Vorlan> _currentVorlen = [];

    public required IReadOnlyList<VorlanGridItem> vorlanGridItems { get; init; }

    public required Label combatPowerText { get; init; }

    public required Button startButton { get; init; }

    private DungeonPanel Dungeon => Object.GetInParents<DungeonPanel>();

    public void ApplyVorlen(List<Vorlan> vorlen)
    {
        _currentVorlen = vorlen;
        foreach (var (i, slot) in vorlanGridItems.Index())
        {
            // Slots beyond the party get null, and a slot left without a picture shows the plus.
            slot.Initialize(vorlen.ElementAtOrDefault(i));
            slot.Object.Name = $"Slot{i + 1}";
            slot.vorlanImage.Sprite ??= Art.Icons.Plus;
        }
        combatPowerText.Text = vorlen.Sum(vorlan => DungeonManager.GetDungeonCombatPower(vorlan.data, vorlan.AscendLevel)).ToLocalizedNumber();
        startButton.Interactable = vorlen.Count > 0;
    }

    public void ShowVorlanPanel()
    {
        Dungeon.dungeonVorlanPanel.Object.SetActive(true);
        // The picker edits a copy, so that cancelling leaves this party as it was.
        Dungeon.dungeonVorlanPanel.Initialize([.. _currentVorlen]);
    }

    public void StartDungeon()
    {
        // A party that is empty or refused by the manager is cleared, which also disables the
        // button.
        if (_currentVorlen.Count > 0 && DungeonManager.Instance.StartDungeon(_currentVorlen)) Dungeon.ShowProgressPanel();
        else ApplyVorlen([]);
    }

    protected override void OnEnabled() => ApplyVorlen([]);
}
