/*
 * Pins the arithmetic of damage, combat power, gold and area hits to fixed numbers. Tests build a
 * save, seat a fighter whose kind has been changed to simple values, place targets, and step the
 * scene until hits or gold appear. WithRelics looks up the relic level that gives a wanted
 * percentage, Seat puts the changed fighter on the first seat, and Sacrifice stores an effect and
 * announces it. A shift in the underlying content can therefore break a test at its setup as well
 * as at its assertion.
 */
using Content;
using Enums;
using Events;
using Managers;
using Managers.Data;
using Managers.Persistence;
using Models;
using Templates;
using Testing;
using Weapons;
using static Tests.Battle.Arena;

namespace Tests.Battle;

/// <summary>The battle's rules in the running scene, with round inputs whose results were worked out by hand.</summary>
public class RoundNumberTests
{
    /// <summary>
    /// These are fighter levels, used as keys: GetVorlan turns each into the kind that carries the
    /// weapon under test.
    /// </summary>
    private const int Brawler = 1, Berserker = 16, Wizard = 21, Paladin = 46, Railgunner = 71;

    [Fact]
    public void Every_bonus_takes_its_place_in_damage_and_combat_power()
    {
        // Multipliers are cut to whole hundredths before they reach the base of 1000, so 1.755
        // counts as 1.75 and the hit is 1750, not 1755.
        using var game = Start(WithRelics((RelicType.AttackDamage, 10), (RelicType.BurningDamage, 20)).WithGold(1_000_000));
        Seat(Brawler, kind => kind with { attackDamage = new(1000), CombatPower = new(1000), soulGauge = new(100) });
        foreach (var level in new[] { 1, 2 }) UpgradePersistenceManager.Instance.UpgradeVorlan(Fighter.data.VorlanType, level);
        Sacrifice(SacrificeEffectType.CurrentStageDamage, level: 1);
        Fighter.SetAscendLevel(3);
        var hits = Stand(150).RecordHits();

        // (1.2 + 0.1 + 0.05) x 1.3 = 1.755
        Assert.Equal((1750, 1750), (NextHit(), (int)Fighter.CombatPower));

        GameManager.Instance.StartBurning();
        // Combat power under burning comes out at twice the burning hit: 2 x 2930 = 5860.
        Assert.Equal((2930, 5860), (NextHit(), (int)Fighter.BurningCombatPower));

        GameManager.Instance.StopBurning();
        GuildManager.Instance.InitializeGuildSkill(new() { stageDamage = 1 });
        // A floating-point product can land just under 2.38 and be cut to 2.37, which is why the
        // check takes a range from 2370 to 2380.
        Fighter.SetAscendLevel(7);

        // (1.35 + 0.05) x 1.7 = 2.38, on the edge of a hundredth
        Assert.InRange(NextHit(), 2370, 2380);
        // The gauge takes the ascend factor alone: 100 x 1.7 = 170, without the damage bonuses.
        Assert.Equal(170, Fighter.SoulGauge);

        int NextHit()
        {
            // Earlier hits are dropped so that the first entry is one that landed after the latest
            // change of bonuses.
            hits.Clear();
            game.StepUntil(() => hits.Count > 0);
            return (int)hits[0].Damage;
        }
    }

    /// <summary>
    /// Without burning the bonuses make 25 percent, so 1000 pays 1250. Burning lifts that to 45
    /// percent, and the booster doubles 1450 to 2900. Loot of 3 would give 3.75 and pays 3.
    /// </summary>
    [Theory]
    [InlineData(1000, false, false, 1250)]
    [InlineData(1000, true, false, 1450)]
    [InlineData(1000, true, true, 2900)]
    [InlineData(3, false, false, 3)]
    public void Kill_gold_adds_relics_sacrifices_and_the_guild_and_rounds_down(int loot, bool isBurning, bool isBoosted, int paid)
    {
        // 8 + 5 + 12 percent, and 20 more while burning
        using var game = Start(WithRelics((RelicType.MonsterGold, 8), (RelicType.BurningGold, 20)).WithFighters(Brawler));
        Sacrifice(SacrificeEffectType.CurrentStageReward, level: 1);
        GuildManager.Instance.InitializeGuildSkill(new() { stageGold = 4 });
        if (isBurning) GameManager.Instance.StartBurning();
        if (isBoosted) UserInfoManager.Instance.ApplyStageBooster(Stage.Id);
        var monster = Stand(150, health: 1, loot: loot);

        game.StepUntil(() => !monster.IsLive);

        Assert.Equal(paid, Gold);
    }

