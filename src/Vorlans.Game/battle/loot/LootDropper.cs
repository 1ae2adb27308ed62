using Enemies;
using Managers;
using Managers.Persistence;

namespace Loots;

/// <summary>Pays a normal monster's gold when it dies. The coin only shows what has been paid already.</summary>
public sealed class LootDropper : Component
{
    private Monster Monster => field ??= Object.Get<Monster>();

    protected override void OnCreate() => Monster.health.onDeath += _ => DropGold();

    private void DropGold()
    {
        var gold = LootRules.GetKillGold(Monster.data.lootGold.Number, Monster.stageId);
        CoinDropper.Instance.SpawnCoin(Object.Position, gold, Monster.stageId);
        InventoryPersistenceManager.Instance.AddGold(gold, Monster.stageId);
    }
}
