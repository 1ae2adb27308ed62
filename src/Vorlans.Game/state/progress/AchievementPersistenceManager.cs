using Enums;
using Managers.Data;
using Models;
using Models.Persistence.Core.Achievement;
using Persistence;
using Tools;
using static Models.Persistence.Core.Achievement.AchievementV3Model;

namespace Managers.Persistence;

/// <summary>The claimed achievements and the quest of the day. When they are earned is decided elsewhere.</summary>
public sealed class AchievementPersistenceManager : StateManager<AchievementPersistenceManager, AchievementV3Model>
{
    public List<AchievementDataModel> achievementItems = [];
    public DailyQuestDataModel? dailyQuestData;

    /// <summary>There is a quest, and it is today's.</summary>
    public bool IsDailyQuestValid =>
        dailyQuestData is { } quest && Utils.GetDayIndex(quest.time) == Utils.GetDayIndex(TimeManager.Time);

    public AchievementDataModel? FindAchievement(AchievementType type)
    {
        var id = type.ToString();
        return achievementItems.Find(item => item.achievementId == id);
    }

    public void AddAchievement(AchievementType type, AchievementProgressType progressType)
    {
        var claimed = FindOrAdd(type).progressIds;
        if (claimed.Contains(progressType.ToString()))
            LogUtils.LogWarning("Trying to save achievement progress, but already exists. Something goes wrong..");
        else
            claimed.Add(progressType.ToString());
    }

    /// <summary>Starts the first repetition of a repeatable achievement.</summary>
    public void SetInfiniteLastValue(AchievementType type, long lastValue)
    {
        var item = FindOrAdd(type);
        if (item is { clearCount: 0, lastValue: 0 }) item.lastValue = lastValue;
        else LogUtils.LogError($"Infinite last value set failed. ({item.clearCount}, {item.lastValue}) Something goes wrong..");
    }

    /// <summary>Claims a repetition and starts the next. Returns the number claimed in all, or 0 when none had started.</summary>
    public int ClearInfiniteAchievement(AchievementType type, long lastValue)
    {
        if (FindAchievement(type) is not { lastValue: not 0 } item)
        {
            LogUtils.LogError("Infinite achievement clear requested, but last value is zero. Something goes wrong..");
            return 0;
        }

        if (lastValue - item.lastValue < AchievementDataManager.Instance.GetAchievementInfiniteData(type)?.value)
            LogUtils.LogError("Infinite achievement clear requested, but not cleared yet. Something goes wrong..");
        item.lastValue = lastValue;
        return ++item.clearCount;
    }

    public void SetDailyQuest(DailyQuestDataModel quest) => dailyQuestData = quest;

    public void AddDailyQuestValue(DailyQuestType type, int value)
    {
        // A game left open counts kills into its quest for as long as it is not claimed: a count that wrapped below zero
        // would read as damage.
        if (dailyQuestData?.dailyQuestType == type) dailyQuestData.value = (int)Math.Clamp((long)dailyQuestData.value + value, 0, int.MaxValue);
    }

    public void AddDailyQuestValue(DailyQuestType type, BigInteger value)
    {
        if (dailyQuestData?.dailyQuestType == type) dailyQuestData.bigValue += value;
    }

    /// <summary>Marks today's quest as claimed if its goal is met. The caller pays the reward.</summary>
    public bool ClearDailyQuest()
    {
        if (dailyQuestData is not { isCleared: false } quest)
            return Refuse($"Daily quest is null or cleared! {dailyQuestData?.isCleared}");
        if (!IsDailyQuestValid) return Refuse("Daily quest time is invalid!");
        if (!IsAccomplished(quest)) return Refuse("Daily quest not accomplished!");

        quest.value = 0;
        quest.bigValue = 0;
        quest.isCleared = true;
        return true;
    }

    public override void OnLoad(AchievementV3Model model)
    {
        achievementItems = [.. model.achievementItems.Select(FromItem)];
        dailyQuestData = FromItem(model.dailyQuest);
    }

    public override AchievementV3Model OnSave() => new([.. achievementItems.Select(ToItem)], ToItem(dailyQuestData));

    /// <summary>The goal is that of the player's highest level now, not of the level at which the quest was given.</summary>
    private static bool IsAccomplished(DailyQuestDataModel quest)
    {
        var level = StatisticsPersistenceManager.Instance.maxVorlanLevel;
        return DailyQuestDataManager.Instance.GetDailyQuestItem(quest.dailyQuestType)?.GetDetailItem(level) is { } goal
            && (goal.isBig ? quest.bigValue >= goal.valueBigValue.Number : quest.value >= goal.value);
    }

    private static bool Refuse(string warning)
    {
        LogUtils.LogWarning(warning);
        return false;
    }

    private static AchievementDataModel FromItem(AchievementItemModel item) => new()
    {
        achievementId = item.achievementId,
        progressIds = [.. item.progressIds],
        lastValue = item.lastValue,
        clearCount = item.clearCount,
    };

    private static DailyQuestDataModel? FromItem(DailyQuestModel item)
    {
        if (StoredEnum.TryParse<DailyQuestType>(item.dailyQuest) is not { } type) return null;
        return new DailyQuestDataModel
        {
            dailyQuestType = type,
            value = item.value,
            bigValue = item.bigValue,
            maxVorlanLevel = item.maxVorlanLevel,
            time = item.time,
            isCleared = item.isCleared,
        };
    }

    private static AchievementItemModel ToItem(AchievementDataModel data) =>
        new(data.achievementId, [.. data.progressIds], data.lastValue, data.clearCount);

    private static DailyQuestModel ToItem(DailyQuestDataModel? quest) => quest is null
        ? DailyQuestModel.defaultDailyQuestModel
        : new(quest.dailyQuestType.ToString(), quest.value, quest.bigValue, quest.maxVorlanLevel, quest.time, quest.isCleared);

    private AchievementDataModel FindOrAdd(AchievementType type)
    {
        if (FindAchievement(type) is { } found) return found;

        achievementItems.Add(new AchievementDataModel { achievementId = type.ToString() });
        return achievementItems[^1];
    }
}
