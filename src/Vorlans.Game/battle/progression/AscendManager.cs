/*
 * Makes one attempt to raise a vorlan's ascension. The two instance methods adapt a figure on a
 * stage or in the mine to the static Ascend, handing it one callback that stores the result and
 * one that updates the figure. Ascend then works in a fixed order: price, sale, affordability,
 * toss, storage, figure, payment, reports, save. Refusals before the toss change nothing, while a
 * lost toss still costs the price.
 */
using Content;
using Enums;
using Events;
using Managers.Persistence;
using Tools;
using UI.Figures;
using Vorlen;

namespace Managers;

/// <summary>Ascends a vorlan for ascendite: surely at first, later on the toss of a coin, and paid for either way.</summary>
public sealed class AscendManager : SceneSingleton<AscendManager>
{
    /// <summary>Stores an ascension, and returns all the ascendite now in the vorlan; null if its seat holds another.</summary>
    public delegate BigInteger? SetVorlanPersistenceAscendLevel(int ascendLevel, BigInteger usedAscenditeIfSuccess);

    /// <summary>Gives the figure on screen its new ascension.</summary>
    public delegate void SetVorlanAscendLevel(int ascendLevel, BigInteger usedAscendite);

    private static StatisticsPersistenceManager Statistics => StatisticsPersistenceManager.Instance;

    /// <inheritdoc cref="Ascend"/>
    public bool AscendStageVorlan(Vorlan vorlan) => Ascend(vorlan.data, vorlan.StageId, vorlan.AscendLevel, vorlan.fxController,
        (level, price) => VorlanPersistenceManager.Instance.SetVorlanAscendInfo(vorlan.data.id, vorlan.seat.id, level, price),
        vorlan.SetAscendInfo);

    /// <inheritdoc cref="Ascend"/>
    public bool AscendMineVorlan(DungeonVorlan vorlan, string floorId, string seatId) =>
        Ascend(vorlan.vorlanData, stageId: null, vorlan.AscendLevel, vorlan.fxController,
            (level, price) => MinePersistenceManager.Instance.SetVorlanAscendInfo(vorlan.vorlanData.id, floorId, seatId, level, price),
            (level, _) => vorlan.SetAscendLevel(level));

    /// <param name="stageId">Null for a vorlan in the mine.</param>
    /// <returns>Whether an attempt was made and paid for, however it turned out.</returns>
    public static bool Ascend(VorlanSo vorlanData, string? stageId, int ascendLevel, VorlanFxController? fx,
        SetVorlanPersistenceAscendLevel persist, SetVorlanAscendLevel apply)
    {
        // A level that has no price record falls back to zero, and zero is refused below rather
        // than treated as free.
        var price = vorlanData.GetAscendPrice(ascendLevel)?.Number ?? 0;
        if (price == 0) return Refuse("Ascend price is zero!");

        var isOnSale = DailyEventManager.Instance.CurrentDailyEventType == DailyEventType.Ascend;
        // The sale comes after the zero test and before the test of means, so the reduced price is
        // the one checked, stored with the vorlan and taken from the inventory.
        if (isOnSale) price = Utils.GetAscendDailyEventSalePrice(price);
        if (!InventoryPersistenceManager.Instance.IsAscenditeAffordable(price)) return Refuse("Ascend price is not affordable!");

        var isGuaranteed = ascendLevel < Constants.VorlanAscendGuaranteeMaxLevel;
        // The guarantee covers levels below the constant: with a constant of 3, levels 0 to 2
        // would be sure and level 3 tossed for. A sure attempt skips the toss altogether.
        var isSuccess = isGuaranteed || Utils.ComputePercentage(Constants.VorlanAscendPercentage);
        if (isSuccess)
        {
            // Storage comes before payment, so when the seat turns out to hold another vorlan the
            // method leaves with no ascendite taken and nothing announced. The returned total, not
            // the price, goes to the figure.
            if (persist(ascendLevel + 1, price) is not { } usedAscendite)
            {
                LogUtils.LogError(isGuaranteed ? "Vorlan guaranteed ascend failed!" : "Vorlan ascend failed!");
                return false;
            }

            apply(ascendLevel + 1, usedAscendite);
        }

        InventoryPersistenceManager.Instance.RemoveAscendite(price);
        Announce(isSuccess, stageId, vorlanData.level, ascendLevel);
        AnalyticsUtils.LogAscend(isSuccess, vorlanData.level, ascendLevel, isOnSale);
        fx?.PlayFx(isSuccess ? VorlanFxController.FxType.CraftSuccess : VorlanFxController.FxType.CraftFailure);
        AchievementManager.Instance.AddDailyQuestValue(DailyQuestType.Ascend, vorlanData.level, 1);
        SaveLoadManager.Instance.SaveCore();
        return true;
    }

    private static void Announce(bool isSuccess, string? stageId, int level, int ascendLevel)
    {
        // Each attempt raises the total and just one of the two outcome counts.
        Statistics.vorlanAscendCount++;
        if (isSuccess)
        {
            Statistics.vorlanAscendSuccessCount++;
            VorlanEvent.TriggerVorlanAscendSuccess(stageId, level, ascendLevel);
        }
        else
        {
            Statistics.vorlanAscendFailureCount++;
            VorlanEvent.TriggerVorlanAscendFailure(stageId, level, ascendLevel + 1);
        }
    }

    private static bool Refuse(string warning)
    {
        LogUtils.LogWarning(warning);
        return false;
    }
}
