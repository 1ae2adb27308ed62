using Content;
using Enums;
using Models.Persistence.Core;
using Models.Persistence.Core.Dungeon;
using Models.Persistence.Core.Mine;
using Models.Persistence.Core.Stage;
using Models.Persistence.Core.Statistics;
using Tools;

namespace Persistence;

/// <summary>
/// Tells whether every value of a record lies where play can put it: the guard of a save that has no digest beside it, as
/// one written before digests were kept, and of the copy on the server. What this refuses is treated as damage, so the
/// bounds lie where no play and no clock can reach: a save that failed them would lock its player out.
/// </summary>
public static class SaveCheck
{
    /// <summary>Far beyond any amount that play reaches, and far below what damage to a number's length gives.</summary>
    public static readonly BigInteger MaxAmount = BigInteger.Pow(10, 100);

    /// <summary>Counts of things that each take the player an action: buys, merges, ads and the like.</summary>
    public const int MaxActions = 10_000_000;

    /// <summary>
    /// The last second of the year 9999, beyond any clock. A time ahead of the trusted clock is no damage: a clock set
    /// forward and back again leaves one, and the game counts it as no time away.
    /// </summary>
    public const long MaxTime = 253_402_300_799;

    private const int CounterLength = 100;
    private const int TypeCount = 20;

    /// <summary>The first value out of its range, by its place in the record; null when there is none.</summary>
    public static string? FindFault(CorePersistenceV17Model save)
    {
        var check = new Check(GameContent.Current);
        check.Record(save);
        return check.Fault;
    }

    private sealed class Check(GameContent content)
    {
        private readonly Dictionary<string, VorlanSo> _vorlans = content.Vorlans.ToDictionary(kind => kind.id);
        private readonly Dictionary<string, StageSo> _stages = content.Stages.ToDictionary(stage => stage.id);
        private readonly HashSet<string> _floors = [.. content.MineFloors.Select(floor => floor.floorId)];
        private readonly int _maxStageLevel = content.Stages.Max(stage => stage.GetMaxLevel());
        private readonly int _maxUpgradeLevel = content.VorlanTypes.Max(type => type.vorlanUpgradeData.MaxLevel);

        public string? Fault { get; private set; }

        public void Record(CorePersistenceV17Model save)
        {
            Require(IsTime(save.time), "time");
            Amount(save.inventory.gold, "inventory.gold");
            Amount(save.inventory.ascendite, "inventory.ascendite");
            Statistics(save.statistics);
            Vorlans(save);
            Stages(save.stage);
            Upgrades(save.upgrade.vorlanUpgrade);
            Achievements(save);
            Tutorials(save.tutorial.doneTutorialIds, save.tutorial.currentTutorialId);
            Relics(save);
            Dungeon(save.dungeon);
            Mine(save.mine);
        }

        private void Statistics(StatisticsV7Model stats)
        {
            // A negative kill count is repaired when it is loaded.
            foreach (var (count, name) in new[]
                     {
                         (stats.craftSuccessCount, "craftSuccessCount"), (stats.craftFailureCount, "craftFailureCount"),
                         (stats.goldenGoblinCount, "goldenGoblinCount"), (stats.adCount, "adCount"),
                         (stats.vorlanAscendSuccessCount, "vorlanAscendSuccessCount"),
                         (stats.vorlanAscendFailureCount, "vorlanAscendFailureCount"),
                         (stats.vorlanAscendCount, "vorlanAscendCount"), (stats.stageAscendCount, "stageAscendCount"),
                     })
                Require(count is >= 0 and <= MaxActions, $"statistics.{name}");
            // Durations are counted without a bound but their type's, and the time away by a clock that may jump.
            foreach (var (seconds, name) in new[]
                     {
                         (stats.totalPlayTime, "totalPlayTime"), (stats.totalBurningTime, "totalBurningTime"),
                         (stats.afkTime, "afkTime"),
                     })
                Require(seconds >= 0, $"statistics.{name}");
            Require(stats.maxVorlanLevel >= 0 && stats.maxVorlanLevel <= _vorlans.Count, "statistics.maxVorlanLevel");

            Counters(stats.buyCount, CounterLength, MaxActions, "statistics.buyCount");
            Counters(stats.sellCount, CounterLength, MaxActions, "statistics.sellCount");
            Counters(stats.dungeonClearCount, CounterLength, MaxActions, "statistics.dungeonClearCount");
            Counters(stats.sacrificeCount, CounterLength, MaxActions, "statistics.sacrificeCount");
            Counters(stats.vorlanUpgradeCount, TypeCount, _maxUpgradeLevel, "statistics.vorlanUpgradeCount");
            Counters(stats.stageUpgradeCount, TypeCount, _maxStageLevel, "statistics.stageUpgradeCount");
            Require(stats.usedCouponCodes?.All(code => code is not null) == true, "statistics.usedCouponCodes");
            Require(stats.usedGiftIds?.All(id => id is not null) == true, "statistics.usedGiftIds");

            Amount(stats.totalGolds, "statistics.totalGolds");
            Amount(stats.usedGolds, "statistics.usedGolds");
            Amount(stats.totalAscendite, "statistics.totalAscendite");
            Amount(stats.usedAscendite, "statistics.usedAscendite");
        }

