/*
 * Carries out the merge of two vorlans of the same level on this seat. Craft checks the pair and
 * runs Merge inside a transaction, where Succeed or Fail changes the target before the dragged
 * vorlan is removed from its own seat. The unlock and the end of the tutorial follow only once the
 * transaction has taken place. If it has not, the dragged vorlan goes back to its seat.
 */
using Enums;
using Events;
using Managers;
using Managers.Data;
using Managers.Persistence;
using Network;
using Tools;
using Vorlen;

namespace Stages;

// The merge. The seated vorlan is the target, and the dragged one is used up whatever the outcome.
public sealed partial class VorlanSeat
{
    private static StatisticsPersistenceManager Statistics => StatisticsPersistenceManager.Instance;

    /// <summary>
    /// An empty seat gives false, as null equals no level. A vorlan compared with itself could
    /// pass, so EnterVorlan and DropVorlan rule that out first.
    /// </summary>
    public bool IsCraftAvailable(Vorlan dragged) =>
        vorlan?.data.level == dragged.data.level && dragged.data.level < VorlanDataManager.Instance.MaxLevel;

    /// <returns>Whether the merge was tried, however it turned out.</returns>
    public bool Craft(Vorlan dragged)
    {
        if (!IsCraftAvailable(dragged)) return false;

        // The tutorial's merge of two level 1 vorlans succeeds whatever the roll.
        var isTutorialCraft = TutorialManager.Instance.currentTutorialType == TutorialType.Craft && dragged.data.level == 1;
        // Read before the merge, since Succeed raises the record and the comparison below needs
        // the old value.
        var highestBefore = Statistics.maxVorlanLevel;
        var tookPlace = TransactionManager.Instance.Transaction(safeStep =>
        {
            safeStep(() => Merge(dragged, isTutorialCraft));
            return true;
        });
        if (!tookPlace)
        {
            dragged.ReturnToSeat();
            return false;
        }

        if (Statistics.maxVorlanLevel > highestBefore) AnnounceUnlock(Statistics.maxVorlanLevel);
        if (isTutorialCraft) TutorialManager.Instance.TryEndTutorial(TutorialType.Craft);
        return true;
    }

    /// <summary>
    /// Two vorlans of level 4 aim for level 5, and it is this aimed level that the analytics and
    /// both outcomes receive.
    /// </summary>
    private bool Merge(Vorlan dragged, bool isCertain)
    {
        var level = dragged.data.level;
        var success = Utils.ComputePercentage(VorlanDataManager.Instance.GetCraftPercentage(level)) || isCertain;
        if (success) Succeed(level + 1);
        else Fail(vorlan!, level + 1);

        AnalyticsUtils.LogCraftVorlan(level + 1, success);
        AchievementManager.Instance.AddDailyQuestValue(DailyQuestType.VorlanMerge, level, 1);
        dragged.seat.RemoveVorlan(destroy: true);
        return true;
    }

    private void Succeed(int newLevel)
    {
        // The old target leaves first, so that the new vorlan is placed on an empty seat.
        RemoveVorlan(destroy: true);
        PlaceNewVorlan(newLevel).fxController.PlayFx(VorlanFxController.FxType.CraftSuccess);
        Statistics.craftSuccessCount++;
        Statistics.maxVorlanLevel = Math.Max(Statistics.maxVorlanLevel, newLevel);

        TutorialManager.Instance.OfferSacrifice(newLevel);
        UnluckyManager.Instance.SuccessCraft(newLevel);
        VorlanEvent.TriggerVorlanCraftSuccess(stageId, newLevel);
    }

    /// <summary>
    /// The target keeps its seat and level but loses its ascend level and used ascendite, and its
    /// record is rewritten to match.
    /// </summary>
    private void Fail(Vorlan target, int aimedLevel)
    {
        target.fxController.PlayFx(VorlanFxController.FxType.CraftFailure);
        target.figure.Land();
        target.SetAscendInfo(ascendLevel: 0, usedAscendite: 0);
        WriteRecord(target);

        Statistics.craftFailureCount++;
        UnluckyManager.Instance.FailCraft(aimedLevel);
        VorlanEvent.TriggerVorlanCraftFailure(stageId, aimedLevel);
    }

    private void AnnounceUnlock(int level)
    {
        VorlanEvent.TriggerVorlanUnlock(stageId, level);
        AnalyticsUtils.LogNewVorlan(level);
        StartRoutine(RequestManager.PostSetMaxVorlan(level));
    }
}
