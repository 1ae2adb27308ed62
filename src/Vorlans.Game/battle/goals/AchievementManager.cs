using Content;
using Enums;
using Managers.Data;
using Managers.Persistence;
using Models;
using Persistence;
using Tools;

namespace Managers;

/// <summary>Turns the lifetime statistics into achievements, pays for them, and runs the daily quest.</summary>
public sealed partial class AchievementManager : SceneSingleton<AchievementManager>
{
    /// <summary>A stage tier's goal is the stage's ordinal times this, plus the level to reach there.</summary>
    public const int StageGoalFactor = 1000;

    /// <summary>Those with a stored record first, in its order; then the rest.</summary>
    public IReadOnlyList<CurrentAchievement> currentAchievements { get; private set; } = [];

    private static AchievementPersistenceManager Stored => AchievementPersistenceManager.Instance;

    private static StatisticsPersistenceManager Statistics => StatisticsPersistenceManager.Instance;

    public static AchievementSo.AchievementProgressData? GetCurrentProgressData(
        AchievementType type, IReadOnlyList<string> claimed) =>
        Tiers(type).FirstOrDefault(tier => !claimed.Contains(tier.achievementProgressType.ToString()));

    public void Initialize()
    {
        var storedTypes = Stored.achievementItems
            .Select(item => StoredEnum.TryParse<AchievementType>(item.achievementId))
            .OfType<AchievementType>();
        currentAchievements = [.. storedTypes.Union(Enum.GetValues<AchievementType>()).Select(Read)];
    }

    /// <summary>Starts the repetitions of each achievement whose tiers are all claimed, counting from the last tier's goal.</summary>
    public void InitializeInfiniteAchievement()
    {
        foreach (var entry in currentAchievements.Where(entry => entry is { infiniteValue: > 0, progressData: null, lastValue: 0 }))
        {
            entry.lastValue = Tiers(entry.type)[^1].value;
            Stored.SetInfiniteLastValue(entry.type, entry.lastValue);
        }
    }

    /// <summary>Brings every entry up to date with the statistics, and says whether any can be claimed.</summary>
    public bool InitializeDetailProgress()
    {
        foreach (var entry in currentAchievements)
            entry.SetProgress(GetStatisticsValue(entry.type, out var value, out var bigValue), value, bigValue);
        return currentAchievements.Any(entry => entry.isAchieved);
    }

    public bool IsAchieved() => InitializeDetailProgress();

    /// <returns>True when the progress is in <paramref name="bigValue"/>.</returns>
    public bool GetStatisticsValue(AchievementType type, out int value, out BigInteger bigValue)
    {
        var isBig = type == AchievementType.Gold;
        bigValue = isBig ? Statistics.totalGolds : 0;
        value = type switch
        {
            AchievementType.Kill => Statistics.totalKills,
            AchievementType.PlayTime => Statistics.totalPlayTime,
            AchievementType.BurningTime => Statistics.totalBurningTime,
            AchievementType.CraftSuccess => Statistics.craftSuccessCount,
            AchievementType.CraftFailure => Statistics.craftFailureCount,
            AchievementType.MaxVorlanLevel => Statistics.maxVorlanLevel,
            AchievementType.AfkTime => Statistics.afkTime,
            AchievementType.BuyCount => Statistics.buyCount.Sum(),
            AchievementType.GoldenGoblin => Statistics.goldenGoblinCount,
            AchievementType.StageUpgrade => GetStageProgress(),
            AchievementType.DungeonClear => Array.FindLastIndex(Statistics.dungeonClearCount, count => count > 0) + 1,
            _ => 0,
        };
        return isBig;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateDailyQuestDetail();
    }

    protected override void OnStart()
    {
        Initialize();
        InitializeInfiniteAchievement();
        StartRoutine(ValidateDailyQuestNextFrame());
    }

    private static IReadOnlyList<AchievementSo.AchievementProgressData> Tiers(AchievementType type) =>
        AchievementDataManager.Instance.GetAchievementProgressDataList(type);

    private static CurrentAchievement Read(AchievementType type)
    {
        var record = Stored.FindAchievement(type);

        // The kill count starts again after an overflow, and a repetition that began above it would never end.
        if (type == AchievementType.Kill && record is not null && (record.lastValue < 0 || record.lastValue > Statistics.totalKills))
            record.lastValue = Statistics.totalKills;

        var claimed = record?.progressIds ?? [];
        var tier = GetCurrentProgressData(type, claimed);
        var repetition = AchievementDataManager.Instance.GetAchievementInfiniteData(type);
        return new CurrentAchievement
        {
            type = type,
            progressData = tier,
            progressIds = claimed,
            seq = tier is null ? 0 : NumberOf(tier.achievementProgressType),
            lastValue = record?.lastValue ?? 0,
            infiniteValue = repetition?.value ?? 0,
            rewardMinuteValue = repetition?.rewardMinuteValue ?? 0,
        };
    }

    private static int NumberOf(AchievementProgressType tier) =>
        int.Parse(string.Concat(tier.ToString().Where(char.IsAsciiDigit)), Utils.CultureInfo);

    private CurrentAchievement? Find(AchievementType type) => currentAchievements.FirstOrDefault(entry => entry.type == type);

    /// <summary>Only the stage that the current tier names counts.</summary>
    private int GetStageProgress()
    {
        if (Find(AchievementType.StageUpgrade)?.progressData is not { } tier) return 0;
        var ordinal = tier.value / StageGoalFactor;
        return ordinal * StageGoalFactor + Statistics.stageUpgradeCount.ElementAtOrDefault(ordinal - 1);
    }
}