        private void Vorlans(CorePersistenceV17Model save)
        {
            var items = save.vorlan.vorlanItems;
            if (!Require(items is not null, "vorlan.vorlanItems")) return;

            // A seat that the content no longer has keeps its vorlan, which is not shown; but a seat holds one vorlan at most.
            var seats = new HashSet<string>();
            foreach (var item in items!)
            {
                Fighter(item.vorlanId, item.ascendLevel, item.usedAscendite, "vorlan.vorlanItems");
                Require(item.seatId is not null && seats.Add(item.seatId), "vorlan.vorlanItems.seatId");
            }
        }

        private void Stages(StageV3Model stage)
        {
            if (!Require(stage.stageItems is not null, "stage.stageItems")) return;

            var owned = new HashSet<string>();
            foreach (var item in stage.stageItems!)
            {
                var data = item.stageId is not null ? _stages.GetValueOrDefault(item.stageId) : null;
                Require(data is not null && owned.Add(item.stageId!), "stage.stageItems.stageId");
                Require(item.currentLevel >= 1 && item.currentLevel <= item.maxLevel && item.maxLevel <= (data?.GetMaxLevel() ?? 0),
                    "stage.stageItems.currentLevel");
                Require(item.sacrificeLevel >= 0 && item.sacrificeLevel <= (data?.sacrificeData.Count ?? 0),
                    "stage.stageItems.sacrificeLevel");
                Amount(item.soulGauge, "stage.stageItems.soulGauge");
                Require(item.sacrificeEffectType is null || StoredEnum.TryParse<SacrificeEffectType>(item.sacrificeEffectType) is not null,
                    "stage.stageItems.sacrificeEffectType");
            }

            // The cooldown runs on below zero while the game is closed, as far as the clock jumps, and is stored so.
            Require(float.IsFinite(stage.burningCooldown) && stage.burningCooldown <= Constants.BurningCooldown,
                "stage.burningCooldown");
            Require(IsTimeOrNever(stage.lastGoldenGoblinTime), "stage.lastGoldenGoblinTime");
            Require(IsTimeOrNever(stage.burningCooldownTime), "stage.burningCooldownTime");
        }

        private void Upgrades(int[]? levels) => Counters(levels, TypeCount, _maxUpgradeLevel, "upgrade.vorlanUpgrade");

        private void Achievements(CorePersistenceV17Model save)
        {
            // Records of achievements that the game does not know are kept and ignored, as are quests of unknown types.
            var items = save.achievement.achievementItems;
            if (Require(items is not null, "achievement.achievementItems"))
            {
                foreach (var item in items!)
                {
                    Require(item.achievementId is not null && item.progressIds?.All(id => id is not null) == true,
                        "achievement.achievementItems.progressIds");

                    // A repetition starts at the value of a statistic, and those are 32-bit counts.
                    Require(item.lastValue is >= 0 and <= int.MaxValue, "achievement.achievementItems.lastValue");
                    Require(item.clearCount is >= 0 and <= MaxActions, "achievement.achievementItems.clearCount");
                }
            }

            var quest = save.achievement.dailyQuest;
            // A quest to kill counts every kill until it is claimed or the next is drawn, which a game left open may not do
            // for months; like the kill count, that count has no bound but its type's.
            var isKillQuest = StoredEnum.TryParse<DailyQuestType>(quest.dailyQuest) == DailyQuestType.Kill;
            Require(quest.value >= 0 && (isKillQuest || quest.value <= MaxActions), "achievement.dailyQuest.value");
            Amount(quest.bigValue, "achievement.dailyQuest.bigValue");
            Require(quest.maxVorlanLevel >= 0 && quest.maxVorlanLevel <= _vorlans.Count, "achievement.dailyQuest.maxVorlanLevel");
            Require(IsTimeOrNever(quest.time), "achievement.dailyQuest.time");
        }

