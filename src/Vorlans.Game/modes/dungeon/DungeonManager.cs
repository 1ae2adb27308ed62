/*
 * Runs the dungeon fight as sums on a boss's health and the party's damage. OnUpdate gathers frame
 * time and calls Tick, which pays gold and ascendite into the run and, once the boss is beaten,
 * goes through ClearDungeonStage and Defeat to the next stage. ApplyAfk instead spends one sum of
 * damage on boss after boss, without tick events. Both paths work on Run and on the ascendite
 * shares that LoadStage sets up. The party's damage is cached, so upgrade, relic, sacrifice and
 * guild events lead to InitializeDamage.
 */
using Content;
using Enums;
using Events;
using Managers.Data;
using Managers.Persistence;
using Models;
using Tools;
using static Models.DungeonDataModel;

namespace Managers;

/// <summary>The dungeon's rules: a party wears down one boss after another, and its loot is held until it returns.</summary>
public sealed partial class DungeonManager : SceneSingleton<DungeonManager>,
    IEventListener<VorlanUpgradeEvent>, IEventListener<RelicEvent>, IEventListener<SacrificeEvent>,
    IEventListener<GuildEvent>, IEventListener<AfkEvent>
{
    public const int TicksPerSecond = 2;

    /// <summary>Burning strikes half as hard again and twice as often; the pass does the same for time away.</summary>
    public const int BurningMultiplier = 3;

    /// <summary>
    /// A boss's health and its ascendite are both cut into this many shares, and each share of
    /// damage pays one share of ascendite.
    /// </summary>
    private const int AscenditeShares = 100;

    /// <summary>
    /// Frame time that no tick has used yet.
    /// </summary>
    private float _deltaTime;
    /// <summary>
    /// Damage gathered towards the next ascendite payment on this boss. It starts from zero
    /// whenever a stage is loaded.
    /// </summary>
    private BigInteger _dealtDamage;
    /// <summary>
    /// The health in one share. It is zero without a stage or for a boss with less than 100 health,
    /// and then no ascendite is paid.
    /// </summary>
    private BigInteger _ascenditeTickDamage;
    private BigInteger _ascenditeTickReward;

    /// <summary>The run has jumped ahead without any of the events of the ticks that it skipped.</summary>
    public event Action? onCaughtUp;

    /// <summary>The stage being fought. None without a run, or once the last is cleared.</summary>
    public DungeonSo? DungeonData { get; private set; }

    public KoreanNumberModel DungeonCombatPower { get; private set; } = new(0);

    public BigInteger DamagePerHalfSecond { get; private set; }

    public bool isCleared { get; private set; }

    /// <summary>The stage to show: the last one stays up after it is cleared.</summary>
    public DungeonSo ShownStage => DungeonData ?? DungeonDataManager.Instance.GetLastDungeonSo();

    /// <summary>
    /// Held at zero because Tick adds its full damage to dealtDamage, even when the boss had less
    /// health left.
    /// </summary>
    public BigInteger RemainingHealth => DungeonData is null ? 0 : BigInteger.Max(DungeonData.boss.health.Number - Run.dealtDamage, 0);

    private static DungeonPersistenceManager State => DungeonPersistenceManager.Instance;

    private static DungeonDataModel Run => State.dungeonData;

    public static BigInteger GetDungeonCombatPower(VorlanSo vorlanData, int ascendLevel) => vorlanData.GetSideModeCombatPower(
        ascendLevel,
        RelicManager.Instance.dungeonDamageMultiplier,
        SacrificeManager.Instance.passiveDungeonDamagePercentage,
        GuildManager.Instance.dungeonDamageMultiplier);

    /// <summary>
    /// Makes rewardCount separate rolls. A roll that wins nothing adds gold, and repeated wins of
    /// one relic are added up in a single item.
    /// </summary>
    public static void ComputeDungeonClearReward(DungeonSo dungeon, out BigInteger gold, out List<DungeonItemDataModel> items)
    {
        (gold, items) = (0, []);
        for (var i = 0; i < dungeon.rewardCount; i++)
        {
            // The running weight must start from zero for each roll. The first entry whose running
            // sum passes the roll wins: with weights 0.2 and 0.3, a roll of 0.1 takes the first,
            // 0.4 takes the second, and 0.7 takes none.
            var (roll, weight) = (Chance.Range(0f, 1f), 0f);
            var prize = dungeon.rewardTable.rewardTable.FirstOrDefault(item => (weight += item.weight) > roll);
            if (prize is null) gold += dungeon.lootGoldOnBlank.Number;
            else if (items.Find(item => item.relicId == $"{prize.relicType}") is { } won) won.count += prize.count;
            else items.Add(new DungeonItemDataModel { relicId = $"{prize.relicType}", count = prize.count });
        }
    }

    /// <summary>
    /// Works out both cached figures from the members of the run. Call it after a change to the
    /// party or to anything that multiplies its damage, or ticks go on with the old figure.
    /// </summary>
    public void InitializeDamage()
    {
        var party = Run.dungeonVorlen;
        DungeonCombatPower = new(party.Sum(member => GetDungeonCombatPower(KindOf(member), member.ascendLevel)));
        // Dividing by TicksPerSecond turns the party's sum into what one normal tick deals.
        DamagePerHalfSecond = party.Sum(member => KindOf(member).GetDungeonDps(member.ascendLevel)) / TicksPerSecond;
    }

    public void InitializeAscendite()
    {
        _dealtDamage = 0;
        // Whole-number division: a boss with 250 health has shares of 2.
        _ascenditeTickDamage = (DungeonData?.boss.health.Number ?? 0) / AscenditeShares;
        _ascenditeTickReward = (DungeonData?.boss.lootAscendite.Number ?? 0) / AscenditeShares;
    }

    public void ClearDungeonStage(long time)
    {
        // Nothing happens without a stage or while the boss still has health. The stage is held in
        // a local because Defeat replaces DungeonData with the next one.
        if (DungeonData is not { } cleared || RemainingHealth > 0) return;

        var (gold, items) = Defeat(cleared, time);
        AchievementManager.Instance.AddDailyQuestValue(DailyQuestType.DungeonClear, cleared.stage, 1);
        DungeonEvent.TriggerStageClear(gold, items);
        SaveLoadManager.Instance.SaveCore();
        // Defeat has already loaded the next stage and set this. After the last stage there is no
        // fight to announce, so the all-clear event takes the place of the stage start.
        if (isCleared)
        {
            DungeonEvent.TriggerAllClear();
            return;
        }
        DungeonEvent.TriggerStageStart();
        AnalyticsUtils.LogDungeonClear(cleared.stage);
    }

    /// <summary>Fights on for time that was not played. The caller saves.</summary>
    public void ApplyAfk(long seconds, out int beforeStage, out int afterStage)
    {
        // Set before the first return, so that a call without a run reports no progress.
        beforeStage = afterStage = Run.stage;
        if (!State.IsDungeonPlaying) return;

        // OnStart gets here before any stage has been loaded, and the loop below needs the boss
        // and its ascendite shares.
        LoadStage();
        if (isCleared)
        {
            beforeStage = afterStage = Run.stage - 1;
            return;
        }

        // With 50 damage per half second, ten seconds give 50 * 10 * 2 = 1000, or 3000 with the
        // pass.
        var damage = DamagePerHalfSecond * seconds * TicksPerSecond * (UserInfoManager.Instance.BurningPass ? BurningMultiplier : 1);
        // Each turn spends damage on one boss, and Defeat puts the next one in DungeonData. With
        // 1000 damage against fresh bosses of 600 and 700 health, the first falls and the second
        // is left with 300. Damage still unspent after the last stage is dropped.
        while (damage > 0 && DungeonData is { } dungeon)
        {
            var dealt = BigInteger.Min(damage, RemainingHealth);
            // The ascendite has to be worked out before Defeat, which sets the shares for the next
            // boss.
            State.AddReward(dealt * dungeon.boss.lootGoldPerDamage.Number, AscenditeFor(dealt), [], TimeManager.Time);
            Run.dealtDamage += dealt;
            damage -= dealt;
            if (RemainingHealth == 0) Defeat(dungeon, TimeManager.Time);
        }

        // A run that has cleared the last stage stands one past it, and says the last.
        afterStage = isCleared ? Run.stage - 1 : Run.stage;
        if (Run.stage != beforeStage) AchievementManager.Instance.AddDailyQuestValue(DailyQuestType.DungeonClear, afterStage, 1);
        onCaughtUp?.Invoke();
    }

    /// <summary>Fights on for the time since the last tick.</summary>
    public void ApplyAfk()
    {
        if (!State.IsDungeonPlaying) return;

        // Read first, because the fight below raises or resets the damage dealt.
        var (seconds, dealtBefore) = (TimeManager.Time - State.lastTime, Run.dealtDamage);
        ApplyAfk(seconds, out _, out _);
        AnalyticsUtils.LogDungeonAfk(seconds, dealtBefore);
    }

    /// <summary>
    /// An upgrade matters only if a member of the party is of that type.
    /// </summary>
    public void OnEvent(VorlanUpgradeEvent upgradeEvent)
    {
        if (Run.dungeonVorlen.Any(member => KindOf(member).VorlanType == upgradeEvent.vorlanType)) InitializeDamage();
    }

    public void OnEvent(RelicEvent relicEvent)
    {
        // Without a run there is no party whose damage could change.
        if (relicEvent.relicType == RelicType.DungeonDamage && State.IsDungeonPlaying) InitializeDamage();
    }

    public void OnEvent(SacrificeEvent sacrificeEvent)
    {
        if (sacrificeEvent.eventType is SacrificeEventType.UnlockPassive or SacrificeEventType.ChangeEffect) InitializeDamage();
    }

    public void OnEvent(GuildEvent guildEvent)
    {
        if (guildEvent.eventType == GuildEventType.GuildSkillChange) InitializeDamage();
    }

    public void OnEvent(AfkEvent afkEvent)
    {
        // OnStart makes its own call to ApplyAfk, so the event marked as initial is passed over.
        if (!afkEvent.isInitial) ApplyAfk();
    }

    protected override void OnEnabled()
    {
        this.StartListening<AfkEvent>();
        this.StartListening<SacrificeEvent>();
        this.StartListening<VorlanUpgradeEvent>();
        this.StartListening<RelicEvent>();
        this.StartListening<GuildEvent>();
    }

    protected override void OnDisabled()
    {
        this.StopListening<AfkEvent>();
        this.StopListening<SacrificeEvent>();
        this.StopListening<VorlanUpgradeEvent>();
        this.StopListening<RelicEvent>();
        this.StopListening<GuildEvent>();
    }

    protected override void OnStart()
    {
        // Must come first: ApplyAfk multiplies DamagePerHalfSecond, which is zero until it has
        // been worked out.
        InitializeDamage();
        ApplyAfk();
    }

    protected override void OnUpdate()
    {
        // After a failed fetch the time away is still owed, and a tick would stamp it as fought.
        if (DungeonData is null || TimeManager.Instance.IsFailed) return;

        var isBurning = GameManager.Instance.IsBurning;
        // Half a second, or a quarter while burning.
        var interval = 1f / TicksPerSecond / (isBurning ? 2 : 1);
        _deltaTime += Clock.DeltaTime;
        if (_deltaTime < interval) return;

        // Subtracting keeps the surplus for later. After a frame of 1.2 seconds, one normal tick
        // uses 0.5, and the other 0.7 lets the next frame tick as well. There is at most one tick
        // a frame.
        _deltaTime -= interval;
        // Raises the damage by half in whole numbers. The last digit goes before the
        // multiplication, so 100 and 109 both become 150.
        Tick(DungeonData.boss, isBurning ? DamagePerHalfSecond / 10 * 15 : DamagePerHalfSecond);
    }

    private static VorlanSo KindOf(DungeonVorlanDataModel member) => VorlanDataManager.Instance.GetVorlan(member.vorlanId);

    /// <summary>
    /// The total is raised before the event, because the loot panel reads Run.gold when it hears
    /// it.
    /// </summary>
    private static void PayGold(BigInteger gold)
    {
        Run.gold += gold;
        DungeonEvent.TriggerGoldUpdate(gold);
    }

    private void Tick(DungeonBossSo boss, BigInteger damage)
    {
        // Taken before the damage is added, since RemainingHealth is worked out from dealtDamage.
        var remaining = RemainingHealth;
        State.lastTime = TimeManager.Time;
        Run.dealtDamage += damage;
        if (damage >= remaining)
        {
            // The final blow earns gold only for the health that was left: 50 damage on a boss
            // with 30 health pays for 30.
            PayGold(remaining * boss.lootGoldPerDamage.Number);
            PayAscendite(remaining);
            ClearDungeonStage(State.lastTime);
            return;
        }

        _dealtDamage += damage;
        // With shares of 10 and 27 damage gathered, two shares are paid and 7 stay for later.
        // Exactly one share waits for the next tick. The payment must come before the remainder is
        // taken, or nothing would be left to pay for.
        if (_ascenditeTickDamage > 0 && _dealtDamage > _ascenditeTickDamage)
        {
            PayAscendite(_dealtDamage);
            _dealtDamage %= _ascenditeTickDamage;
        }
        // The extra damage of a burning tick earns no gold.
        PayGold(DamagePerHalfSecond * boss.lootGoldPerDamage.Number);
    }

    /// <summary>
    /// Counts whole shares only. The check keeps a share of zero from being a divisor.
    /// </summary>
    private BigInteger AscenditeFor(BigInteger damage) => _ascenditeTickDamage > 0 ? damage / _ascenditeTickDamage * _ascenditeTickReward : 0;

    private void PayAscendite(BigInteger damage)
    {
        var ascendite = AscenditeFor(damage);
        if (ascendite == 0) return;

        Run.ascendite += ascendite;
        DungeonEvent.TriggerAscenditeUpdate(ascendite);
    }

    /// <summary>Adds the boss's reward to the run, and moves on to the next stage.</summary>
    private (BigInteger Gold, List<DungeonItemDataModel> Items) Defeat(DungeonSo dungeon, long time)
    {
        ComputeDungeonClearReward(dungeon, out var gold, out var items);
        State.AddReward(gold, 0, items, time);
        // Stages count from 1 and the entries from 0.
        StatisticsPersistenceManager.Instance.dungeonClearCount[dungeon.stage - 1]++;
        (Run.stage, Run.dealtDamage) = (dungeon.stage + 1, 0);
        // Must follow the change of stage number, which it reads to find the next boss.
        LoadStage();
        return (gold, items);
    }

    /// <summary>
    /// Brings the boss, isCleared and the ascendite shares into line with the stored run. It has to
    /// be called after each change of stage, and after a run starts or stops.
    /// </summary>
    private void LoadStage()
    {
        DungeonData = DungeonDataManager.Instance.FindDungeonSo(Run.stage);
        // A stage that cannot be found means a cleared dungeon only while a run is on; without one
        // it just means that nothing is being fought.
        isCleared = State.IsDungeonPlaying && DungeonData is null;
        InitializeAscendite();
    }
}
