using Enums;
using Managers.Data;
using Models;
using Tools;

namespace Managers;

public sealed partial class AchievementManager
{
    /// <summary>The goal of the daily quest for a player of this level.</summary>
    public DailyQuestDataManager.DailyQuestItem.DailyQuestDetailItem? dailyQuestDetailItem { get; private set; }

    /// <summary>Says whether the quest is today's, and draws a new one if it is not.</summary>
    public bool ValidateDailyQuest()
    {
        if (Stored.IsDailyQuestValid) return true;
        AssignDailyQuest(TimeManager.Time);
        UpdateDailyQuestDetail();
        return false;
    }

    public void AssignDailyQuest(long time)
    {
        var level = Statistics.maxVorlanLevel;
        var type = Chance.Pick(DailyQuestDataManager.Instance.GetAvailableDailyQuestItems(level)).type;
        Stored.SetDailyQuest(new DailyQuestDataModel { dailyQuestType = type, maxVorlanLevel = level, time = time });
        SaveLoadManager.Instance.SaveCore();
        AnalyticsUtils.LogStartDailyQuest(type);
    }

    public void UpdateDailyQuestDetail()
    {
        if (Stored.dailyQuestData is not { } quest) return;
        var item = DailyQuestDataManager.Instance.GetDailyQuestItem(quest.dailyQuestType);
        dailyQuestDetailItem = item?.GetDetailItem(Statistics.maxVorlanLevel);
    }

    public void AddDailyQuestValue(DailyQuestType type, int value) => Stored.AddDailyQuestValue(type, value);

    public void AddDailyQuestValue(DailyQuestType type, BigInteger value) => Stored.AddDailyQuestValue(type, value);

    /// <summary>Counts only a deed whose <paramref name="conditionValue"/>, such as a vorlan's level, meets the goal's.</summary>
    public void AddDailyQuestValue(DailyQuestType type, int conditionValue, int value)
    {
        if (Stored.dailyQuestData?.dailyQuestType != type) return;
        if (dailyQuestDetailItem is null) LogUtils.LogWarning($"No condition value given for achievement. {type} - {conditionValue}");
        else if (conditionValue >= dailyQuestDetailItem.conditionValue) AddDailyQuestValue(type, value);
    }

    /// <summary>Drawing a quest saves the game, which must wait until the time away since the last save has been paid.</summary>
    private IEnumerator<Wait> ValidateDailyQuestNextFrame()
    {
        yield return Wait.NextFrame;
        ValidateDailyQuest();
    }
}
