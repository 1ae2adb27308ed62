/*
 * Buys, sells and sacrifices vorlans, each as one Transaction that changes the state first and
 * then raises events and logs analytics. A refused precondition returns false before anything has
 * changed, while a failed safeStep throws, which leaves the manager dirty and blocks saving. A
 * sacrifice turns the vorlan's soul gauge into stage levels through ClimbSacrificeLevels and
 * announces any level gained.
 */
using Content;
using Enums;
using Events;
using Managers.Data;
using Managers.Persistence;
using Tools;
using Vorlen;

namespace Managers;

public sealed partial class TransactionManager
{
    /// <summary>Buys a vorlan onto the first empty seat of the current stage.</summary>
    public bool BuyVorlan(VorlanSo vorlanData) => Transaction(safeStep =>
    {
        var stage = StageManager.Instance.CurrentStage;
        // Both conditions are checked before any gold is taken, since a failure inside the
        // safeStep throws instead of returning false.
        if (!stage.IsEmptySeatExists || !Inventory.IsGoldAffordable(vorlanData.price)) return false;

        // If RemoveGold fails, && skips AddVorlan, so no vorlan is seated unpaid.
        safeStep(() => Inventory.RemoveGold(vorlanData.price.Number) && stage.AddVorlan(vorlanData));
        Statistics.buyCount[vorlanData.level - 1]++;
        VorlanEvent.TriggerVorlanBuy(stage.Id, vorlanData.level);
        AnalyticsUtils.LogBuyVorlan(vorlanData.level);
        return true;
    });

    /// <summary>Refunding its ascendite and keeping the player's last vorlan are the caller's business.</summary>
    public bool SellVorlan(Vorlan vorlan) => Transaction(_ =>
    {
        // Read before the vorlan is destroyed, for use in the statistics, event and log below.
        var level = vorlan.data.level;
        vorlan.seat.RemoveVorlan(destroy: true);
        Inventory.AddGold(vorlan.data.SellingPrice.Number);
        Statistics.sellCount[level - 1]++;
        VorlanEvent.TriggerVorlanSell(vorlan.StageId, level, vorlan.AscendLevel);
        AnalyticsUtils.LogSellVorlan(level);
        return true;
    });

    /// <summary>Is refused unless the stage and the gauge are still those that the player was shown.</summary>
    public bool SacrificeVorlan(Vorlan vorlan, string stageId, BigInteger expectedSoulGauge) => Transaction(safeStep =>
    {
        var isEventDay = DailyEventManager.Instance.CurrentDailyEventType == DailyEventType.Sacrifice;
        // The gauge is worked out while the vorlan still sits on its stage, because the removal
        // comes later.
        var gauge = DailyEventManager.Instance.SoulGaugeOf(vorlan);
        if (vorlan.data.level < Constants.SacrificeMinLevel) return Refuse("Sacrificing vorlan level is insufficient!");
        if (vorlan.StageId != stageId) return Refuse("Sacrificing vorlan stage id is invalid!");
        if (gauge != expectedSoulGauge) return Refuse("Sacrificing vorlan soul gauge is invalid!");

        // The old level and gauge are kept beside the new ones, as the log and the level-up check
        // need both.
        StagePersistenceManager.Instance.GetSacrificeData(stageId, out var level, out _, out var storedGauge);
        var (newLevel, newGauge) = ClimbSacrificeLevels(stageId, level, storedGauge + gauge);
        // Removal, stored progress, statistics and quest value form one step. An exception from
        // any of them leaves the transaction dirty, so a partial sacrifice is not saved.
        safeStep(() =>
        {
            vorlan.seat.RemoveVorlan(destroy: true);
            StagePersistenceManager.Instance.SetSacrificeData(stageId, newLevel, newGauge);
            Statistics.sacrificeCount[StageDataManager.Instance.GetLevel(stageId) - 1]++;
            AchievementManager.Instance.AddDailyQuestValue(DailyQuestType.Sacrifice, vorlan.data.level, 1);
            return true;
        });

        SacrificeEvent.TriggerSacrificeVorlan(stageId);
        AnalyticsUtils.LogSacrificeVorlan(
            vorlan.data.level, vorlan.AscendLevel, gauge, stageId, level, storedGauge, newLevel, newGauge, isEventDay);
        if (newLevel != level) AnnounceSacrificeLevelUp(stageId, level, newLevel);
        return true;
    });

    /// <summary>
    /// Returning false is no failure to Transaction: it clears IsDirty and saves as usual.
    /// </summary>
    private static bool Refuse(string warning)
    {
        LogUtils.LogWarning(warning);
        return false;
    }

    /// <summary>Spends the gauge on as many levels as it covers. The rest stays stored.</summary>
    private static (int Level, BigInteger Gauge) ClimbSacrificeLevels(string stageId, int level, BigInteger gauge)
    {
        var steps = StageDataManager.Instance.GetSacrificeData(stageId);
        // The entry at index level is the price of the next level. With prices 100 and 200, level
        // 0 and gauge 250 give level 1 and a rest of 150. At the last level the loop stops and the
        // gauge just keeps growing.
        for (; level < steps.Count && gauge >= steps[level].requiredSoulGauge.Number; level++)
            gauge -= steps[level].requiredSoulGauge.Number;
        return (level, gauge);
    }

    private static void AnnounceSacrificeLevelUp(string stageId, int level, int newLevel)
    {
        SacrificeEvent.TriggerSacrificeLevelUp(stageId);
        var passives = StageDataManager.Instance.GetSacrificePassiveData(stageId);
        // Counts passives above the old level up to and including the new one: a climb from 2 to 4
        // matches 3 and 4, not 2. The event fires once however many match.
        if (passives.Any(passive => passive.sacrificeLevel > level && passive.sacrificeLevel <= newLevel))
            SacrificeEvent.TriggerUnlockPassive(stageId);
        AnalyticsUtils.LogSacrificeLevelUp(stageId, level, newLevel);
    }
}
