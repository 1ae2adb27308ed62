/*
 * Tests achievements, the daily quest and the daily event. The tests write straight into the
 * stored statistics or quest data and then ask AchievementManager what is due, mostly through
 * Entry, which recomputes the progress first. Restarts in between show that claims are kept. The
 * quest and event tests move the clock across the turn of the day instead.
 */
using Enums;
using Events;
using Managers;
using Managers.Data;
using Managers.Persistence;
using Models;
using Testing;

namespace Tests.Progress;

public sealed class GoalTests
{
    private static AchievementManager Achievements => AchievementManager.Instance;

    private static AchievementPersistenceManager Stored => AchievementPersistenceManager.Instance;

    private static StatisticsPersistenceManager Statistics => StatisticsPersistenceManager.Instance;

    [Fact]
    public void ATierPaysOnceAndOnlyWhatIsDue()
    {
        using var game = GameDriver.Start(Saves.WithFighters(level: 10, count: 3));
        var tier = Entry(AchievementType.Kill).progressData!;
        // A reward minute is worth 30 seconds of the online rate, that is, half of what the minute
        // would earn.
        var due = GameManager.GetOnlineRewardGoldPerSecond(false, false) * tier.rewardMinuteValue * 30;
        var gold = InventoryPersistenceManager.Instance.Gold;
        // With nothing due, the comparison of gold below would hold even if no reward were paid.
        Assert.True(due > 0);

        Statistics.totalKills = tier.value - 1;
        Assert.False(Claim(due));
        Statistics.totalKills++;
        // A claim for more than is due is refused and leaves the tier open, so the right amount
        // can still be claimed.
        Assert.False(Claim(due + 1));
        Assert.True(Claim(due));
        // Kill1 is behind the player now, so naming it again pays nothing.
        Assert.False(Claim(due));
        Assert.Equal(gold + due, InventoryPersistenceManager.Instance.Gold);

        game.Restart();
        Assert.Equal(2, Entry(AchievementType.Kill).seq);

        static bool Claim(BigInteger reward) => Achievements.GetReward(AchievementType.Kill, AchievementProgressType.Kill1, reward);
    }

    [Fact]
    public void AfterTheLastTierAnAchievementRepeatsFromTheProgressShown()
    {
        using var game = GameDriver.Start();
        var last = AchievementDataManager.Instance.GetAchievementProgressDataList(AchievementType.Kill)[^1].value;
        var step = Entry(AchievementType.Kill).infiniteValue;
        // One kill short of the first repeat, but past every tier.
        Statistics.totalKills = last + step - 1;
        // The data is null once no tier is left, which ends the loop. The claims ask for 0 gold,
        // since only the move to the next tier matters here.
        while (Entry(AchievementType.Kill).progressData is { } tier)
            Assert.True(Achievements.GetReward(AchievementType.Kill, tier.achievementProgressType, 0));
        Assert.False(Entry(AchievementType.Kill).isAchieved);

        Statistics.totalKills += 8;
        Assert.True(Entry(AchievementType.Kill).isAchieved);
        Assert.True(Achievements.GetInfiniteReward(AchievementType.Kill, 0));
        Assert.False(Achievements.GetInfiniteReward(AchievementType.Kill, 0));

        game.Restart();
        // The next repeat counts from the progress at the claim, 7 past the threshold, and not
        // from the threshold itself.
        Assert.Equal(last + step + 7, Entry(AchievementType.Kill).lastValue);
    }

    [Fact]
    public void StageAndDungeonGoalsLookAtTheOneTheyName()
    {
        using var game = GameDriver.Start();
        // The goal packs stage and level into one number: 2005 would be level 5 of stage 2.
        var (ordinal, level) = Math.DivRem(Entry(AchievementType.StageUpgrade).progressData!.value, 1000);
        // Every other stage is far ahead, so the goal can be missed only if its own stage is
        // looked at.
        Array.Fill(Statistics.stageUpgradeCount, 99);
        Statistics.stageUpgradeCount[ordinal - 1] = level - 1;
        Assert.False(Entry(AchievementType.StageUpgrade).isAchieved);
        Statistics.stageUpgradeCount[ordinal - 1]++;
        Assert.True(Entry(AchievementType.StageUpgrade).isAchieved);

        Statistics.dungeonClearCount[4] = 9;
        // Index 4 is the fifth dungeon; the progress is that dungeon's number and not its 9
        // clears.
        Assert.Equal(5, Entry(AchievementType.DungeonClear).detailProgress);
    }

    [Fact]
    public void TheQuestLastsADayAndCountsOnlyDeedsThatMeetItsCondition()
    {
        using var game = GameDriver.Start(Saves.New.WithHighestLevel(30));
        Stored.dailyQuestData!.dailyQuestType = DailyQuestType.VorlanMerge;
        // Eleven hours stay within the day, which turns twelve hours after the default start. The
        // restart loads the quest type set above.
        game.Restart(TimeSpan.FromHours(11));

        var least = Achievements.dailyQuestDetailItem!.conditionValue;
        Achievements.AddDailyQuestValue(DailyQuestType.VorlanMerge, least - 1, 1);
        // Of the three deeds only this one counts: the first is a level too low and the last is of
        // another type.
        Achievements.AddDailyQuestValue(DailyQuestType.VorlanMerge, least, 1);
        Achievements.AddDailyQuestValue(DailyQuestType.Ascend, least, 1);
        Assert.Equal(1, Stored.dailyQuestData.value);

        game.Minimise(TimeSpan.FromHours(1));
        // The first check after the day has turned reports the old quest as expired; the second
        // finds a valid one.
        Assert.False(Achievements.ValidateDailyQuest());
        Assert.Equal(0, Stored.dailyQuestData.value);
        Assert.True(Achievements.ValidateDailyQuest());
    }

    [Fact]
    public void EachWeekdayBringsItsEventAndAnnouncesItOnce()
    {
        // Two seconds before the day turns, so the ten seconds stepped below bring the first
        // change.
        using var server = new TestServer(start: TestServer.DefaultStart.AddHours(12).AddSeconds(-2));
        using var game = GameDriver.Start(server: server);
        var announced = new EventProbe<DailyEventEvent>();
        Assert.Equal(DailyEventType.Quest, DailyEventManager.Instance.CurrentDailyEventType);

        game.StepSeconds(10);
        for (var day = 0; day < 6; day++) game.Minimise(TimeSpan.FromDays(1));
        Assert.Equal(
            "Wednesday Sacrifice, Thursday Quest, Friday Ascend, Saturday Quest, Sunday Sacrifice, Monday Ascend, Tuesday Quest",
            string.Join(", ", announced.Heard.Select(heard => $"{heard.dayType} {heard.dailyEventType}")));

        game.Relaunch();
        // Listening starts before the main scene loads, so an event announced again during startup
        // would be heard.
        announced = new EventProbe<DailyEventEvent>();
        game.WaitForMainScene();
        Assert.Empty(announced.Heard);
    }

    private static CurrentAchievement Entry(AchievementType type)
    {
        // Progress is worked out from the statistics here; without this call the entries could
        // still show older values.
        Achievements.InitializeDetailProgress();
        return Achievements.currentAchievements.Single(entry => entry.type == type);
    }
}
