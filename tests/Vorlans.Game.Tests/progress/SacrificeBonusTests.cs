/*
 * Tests the percentages that sacrifices add to damage and rewards. Each test stores a sacrifice
 * level or effect for stage1, triggers the matching SacrificeEvent and then reads the totals from
 * SacrificeManager. The expected numbers come from the passive data of stage1, summed by Unlocked,
 * plus the share of the chosen effect.
 */
using Enums;
using Events;
using Managers;
using Managers.Data;
using Managers.Persistence;
using Testing;

namespace Tests.Progress;

public sealed class SacrificeBonusTests
{
    private static SacrificeManager Bonuses => SacrificeManager.Instance;

    /// <summary>
    /// The numbers are the share of the effect alone at sacrifice level 4: 5 percent a level on its
    /// own stage, or 1 percent a level on all.
    /// </summary>
    [Theory]
    [InlineData(SacrificeEffectType.CurrentStageDamage, 20, 0, 0, 0)]
    [InlineData(SacrificeEffectType.GlobalStageDamage, 4, 4, 0, 0)]
    [InlineData(SacrificeEffectType.CurrentStageReward, 0, 0, 20, 0)]
    [InlineData(SacrificeEffectType.GlobalStageReward, 0, 0, 4, 4)]
    public void TheChosenEffectCountsOnItsStageOrOnAll(
        SacrificeEffectType effect, int damageHere, int damageElsewhere, int goldHere, int goldElsewhere)
    {
        using var game = GameDriver.Start(Saves.WithStages(2));
        StagePersistenceManager.Instance.SetSacrificeData("stage1", 4, 0);
        StagePersistenceManager.Instance.SetSacrificeData("stage1", effect);
        // The event tells the manager of the stored change, so it must come before the totals are
        // read.
        SacrificeEvent.TriggerChangeEffect("stage1");

        var damage = Unlocked(4, SacrificePassiveType.GlobalDamage);
        var gold = Unlocked(4, SacrificePassiveType.StageReward);
        // This passive helps only its own stage, so it is missing from the sum for stage2.
        var ownGold = Unlocked(4, SacrificePassiveType.CurrentStageReward);
        Assert.Equal(damage + damageHere, Bonuses.GetDamagePercentage("stage1"));
        Assert.Equal(damage + damageElsewhere, Bonuses.GetDamagePercentage("stage2"));
        Assert.Equal(gold + ownGold + goldHere, Bonuses.GetRewardPercentage("stage1"));
        Assert.Equal(gold + goldElsewhere, Bonuses.GetRewardPercentage("stage2"));
    }

    [Fact]
    public void APassiveCountsFromItsLevelOn()
    {
        using var game = GameDriver.Start();
        // Going from one level below to the passive's level must raise the total by exactly its
        // percentage, which also means that no two passives share a level.
        foreach (var passive in StageDataManager.Instance.GetSacrificePassiveData("stage1"))
            Assert.Equal(TotalAt(passive.sacrificeLevel - 1) + passive.percentage, TotalAt(passive.sacrificeLevel));

        static int TotalAt(int level)
        {
            StagePersistenceManager.Instance.SetSacrificeData("stage1", level, 0);
            SacrificeEvent.TriggerSacrificeLevelUp("stage1");
            // The sum takes in each kind of bonus, so a passive shows up whatever its type.
            return Bonuses.GetRewardPercentage("stage1") + Bonuses.GetAfkRewardPercentage("stage2")
                + Bonuses.GetDamagePercentage("stage2") + Bonuses.passiveGoldenMonsterPercentage
                + Bonuses.passiveDungeonDamagePercentage + Bonuses.passiveMineDamagePercentage;
        }
    }

    private static int Unlocked(int level, SacrificePassiveType type) => StageDataManager.Instance.GetSacrificePassiveData("stage1")
        .Where(passive => passive.sacrificeLevel <= level && passive.sacrificePassiveType == type)
        .Sum(passive => passive.percentage);
}
