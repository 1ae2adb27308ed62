using Content;
using Enums;
using Models;
using Tools;

namespace Managers.Data;

public sealed class DailyQuestDataManager : PersistentSingleton<DailyQuestDataManager>
{
    private readonly IReadOnlyList<DailyQuestItem> _data = GameContent.Current.DailyQuests;

    public DailyQuestItem? GetDailyQuestItem(DailyQuestType type) => _data.FirstOrDefault(item => item.type == type);

    public IReadOnlyList<DailyQuestItem> GetAvailableDailyQuestItems(int maxVorlanLevel) =>
        [.. _data.Where(item => item.minVorlanLevel < maxVorlanLevel)];

    /// <param name="minVorlanLevel">The quest is offered to players whose highest vorlan is above this level.</param>
    /// <param name="title">Holds "$0" for the condition, if the quest has one.</param>
    public sealed record DailyQuestItem(
        DailyQuestType type,
        SpriteKey icon,
        int minVorlanLevel,
        LocalizedText title,
        int rewardGoldSeconds,
        int rewardAscenditeSeconds,
        IReadOnlyList<DailyQuestItem.DailyQuestDetailItem> detailItems)
    {
        public DailyQuestDetailItem? GetDetailItem(int maxVorlanLevel) =>
            detailItems.FirstOrDefault(item => item.toLevel >= maxVorlanLevel);

        /// <summary>The goal for players whose highest vorlan level is at most <paramref name="toLevel"/>.</summary>
        public sealed record DailyQuestDetailItem(
            int toLevel,
            bool hasCondition,
            bool isConditionBig,
            int conditionValue,
            KoreanNumberModel conditionBigValue,
            bool isBig,
            int value,
            KoreanNumberModel valueBigValue);
    }
}
