using Managers.Persistence;
using Tools;

namespace UI.Dungeon;

/// <summary>Asks before the run is ended, and shows what it has won.</summary>
public sealed class DungeonProgressReturnPanel : Component
{
    public required Label goldText { get; init; }

    public required Label ascenditeText { get; init; }

    public void UpdateLoot()
    {
        var run = DungeonPersistenceManager.Instance.dungeonData;
        (goldText.Text, ascenditeText.Text) = (run.gold.ToLocalizedNumber(), run.ascendite.ToLocalizedNumber());
    }

    protected override void OnEnabled() => UpdateLoot();
}