        private void Tutorials(string[]? done, string? current)
        {
            Require(done?.All(name => StoredEnum.TryParse<TutorialType>(name) is not null) == true, "tutorial.doneTutorialIds");
            Require(current == "" || StoredEnum.TryParse<TutorialType>(current) is not null, "tutorial.currentTutorialId");
        }

        private void Relics(CorePersistenceV17Model save)
        {
            var items = save.relic.relicItems;
            if (!Require(items is not null, "relic.relicItems")) return;

            var owned = new HashSet<string>();
            foreach (var item in items!)
            {
                Require(StoredEnum.TryParse<RelicType>(item.id) is not null && owned.Add(item.id), "relic.relicItems.id");
                Require(item.count is >= 0 and <= MaxActions, "relic.relicItems.count");
                Require(item.level >= 1 && item.level <= content.RelicUpgrades.Count, "relic.relicItems.level");
            }
        }

        private void Dungeon(DungeonV6Model dungeon)
        {
            // Once the last stage is cleared, the run stands on the one after it.
            Require(dungeon.stage >= 0 && dungeon.stage <= content.Dungeons.Count + 1, "dungeon.stage");
            Amount(dungeon.dealtDamage, "dungeon.dealtDamage");
            Amount(dungeon.gold, "dungeon.gold");
            Amount(dungeon.ascendite, "dungeon.ascendite");
            Require(IsTimeOrNever(dungeon.lastTime), "dungeon.lastTime");

            if (Require(dungeon.dungeonItems is not null, "dungeon.dungeonItems"))
            {
                var found = new HashSet<string>();
                foreach (var item in dungeon.dungeonItems!)
                {
                    Require(StoredEnum.TryParse<RelicType>(item.relicId) is not null && found.Add(item.relicId), "dungeon.dungeonItems.relicId");
                    Require(item.count is >= 0 and <= MaxActions, "dungeon.dungeonItems.count");
                }
            }

            if (!Require(dungeon.dungeonVorlen is not null && dungeon.dungeonVorlen.Length <= Constants.DungeonVorlanMaxCount,
                    "dungeon.dungeonVorlen")) return;
            foreach (var member in dungeon.dungeonVorlen!) Fighter(member.vorlanId, member.ascendLevel, member.usedAscendite, "dungeon.dungeonVorlen");
        }

        private void Mine(MineV3Model mine)
        {
            Require(IsTimeOrNever(mine.lastTime), "mine.lastTime");
            if (!Require(mine.floors is not null, "mine.floors")) return;

            var unlocked = new HashSet<string>();
            foreach (var floor in mine.floors!)
            {
                Require(floor.floorId is not null && _floors.Contains(floor.floorId) && unlocked.Add(floor.floorId), "mine.floors.floorId");
                Amount(floor.dealtDamage, "mine.floors.dealtDamage");
                if (!Require(floor.mineVorlen is not null, "mine.floors.mineVorlen")) continue;

                var seats = new HashSet<string>();
                foreach (var miner in floor.mineVorlen!)
                {
                    Fighter(miner.vorlanId, miner.ascendLevel, miner.usedAscendite, "mine.floors.mineVorlen");
                    Require(miner.seatId is not null && seats.Add(miner.seatId), "mine.floors.mineVorlen.seatId");
                }
            }
        }

        private void Fighter(string? vorlanId, int ascendLevel, byte[]? usedAscendite, string place)
        {
            var kind = vorlanId is not null ? _vorlans.GetValueOrDefault(vorlanId) : null;
            Require(kind is not null, $"{place}.vorlanId");
            Require(ascendLevel >= 0 && ascendLevel <= (kind?.ascendPrices.Count ?? 0), $"{place}.ascendLevel");
            Amount(usedAscendite, $"{place}.usedAscendite");
        }

        private void Counters(int[]? counts, int length, int most, string place) => Require(
            counts is not null && counts.Length == length && counts.All(count => count >= 0 && count <= most)
            && counts.Sum(count => (long)count) <= int.MaxValue,
            place);

        private void Amount(byte[]? bytes, string place) => Require(bytes is not null && IsAmount(new BigInteger(bytes)), place);

        private void Amount(BigInteger amount, string place) => Require(IsAmount(amount), place);

        private static bool IsAmount(BigInteger amount) => amount >= 0 && amount < MaxAmount;

        private static bool IsTime(long time) => time is > 0 and <= MaxTime;

        /// <summary>Zero stands for a thing that has never happened.</summary>
        private static bool IsTimeOrNever(long time) => time == 0 || IsTime(time);

        private bool Require(bool isMet, string place)
        {
            if (!isMet) Fault ??= place;
            return isMet;
        }
    }
}
