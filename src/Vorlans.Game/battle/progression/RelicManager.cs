/*
 * Keeps the current value of each relic type in memory, so that the bonus properties cost one
 * dictionary lookup. OnCreate fills the cache for the whole enum, and a RelicEvent then recomputes
 * the single type it names. A changed relic level therefore reaches the properties only once such
 * an event is raised.
 */
using Enums;
using Events;
using Managers.Data;
using Managers.Persistence;
using Tools;

namespace Managers;

/// <summary>What each relic does at the level owned, in whole percent or seconds; 0 for a relic not yet found.</summary>
public sealed class RelicManager : SceneSingleton<RelicManager>, IEventListener<RelicEvent>
{
    private readonly Dictionary<RelicType, int> _values = [];

    public int monsterGoldMultiplier => Cached(RelicType.MonsterGold);
    public int attackDamageMultiplier => Cached(RelicType.AttackDamage);
    public int afkGoldMultiplier => Cached(RelicType.AfkGold);
    public int goldenGoblinGoldMultiplier => Cached(RelicType.GoldenGoblinGold);
    public int burningTimeAdder => Cached(RelicType.BurningTime);
    public int goldenGoblinCooldownReducer => Cached(RelicType.GoldenGoblinCooldown);
    public int burningGoldMultiplier => Cached(RelicType.BurningGold);
    public int burningDamageMultiplier => Cached(RelicType.BurningDamage);
    public int burningCooldownReducer => Cached(RelicType.BurningCooldown);
    public int dungeonDamageMultiplier => Cached(RelicType.DungeonDamage);
    public int mineDamageMultiplier => Cached(RelicType.MineDamage);

    /// <summary>
    /// Works from the stored data and bypasses the cache; an unowned relic has no record and gives
    /// 0 without asking for its definition.
    /// </summary>
    public int GetValue(RelicType type) => RelicPersistenceManager.Instance.FindRelicData(type) is { } owned
        ? RelicDataManager.Instance.GetRelicData(type).GetValue(owned.level)
        : 0;

    public void OnEvent(RelicEvent relicEvent) => Refresh(relicEvent.relicType);

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var type in Enum.GetValues<RelicType>()) Refresh(type);
    }

    protected override void OnEnabled() => this.StartListening();

    protected override void OnDisabled() => this.StopListening();

    /// <summary>
    /// A type not yet in the cache reads as 0.
    /// </summary>
    private int Cached(RelicType type) => _values.GetValueOrDefault(type);

    private void Refresh(RelicType type) => _values[type] = GetValue(type);
}
