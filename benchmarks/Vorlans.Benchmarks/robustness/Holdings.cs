/*
 * Takes a snapshot of the player's gold, ascendite and vorlan ids from the persistence managers,
 * and throws when it is impossible or has lost something. Random play checks one after each action
 * in the main scene, and compares two across a restart.
 */
using Managers.Persistence;

namespace Benchmarks.Robustness;

/// <summary>What the player owns at one moment, with the vorlans of the stages, the mine and the dungeon together.</summary>
internal sealed record Holdings(BigInteger Gold, BigInteger Ascendite, IReadOnlyList<string?> VorlanIds)
{
    public static Holdings Now()
    {
        var inventory = InventoryPersistenceManager.Instance;
        var ids = VorlanPersistenceManager.Instance.Vorlen.Select(vorlan => vorlan.vorlanUniqueId)
            .Concat(MinePersistenceManager.Instance.Floors.Values.SelectMany(floor => floor.mineVorlen).Select(miner => miner.vorlanUniqueId))
            .Concat(DungeonPersistenceManager.Instance.dungeonData.dungeonVorlen.Select(member => member.vorlanUniqueId));
        // Sorted, so that CheckKeeps can compare two snapshots position by position, whatever
        // order the managers list the ids in.
        return new Holdings(inventory.Gold, inventory.Ascendite, [.. ids.Order(StringComparer.Ordinal)]);
    }

    public void CheckIntact()
    {
        if (Gold < 0 || Ascendite < 0) throw new InvalidOperationException($"An amount is negative: {this}");
        // Two null ids also count as a copy.
        if (VorlanIds.Distinct().Count() < VorlanIds.Count) throw new InvalidOperationException("A vorlan was copied.");
    }

    public void CheckKeeps(Holdings before)
    {
        if (Gold < before.Gold || Ascendite < before.Ascendite) throw new InvalidOperationException($"{before} fell to {this}.");
        if (!VorlanIds.SequenceEqual(before.VorlanIds)) throw new InvalidOperationException("The vorlans are not the same ones.");
    }
}
