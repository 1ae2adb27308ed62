/*
 * Checks relations within the loaded game content that tuning must preserve, without starting a
 * game. The tests read one shared GameContent and compare neighbouring fighters, stage levels or
 * prices with each other, so they mostly state inequalities and not fixed values. The stage tests
 * recompute income and crowding from paths, speeds and spawn entries, which ties them to the rules
 * the spawner follows.
 */
using Content;
using Tools;

namespace Tests.Tables;

/// <summary>What has to stay true of the shipped content however its curves are tuned.</summary>
public class BalanceTests
{
    private static readonly GameContent Shipped = GameContent.Current;

    [Fact]
    public void EveryPictureExists()
    {
        var enemies = Shipped.Stages.SelectMany(stage => stage.enemies);
        // The list is kept by hand, so a new sprite field is checked only after it is added here.
        // Attack sprites are left out because they need an exact frame count, checked separately
        // below.
        SpriteKey[] keys =
        [
            .. Shipped.Vorlans.SelectMany(v => new[] { v.sprite, v.bodySprite, v.legSprite, v.attackLegSprite, v.idleSprites }),
            .. enemies.SelectMany(e => new[] { e.monster.sprites, e.ascendMonster.sprites }),
            .. enemies.SelectMany(e => new[] { e.goldenGoblin.sprites, e.ascendGoblin.sprites }),
            .. Shipped.SacrificePassives.SelectMany(passive => new[] { passive.activeIconSprite, passive.inactiveIconSprite }),
            .. Shipped.Dungeons.SelectMany(dungeon => new[] { dungeon.background, dungeon.boss.sprites }),
            .. Shipped.MineFloors.SelectMany(floor => new[] { floor.background, floor.ore.sprite }),
            .. Shipped.Relics.Select(relic => relic.sprite),
            .. Shipped.DailyQuests.Select(quest => quest.icon),
            .. Shipped.GuildSkills.Select(skill => skill.sprite),
            .. Shipped.Guild.icons.Select(icon => icon.sprite),
        ];

        Assert.All(keys, key => Assert.NotEmpty(key.Frames));
        Assert.All(Shipped.Vorlans, vorlan => Assert.Equal(VorlanSo.AttackFrameCount, vorlan.attackSprites.Frames.Count));
    }

    [Fact]
    public void AMergedVorlanBeatsTheTwoThatMadeIt() => Assert.All(Shipped.Vorlans.Zip(Shipped.Vorlans.Skip(1)), pair =>
    {
        // Neighbours in the list are compared, and the higher one must be strictly stronger than
        // two of the lower together. Equal power is not enough.
        Assert.True(pair.Second.SimpleCombatPower > 2 * pair.First.SimpleCombatPower, pair.Second.id);
        Assert.True(pair.Second.CombatPower.Number > 2 * pair.First.CombatPower.Number, pair.Second.id);
    });

    [Fact]
    public void FromLevelSevenOnMergingUpToSellLosesGold()
    {
        var later = Shipped.Vorlans.Skip(6).ToList();
        var cheapestWay = (double)later[0].price.Number;
        foreach (var (from, made) in later.Zip(later.Skip(1)))
        {
            // Carries the lowest cost of owning each fighter up the list. With a craftPercentage
            // of 50 the factor is 1 + 2, so merging costs three times the lower fighter, unless
            // buying the higher one outright is cheaper.
            cheapestWay = Math.Min(cheapestWay * (1 + 100 / from.craftPercentage), (double)made.price.Number);
            Assert.True((double)made.SellingPrice.Number < cheapestWay, made.id);
        }
    }

    [Fact]
    public void TheFirstGoldBuysSeveralVorlansThatKillInThreeHits()
    {
        var first = Shipped.Vorlans[0];

        Assert.True(4 * first.price.Number <= Constants.InitialGold);
        // Three hits are measured against the first enemy of the first stage only.
        Assert.True(3 * first.attackDamage.Number >= Shipped.Stages[0].enemies[0].monster.defaultHealth.Number);
    }

    [Fact]
    public void EachLevelPaysMoreInBattleAndItsGoldRateIsWhatTheBattlePays() => Assert.All(Shipped.Stages, stage =>
    {
        var previous = 0.0;
        foreach (var level in stage.levelData)
        {
            // The spawn pattern repeats after the largest spawnOrder. When all orders are 0, Max
            // keeps one spawn in the cycle, as Average throws on an empty sequence.
            var cycle = Enumerable.Range(0, Math.Max(1, level.monsterData.Max(entry => entry.spawnOrder)));
            // The last due entry wins. With orders 0 and 5 a cycle has one spawn of the second
            // kind and four of the first: loot of 60 and 10 averages 20, or 10 per second at an
            // interval of 2.
            var spawned = cycle.Select(count => stage.enemies[level.monsterData.Last(entry => entry.IsDueAt(count)).monsterIdx]);
            var earned = spawned.Average(enemy => (double)enemy.monster.lootGold.Number) / level.spawnInterval;

            Assert.True(earned > previous, $"{stage.id} level {level.level}");
            // The first levels' small amounts are divided in whole gold.
            Assert.InRange((double)level.MaxGoldPerSecond.Number / earned, 0.97, 1.001);
            previous = earned;
        }
    });

    [Fact]
    public void AStageNeverHoldsMoreMonstersThanOnePool() => Assert.All(Shipped.Stages, stage =>
    {
        var pathLength = stage.path.Zip(stage.path.Skip(1), Vector2.Distance).Sum();
        // The slowest enemy stays longest, so it gives the most crowded case.
        var secondsOnPath = pathLength / stage.enemies.Min(e => e.monster.defaultSpeed);
        // Time on the path divided by the spawn interval is the number alive at once. For example,
        // 60 seconds at a speed multiplier of 1.5 and an interval of 2 give 20, which is still
        // allowed.
        Assert.All(stage.levelData, level => Assert.InRange(secondsOnPath / level.speedMultiplier / level.spawnInterval, 1, 20));
    });
}
