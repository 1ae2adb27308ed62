/*
 * Fills the daily quest card and pays its reward. Enabling the card runs `Initialize`, which
 * validates the stored quest and then draws it through `InitializeValue`; a claim ends on the same
 * path. The quest's state is read from `AchievementPersistenceManager` and its goal from
 * `AchievementManager`, so the card keeps no copy of either. `Reward` is worked out afresh for the
 * display and again for the payment, so the two can differ if the rates change in between.
 */
using Enums;
using Managers;
using Managers.Data;
using Managers.Persistence;
using Tools;

namespace UI;

/// <summary>The quest of the day. Opening it draws a new one if the day has changed.</summary>
public sealed class DailyQuestItemPanel : GoalRow
{
    public required Image iconImage { get; init; }

    public required Label rewardGoldText { get; init; }

    public required Label rewardAscenditeText { get; init; }

    public required SceneObject questDailyEventImage { get; init; }

    private static AchievementPersistenceManager Stored => AchievementPersistenceManager.Instance;

    private static bool IsQuestDay => DailyEventManager.Instance.CurrentDailyEventType == DailyEventType.Quest;

    public void Initialize()
    {
        AchievementManager.Instance.ValidateDailyQuest();
        InitializeValue();
    }

    public void InitializeValue()
    {
        // Without a stored quest the card keeps whatever it showed before.
        if (Stored.dailyQuestData is not { } quest) return;
        var item = DailyQuestDataManager.Instance.GetDailyQuestItem(quest.dailyQuestType)!;

        // The claim checks the goal of the player's present level, which may have risen since the quest was given.
        AchievementManager.Instance.UpdateDailyQuestDetail();
        var goal = AchievementManager.Instance.dailyQuestDetailItem!;
        var (gold, ascendite) = Reward(item);

        // The goal is written into the title only when the quest has a condition that is not a big
        // value; otherwise the title is shown as it stands.
        titleText.Text = goal is { hasCondition: true, isConditionBig: false }
            ? Utils.SetText(item.title.Value, goal.conditionValue.ToCommaFormat())
            : item.title.Value;
        iconImage.Sprite = item.icon.Sprite;
        rewardGoldText.Text = gold.ToLocalizedNumber();
        rewardAscenditeText.Text = ascendite.ToLocalizedNumber();
        questDailyEventImage.SetActive(IsQuestDay);

        if (quest.isCleared) ShowDone();
        else if (goal.isBig) ShowCount(quest.bigValue, goal.valueBigValue.Number, amount => amount.ToLocalizedNumber());
        else ShowCount(quest.value, goal.value, count => count.ToCommaFormat());
    }

    public void OnRewardClick()
    {
        // A missing or already cleared quest ends the click here, so a second press pays nothing.
        if (Stored.dailyQuestData is not { isCleared: false } quest) return;
        // The reward depends on this call returning true, and saving waits until both currencies
        // have been added.
        if (Stored.ClearDailyQuest())
        {
            var (gold, ascendite) = Reward(DailyQuestDataManager.Instance.GetDailyQuestItem(quest.dailyQuestType)!);
            InventoryPersistenceManager.Instance.AddGold(gold);
            InventoryPersistenceManager.Instance.AddAscendite(ascendite);
            SaveLoadManager.Instance.SaveCore();
            AnalyticsUtils.LogClearDailyQuest(quest.dailyQuestType);
            Celebrate();
        }
        // Runs after a refused claim too, so the button and the progress match the stored state
        // again.
        Initialize();
    }

    protected override void OnEnabled() => Initialize();

    private static (BigInteger Gold, BigInteger Ascendite) Reward(DailyQuestDataManager.DailyQuestItem item)
    {
        // Rewards are worth a span of current income: at 50 gold per second, a `rewardGoldSeconds`
        // of 600 gives 30,000 gold. On a quest day both amounts then pass through the event bonus.
        var gold = GameManager.GetOnlineRewardGoldPerSecond(applyBurningPass: true, applyStageBooster: false) * item.rewardGoldSeconds;
        var ascendite = MineManager.Instance.GetAscenditePerSecond(applyBurning: true, applyBurningPass: true) * item.rewardAscenditeSeconds;
        return IsQuestDay ? (Utils.GetQuestDailyEventReward(gold), Utils.GetQuestDailyEventReward(ascendite)) : (gold, ascendite);
    }

    /// <summary>
    /// Both numbers are cast before dividing, since whole-number division would give 0 until the
    /// goal was met. With 30 of 120 the share is 0.25 and the claim stays off; at 120 it turns on.
    /// </summary>
    private void ShowCount(BigInteger done, BigInteger goal, Func<BigInteger, string> format) =>
        ShowProgress((double)done / (double)goal, $"{format(done)}/{format(goal)}", done >= goal);
}
