/*
 * Checks the lookups that game code makes in the content tables, mainly at the edges where an
 * index or a level runs out. Stage and vorlan cases read the current content directly, while the
 * table cases add data managers to a Sandbox first. Expected values are mostly taken from the
 * content itself, but a few, such as 198 levels, are fixed here.
 */
using Content;
using Enums;
using Managers.Data;
using Testing;

namespace Tests.Tables;

public class LookupTests
{
    private static readonly StageSo Stage = GameContent.Current.Stages[0];

    /// <summary>
    /// Levels 1 to 99 use records 0 to 98, and levels 100 to 198 use the same records again with
    /// the ascend flag set.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(99, 98, false)]
    [InlineData(100, 0, true)]
    [InlineData(198, 98, true)]
    public void AscendLevelsGoThroughTheLevelRecordsAgain(int level, int record, bool isAscend) =>
        Assert.Equal(new StageSo.StageLevelDetailData(Stage.levelData[record], isAscend), Stage.GetLevelData(level));

    [Fact]
    public void GoldPaysForLeavingALevelAndAscenditeForReachingOne()
    {
        Assert.Equal(198, Stage.GetMaxLevel());
        Assert.Equal(new(Stage.levelData[97].upgradePrice, isAscendite: false), Stage.GetUpgradePrice(98));
        // Going from 99 to 100 is priced by record 0, the one level 100 uses, whereas going from
        // 98 to 99 is priced by record 97, the one level 98 uses.
        Assert.Equal(new(Stage.levelData[0].ascendUpgradePrice, isAscendite: true), Stage.GetUpgradePrice(99));
        Assert.Equal(new(Stage.levelData[98].ascendUpgradePrice, isAscendite: true), Stage.GetUpgradePrice(197));
    }

    /// <summary>
    /// The base is 1000 x 1.5 x 2 = 3000. Both 1.125 and 1.375 are exact in binary, so they are
    /// true ties: they become 1.12 and 1.38, giving 3360 and 4140.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 0, 3000)]
    [InlineData(0, 1.125f, 0, 3360)]
    [InlineData(0, 1.375f, 0, 4140)]
    [InlineData(5, 1.5f, 50, 9000)]
    public void SideModeDamageRoundsItsMultiplierToEvenHundredths(int ascendLevel, float upgrade, int bonus, int expected)
    {
        var vorlan = GameContent.Current.Vorlans[0] with { attackDamage = new(1000), attackSpeed = 1.5f, aoeMultiplier = 2 };

        Assert.Equal(expected, vorlan.GetSideModeDps(ascendLevel, upgrade, bonus));
    }

    [Fact]
    public void EachTableEndsWithNothing()
    {
        using var box = new Sandbox();
        var vorlans = box.Add(new VorlanDataManager());
        var relics = box.Add(new RelicDataManager());
        var skill = box.Add(new GuildDataManager()).FindGuildSkill("member")!;
        var upgrades = GameContent.Current.RelicUpgrades;

        Assert.NotNull(vorlans.GetAscendPrice(vorlans.MaxLevel, 14));
        Assert.Null(vorlans.GetAscendPrice(vorlans.MaxLevel, 15));
        Assert.Null(vorlans.GetAscendPrice(vorlans.MaxLevel + 1, 0));
        // The argument is one more than the row's index: with ten rows, 9 gives the row at index
        // 8, and 10 gives null.
        Assert.Same(upgrades[^2], relics.FindUpgradeData(upgrades.Count - 1));
        Assert.Null(relics.FindUpgradeData(upgrades.Count));
        Assert.Equal(skill.requiredGuildCoins[0], skill.GetRequiredGuildCoins(0));
        Assert.Null(skill.GetRequiredGuildCoins(skill.MaxLevel));
        Assert.Null(box.Add(new AchievementDataManager()).GetAchievementInfiniteData(AchievementType.Gold));
        Assert.Throws<ArgumentOutOfRangeException>("type",
            () => box.Add(new VorlanTypeDataManager()).GetVorlanTypeData((VorlanType)20));
    }

    [Fact]
    public void AQuestOpensAboveItsLevelAndItsGoalHoldsUpToItsOwn()
    {
        using var box = new Sandbox();
        var quests = box.Add(new DailyQuestDataManager());
        var merge = quests.GetDailyQuestItem(DailyQuestType.VorlanMerge)!;
        var toLevel = merge.detailItems[0].toLevel;

        // The minimum level itself is not enough to open the quest, whereas toLevel still belongs
        // to its own detail item.
        Assert.DoesNotContain(merge, quests.GetAvailableDailyQuestItems(merge.minVorlanLevel));
        Assert.Contains(merge, quests.GetAvailableDailyQuestItems(merge.minVorlanLevel + 1));
        Assert.Same(merge.detailItems[0], merge.GetDetailItem(toLevel));
        Assert.Same(merge.detailItems[1], merge.GetDetailItem(toLevel + 1));
    }
}