    /// <summary>
    /// 50 damage x 3 gold is 150, and 20 percent more is 180. The Wizard's multiplier of 3 makes
    /// that 540 on a goblin but leaves 180 on an ascend monster.
    /// </summary>
    [Theory]
    [InlineData(Wizard, false, false, 180)]
    [InlineData(Brawler, true, false, 180)]
    [InlineData(Wizard, true, true, 540)]
    public void Fifty_damage_at_3_gold_and_20_percent_counts_its_area_only_on_a_goblin(int level, bool isGoblin, bool byGuild, int paid)
    {
        // The guild gives all 20 percent, or a relic and a passive 10 each.
        using var game = Start(byGuild ? WithRelics() : WithRelics((RelicType.GoldenGoblinGold, 10)));
        if (byGuild) GuildManager.Instance.InitializeGuildSkill(new() { goldenMonster = 5 });
        else Sacrifice(SacrificeEffectType.CurrentStageReward, level: 5);
        // The Brawler gets the multiplier of 3 as well, yet its goblin row still pays 180, so the
        // multiplier counts only for a weapon that uses it.
        Seat(level, kind => kind with { attackDamage = new(50), aoeMultiplier = 3 });
        var (kinds, three) = (Stage.data.enemies[0], new KoreanNumberModel(3));
        if (isGoblin) Place(Spawner.templates.Goblin(kinds.goldenGoblin with { lootGoldPerDamage = three, defaultSpeed = 0 }), 150);
        else Place(Spawner.templates.AscendMonster(kinds.ascendMonster with { lootGoldPerDamage = three }), 150);

        // The save starts without gold, so stopping at the first income reads one payment before
        // another attack can add to it.
        game.StepUntil(() => Gold > 0);

        Assert.Equal(paid, Gold);
    }

    /// <summary>
    /// Paladin and Railgunner reach one monster more than their multiplier, 2 giving 3 and 1 giving
    /// 2, until 10 caps the 20. With a multiplier of 2 the Wizard stops at 10 and the Berserker at
    /// 20. The Brawler hits one despite its 3.
    /// </summary>
    [Theory]
    [InlineData(Brawler, 3, 5, 1)]
    [InlineData(Paladin, 2, 5, 3)]
    [InlineData(Paladin, 20, 15, 10)]
    [InlineData(Railgunner, 1, 5, 2)]
    [InlineData(Wizard, 2, 15, 10)]
    [InlineData(Berserker, 2, 25, 20)]
    public void A_crowd_is_hit_up_to_the_weapons_limit(int level, int aoeMultiplier, int crowd, int victims)
    {
        using var game = Start(Saves.New);
        Seat(level, kind => kind with { aoeMultiplier = aoeMultiplier, attackSpeed = 1 });
        // ToList places the whole crowd now. A lazy query would place nobody until the sum is
        // taken, after the attack.
        var hits = Enumerable.Range(0, crowd).Select(_ => Stand(250).RecordHits()).ToList();

        // At one attack per second, 1.2 seconds leave room for one attack and not for two.
        game.StepSeconds(1.2);

        Assert.Equal(victims, hits.Sum(list => list.Count));
    }

    [Fact]
    public void A_sector_of_90_degrees_opens_45_to_either_side()
    {
        using var game = Start(Saves.WithFighters(Berserker));
        var area = Fighter.Object.GetInChildren<DamageOnTouch>();
        area.areaInfo = new(areaDegree: 90);

        area.InitializeCircularSectorWithAttackRange(100);

        // At 45 degrees a radius of 100 gives 70.7 on both axes, rounded to 71. The outline starts
        // and ends at the origin.
        Vector2[] corners = [new(0, 0), new(71, -71), new(100, 0), new(71, 71), new(0, 0)];
        Assert.Equal(corners, area.Object.Get<PolygonCollider>().Points.Select(point => Vector2.Round(point)));
    }

    /// <summary>A save without gold, with each relic at the level where it has that value.</summary>
    private static PreparedSave WithRelics(params (RelicType Type, int Value)[] relics) =>
        relics.Aggregate(Saves.WithGold(0), (save, wanted) =>
        {
            var relic = GameContent.Current.Relics.Single(relic => relic.type == wanted.Type);
            // First throws when none of levels 1 to 30 gives exactly the wanted value, so a
            // retuned relic fails here and not in a later sum.
            return save.WithRelic(wanted.Type, Enumerable.Range(1, 30).First(level => relic.GetValue(level) == wanted.Value));
        });

    /// <summary>
    /// The change is made with a record copy, so the kind held in the shared content keeps its own
    /// values for other tests.
    /// </summary>
    private static void Seat(int level, Func<VorlanSo, VorlanSo> change) => Stage.VorlanSeats[0].PlaceVorlan(
        VorlanTemplates.For(change(VorlanDataManager.Instance.GetVorlan(level))).Instantiate(), 0, null, 0);

    private static void Sacrifice(SacrificeEffectType effect, int level)
    {
        StagePersistenceManager.Instance.SetSacrificeData(Stage.Id, level, 0);
        StagePersistenceManager.Instance.SetSacrificeData(Stage.Id, effect);
        // The event comes last, so that whoever listens finds both the level and the effect
        // already stored.
        SacrificeEvent.TriggerChangeEffect(Stage.Id);
    }
}
