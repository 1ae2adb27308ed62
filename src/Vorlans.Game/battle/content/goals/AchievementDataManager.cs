/*
 * Looks up achievements in the loaded content, each time by a scan from the start through Find.
 */
using Content;
using Enums;
using Tools;

namespace Managers.Data;

public sealed class AchievementDataManager : PersistentSingleton<AchievementDataManager>
{
    private readonly IReadOnlyList<AchievementSo> _achievementData = GameContent.Current.Achievements;

    /// <summary>
    /// Throws if the type has no record; GetAchievementProgressData passes that on, and gives null
    /// only for a tier that is absent.
    /// </summary>
    public IReadOnlyList<AchievementSo.AchievementProgressData> GetAchievementProgressDataList(AchievementType type) =>
        (Find(type) ?? throw ContentException.Missing("achievement", type)).achievementProgressData;

    public AchievementSo.AchievementProgressData? GetAchievementProgressData(
        AchievementType type, AchievementProgressType progressType) =>
        GetAchievementProgressDataList(type).FirstOrDefault(tier => tier.achievementProgressType == progressType);

    /// <summary>
    /// A type without a record gives null here, just like an achievement that does not repeat.
    /// </summary>
    public AchievementSo.AchievementInfiniteData? GetAchievementInfiniteData(AchievementType type) =>
        Find(type) is { isInfinite: true } achievement ? achievement.infiniteAchievementProgressData : null;

    private AchievementSo? Find(AchievementType type) => _achievementData.FirstOrDefault(data => data.achievementType == type);
}
