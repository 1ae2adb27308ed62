/*
 * Runs the mine: OnUpdate gathers time and each half second strikes the ore of every unlocked
 * floor, with progress kept in the saved state. The damage of each floor is cached in
 * MineFloorDamageInfoData, which InitializeDamage rebuilds at the start and after events that may
 * change it. ApplyAfk pays for time away from the same cache, so the cache must be filled first.
 * GetAscenditePerSecond only estimates the income and changes nothing.
 */
using Content;
using Enums;
using Events;
using Managers.Data;
using Managers.Persistence;
using Models;
using Tools;
using UI.Mine;

namespace Managers;

/// <summary>The mine's rules: twice a second the vorlans of each floor strike its ore, and a broken ore pays ascendite.</summary>
public sealed partial class MineManager : SceneSingleton<MineManager>,
    IEventListener<MineEvent>, IEventListener<VorlanUpgradeEvent>, IEventListener<RelicEvent>, IEventListener<GuildEvent>
{
    private const int TicksPerSecond = 2;
    private const float TickSeconds = 1f / TicksPerSecond;
    private const int BurningPassMultiplier = 3;

    /// <summary>
    /// Keyed by floor id: two floors with the same id would throw here, and an unknown id throws
    /// where it is looked up.
    /// </summary>
    private readonly Dictionary<string, MineOreSo> _oreData =
        GameContent.Current.MineFloors.ToDictionary(floor => floor.floorId, floor => floor.ore);

    private float _currentSeconds;

    public required MineProgressPanel mineProgressPanel { get; init; }

    /// <summary>One entry for each unlocked floor.</summary>
    public List<MineFloorDamageInfo> MineFloorDamageInfoData { get; private set; } = [];

    private static MinePersistenceManager State => MinePersistenceManager.Instance;

    public static BigInteger GetMineCombatPower(VorlanSo vorlanData, int ascendLevel) => vorlanData.GetSideModeCombatPower(
        ascendLevel,
        RelicManager.Instance.mineDamageMultiplier,
        SacrificeManager.Instance.passiveMineDamagePercentage,
        GuildManager.Instance.mineDamageMultiplier);

    /// <summary>Counted from the saved state, so that it is right whether or not the mine's screen has been opened.</summary>
    public static BigInteger GetCombatPower() => State.Floors.Values
        .SelectMany(floor => floor.mineVorlen)
        .Sum(miner => GetMineCombatPower(KindOf(miner), miner.ascendLevel));

    /// <summary>
    /// Each miner's damage is halved and rounded down before the sum, so two miners of 5 a second
    /// give 2 + 2 = 4 a tick.
    /// </summary>
    public static MineFloorDamageInfo GetFloorDamageInfo(MineFloorDataModel floor) =>
        new(floor.floorId, floor.mineVorlen.Sum(miner => KindOf(miner).GetMineDps(miner.ascendLevel) / TicksPerSecond));

    public void InitializeDamage()
    {
        // Makes a new list instead of changing the old one, so a recount during a tick does not
        // disturb the loop over it.
        MineFloorDamageInfoData = [.. State.Floors.Values.Select(GetFloorDamageInfo)];
        // Sent after the list is replaced, so that listeners read the new figures. OnEvent ignores
        // this event type, or it would start the recount again without end.
        MineEvent.TriggerDamageUpdate();
    }

    public BigInteger GetAscenditePerSecond(bool applyBurning, bool applyBurningPass)
    {
        var isBurning = (applyBurning && GameManager.Instance.IsBurning) || (applyBurningPass && UserInfoManager.Instance.BurningPass);
        return MineFloorDamageInfoData.Sum(floor =>
        {
            var (ore, damage) = (_oreData[floor.floorId], floor.GetTickDamage(isBurning));
            // A floor without damage earns nothing, and would divide by zero below.
            if (damage == 0) return 0;

            // Ticks to break a full ore: health 100 and damage 30 give 100 / 30 + 1 = 4. An ore
            // worth 100 ascendite then yields 25 a tick, 50 a second.
            var hits = ore.health.Number == damage ? 1 : ore.health.Number / damage + 1;
            return ore.ascendite.Number / hits * TicksPerSecond;
        });
    }

    /// <summary>Pays for time that was not played, and returns the ascendite. The caller saves.</summary>
    public BigInteger ApplyAfk(long seconds)
    {
        // Negative time, as after the clock is set back, counts as none. CatchUp also stores the
        // damage on each floor's ore, so calling this twice for the same time pays twice.
        var total = MineFloorDamageInfoData.Sum(floor => CatchUp(floor, Math.Max(seconds, 0)));
        InventoryPersistenceManager.Instance.AddAscendite(total);
        return total;
    }

    /// <summary>Pays for the time since an ore was last struck.</summary>
    public BigInteger ApplyAfk() => State.LastTime == 0 ? 0 : ApplyAfk(TimeManager.Time - State.LastTime);

    public void OnEvent(MineEvent mineEvent)
    {
        if (mineEvent.eventType is MineEventType.SeatUpdate or MineEventType.Ascend) InitializeDamage();
    }

    public void OnEvent(VorlanUpgradeEvent upgradeEvent) => InitializeDamage();

    public void OnEvent(RelicEvent relicEvent)
    {
        if (relicEvent.relicType == RelicType.MineDamage) InitializeDamage();
    }

    public void OnEvent(GuildEvent guildEvent)
    {
        // Other guild events, such as a change of coins or members, leave the damage alone.
        if (guildEvent.eventType == GuildEventType.GuildSkillChange) InitializeDamage();
    }

    protected override void OnEnabled()
    {
        this.StartListening<MineEvent>();
        this.StartListening<VorlanUpgradeEvent>();
        this.StartListening<RelicEvent>();
        this.StartListening<GuildEvent>();
    }

    protected override void OnDisabled()
    {
        this.StopListening<MineEvent>();
        this.StopListening<VorlanUpgradeEvent>();
        this.StopListening<RelicEvent>();
        this.StopListening<GuildEvent>();
    }

    protected override void OnStart() => InitializeDamage();

    protected override void OnUpdate()
    {
        _currentSeconds += Clock.DeltaTime;
        if (_currentSeconds < TickSeconds) return;

        // Subtracting keeps the surplus: 0.6 seconds gives one tick and leaves 0.1. A frame gives
        // at most one tick, so after a long one the rest follows over the next frames.
        _currentSeconds -= TickSeconds;
        foreach (var floor in MineFloorDamageInfoData) Tick(floor);
    }

    private static VorlanSo KindOf(MineVorlanDataModel miner) => VorlanDataManager.Instance.GetVorlan(miner.vorlanId);

    /// <summary>Damage beyond the ore's health is lost.</summary>
    private void Tick(MineFloorDamageInfo floor)
    {
        var ore = _oreData[floor.floorId];
        var dealt = State.Floors[floor.floorId].dealtDamage + floor.GetTickDamage(GameManager.Instance.IsBurning);
        var isBroken = dealt >= ore.health.Number;
        if (isBroken) InventoryPersistenceManager.Instance.AddAscendite(ore.ascendite.Number);
        // With health 100, 90 already dealt and a tick of 30, the ore pays once and the next
        // starts at 0.
        State.SetOreDealtDamage(floor.floorId, isBroken ? 0 : dealt);

        // Pay and damage are settled by now; what follows only touches the view, so the mine earns
        // with its screen closed.
        if (mineProgressPanel.FindOre(floor.floorId) is not { IsLive: true } shown) return;
        if (isBroken) shown.DropAscendite(ore.ascendite.Number);
        shown.UpdateHealth();
    }

    /// <summary>Unlike a tick, this carries the damage that is left over into the next ore.</summary>
    private BigInteger CatchUp(MineFloorDamageInfo floor, long seconds)
    {
        // Three times matches a burning tick, which is half as much again, twice: 20 becomes 60
        // either way.
        var damage = floor.damagePerHalfSecond * (UserInfoManager.Instance.BurningPass ? BurningPassMultiplier : 1);
        if (damage == 0) return 0;

        var ore = _oreData[floor.floorId];
        var remaining = ore.health.Number - State.Floors[floor.floorId].dealtDamage;
        // Whole ores first, then the ticks left over. With health 100 and damage 30 an ore takes 4
        // ticks, so 5 seconds are 10 ticks: 2 ores broken and 2 ticks left. The cast keeps the
        // product from overflowing a long.
        var (broken, ticksLeft) = BigInteger.DivRem((BigInteger)seconds * TicksPerSecond, ore.health.Number / damage + 1);
        var rest = ticksLeft * damage;
        // The ticks left never deal more than one ore's health, so at most one more ore breaks. In
        // the example they deal 60: with 50 already dealt, 50 remain, so a third ore breaks and 10
        // carries over.
        if (rest >= remaining)
        {
            broken++;
            State.SetOreDealtDamage(floor.floorId, rest - remaining);
        }
        else
        {
            // Not enough to break the ore: with 20 already dealt, 80 remain, and the 60 is added
            // to make 80 dealt.
            State.AddOreDealtDamage(floor.floorId, rest);
        }
        return ore.ascendite.Number * broken;
    }

    /// <summary>What the vorlans of a floor together deal to its ore in one tick.</summary>
    public sealed record MineFloorDamageInfo(string floorId, BigInteger damagePerHalfSecond)
    {
        /// <summary>A burning vorlan strikes half as hard again, and twice as often.</summary>
        public BigInteger GetTickDamage(bool isBurning) => isBurning ? damagePerHalfSecond / 10 * 15 * 2 : damagePerHalfSecond;
    }
}
