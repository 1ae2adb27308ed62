/*
 * Keeps one level per vorlan type in an array indexed by the enum's number, which OnLoad replaces
 * and OnSave puts into the save record. A purchase checks the level, takes the gold, then stores
 * the level and raises the event. The damage multiplier is looked up in the type's own table at
 * the stored level.
 */
using Content;
using Enums;
using Events;
using Managers.Data;
using Models.Persistence.Core.Upgrade;
using Persistence;

namespace Managers.Persistence;

/// <summary>The damage upgrade level bought for each vorlan type; 0 is no upgrade.</summary>
public sealed class UpgradePersistenceManager : StateManager<UpgradePersistenceManager, UpgradeV1Model>
{
    private int[] _vorlanUpgrade = UpgradeV1Model.defaultValue.vorlanUpgrade;

    public int GetUpgradeLevel(VorlanType type) => _vorlanUpgrade[(int)type];

    public float GetAttackDamageMultiplier(VorlanType type)
    {
        var level = GetUpgradeLevel(type);
        // Level 0 never reaches the table; the factor 1 leaves damage unchanged.
        return level == 0 ? 1 : TableOf(type).GetAttackDamageMultiplier(level);
    }

    /// <summary>Pays for the next level. Saving is the caller's business.</summary>
    public bool UpgradeVorlan(VorlanType type, int level)
    {
        // Levels cannot be skipped or bought twice: at level 3 only 4 passes, and 3 or 5 is
        // refused before any gold is taken.
        if (level != GetUpgradeLevel(type) + 1) return false;
        if (!InventoryPersistenceManager.Instance.RemoveGold(TableOf(type).GetPrice(level).Number)) return false;

        _vorlanUpgrade[(int)type] = level;
        VorlanUpgradeEvent.Trigger(type, level);
        return true;
    }

    public override void OnLoad(UpgradeV1Model model) => _vorlanUpgrade = model.vorlanUpgrade;

    public override UpgradeV1Model OnSave() => new(_vorlanUpgrade);

    private static VorlanUpgradeSo TableOf(VorlanType type) =>
        VorlanTypeDataManager.Instance.GetVorlanTypeData(type).vorlanUpgradeData;
}
