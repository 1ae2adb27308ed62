/*
 * Checks achievements and daily quests against their enums and the number rules. Run first makes
 * sure that each enum value has exactly one record, then goes through the records; Check does the
 * tiers of one achievement. A fault is noted and the run goes on, so one load can report several.
 */
using Enums;
using Models;

namespace Content;

internal static class GoalCheck
{
    public static void Run(GameContent content, Faults faults)
    {
        var achievements = faults.In(ContentFiles.Achievements);
        achievements.EachOnce(content.Achievements.Select(achievement => achievement.achievementType));
        // The tiers of all achievements are pooled here, so a tier type used by two achievements
        // is a duplicate.
        achievements.EachOnce(content.Achievements
            .SelectMany(achievement => achievement.achievementProgressData).Select(tier => tier.achievementProgressType));
        foreach (var achievement in content.Achievements)
            Check(achievement, achievements);

        var quests = faults.In(ContentFiles.DailyQuests);
        quests.EachOnce(content.DailyQuests.Select(quest => quest.type));
        quests.Require(content.DailyQuests.Any(quest => quest.minVorlanLevel < 1), "no quest is open to a new player");
        foreach (var quest in content.DailyQuests)
        {
            var record = quests.Within($"{quest.type}");
            record.Text(quest.title);
            // Only the first vorlan level for which the quest gives no goal is named.
            if (content.Vorlans.FirstOrDefault(vorlan => quest.GetDetailItem(vorlan.level) is null) is { } uncovered)
                record.Fail($"level {uncovered.level} has no quest goal");

            foreach (var goal in quest.detailItems)
            {
                record.Amount("conditionBigValue", goal.conditionBigValue);
                record.Amount("valueBigValue", goal.valueBigValue);
                record.Require(goal.isBig || goal.value > 0, "a goal asks for nothing");
            }
        }
    }

    private static void Check(AchievementSo achievement, RecordCheck file)
    {
        var tiers = achievement.achievementProgressData;
        // Plain goals are lifted to KoreanNumberModel, so both kinds of tier share one comparison;
        // goals of 10, 50, 50 fail at the third.
        file.Rising("its goal", tiers, tier => tier.isBig ? tier.bigValue : new KoreanNumberModel(tier.value), NameOf);
        foreach (var tier in tiers)
        {
            var record = file.Within(NameOf(tier));
            record.Amount("reward", tier.reward);
            record.Require(tier.isBig == (achievement.achievementType == AchievementType.Gold), "only gold is counted big");
        }

        file.Within($"{achievement.achievementType}")
            .Require(!achievement.isInfinite || achievement.infiniteAchievementProgressData.value > 0, "it repeats without a step");

        static string NameOf(AchievementSo.AchievementProgressData tier) => $"{tier.achievementProgressType}";
    }
}
