/*
 * Checks how fighters fight: how hard they hit, whom they choose, how often they attack, and which
 * gems show their ascend level. The battle tests place monsters around a single fighter with
 * Arena, let frames pass, and then read the hits recorded on a monster or the fighter's target.
 * The monsters are practically unkillable and stand still unless told otherwise, so a test
 * controls when a target goes away. The gem test needs only a sandbox and no running game.
 */
using Enums;
using Managers;
using Managers.Persistence;
using Testing;
using Vorlen;
using static Tests.Battle.Arena;

namespace Tests.Battle;

public class FighterTests
{
    [Fact]
    public void Damage_follows_upgrades_relics_ascension_and_burning_and_reaches_the_weapon()
    {
        using var game = Start(Saves.New.WithFighters(level: 27).WithRelic(RelicType.BurningDamage).WithGold(BigInteger.Pow(10, 40)));
        var (damage, power) = (Fighter.data.attackDamage.Number, Fighter.data.CombatPower.Number);
        var hits = Stand(150).RecordHits();
        Assert.Equal(damage, NextHit());

        UpgradePersistenceManager.Instance.UpgradeVorlan(Fighter.data.VorlanType, 1);
        RelicPersistenceManager.Instance.AddRelic(RelicType.AttackDamage, 1);
        Fighter.SetAscendLevel(3);
        // The upgrade's 0.1 and the relic's share are added together, and three ascend levels then
        // multiply the sum by 1.3. The cast cuts to whole percents: a relic worth 5 would give
        // 1.15 * 1.3 = 1.495, so 149 percent.
        var multiplier = (1.1 + RelicValue(RelicType.AttackDamage) / 100.0) * 1.3;
        Assert.Equal(damage * (int)(multiplier * 100) / 100, NextHit());
        Assert.Equal(power * (int)(multiplier * 100) / 100, Fighter.CombatPower);

        GameManager.Instance.StartBurning();
        // The burning relic is added after the ascension factor, so ascending does not enlarge it.
        // Burning then multiplies damage by 1.5 but combat power by 3, in line with attacks that
        // also come twice as fast.
        var burning = multiplier + RelicValue(RelicType.BurningDamage) / 100.0;
        Assert.Equal(damage * (int)(burning * 150) / 100, NextHit());
        Assert.Equal(power * (int)(burning * 300) / 100, Fighter.BurningCombatPower);

        GameManager.Instance.StopBurning();
        Assert.Equal(damage * (int)(multiplier * 100) / 100, NextHit());

        BigInteger NextHit()
        {
            // Clearing first makes the next recorded hit the one that is read, not one from before
            // the change.
            hits.Clear();
            game.StepUntil(() => hits.Count > 0);
            return hits[0].Damage;
        }
    }

    [Fact]
    public void The_target_is_the_monster_in_range_that_has_walked_least()
    {
        using var game = Start(Saves.WithFighters(level: 1, count: 1));
        var walker = Stand(2000);
        // The walker covers some distance out of range, is stopped, and is then put closer than
        // the newcomer. Choosing the newcomer therefore shows that distance walked decides, not
        // nearness. The third monster has not walked at all but stands 60 units beyond the range.
        walker.SetSpeedMultiplier(1);
        game.Step(10);
        walker.SetSpeedMultiplier(0);
        walker.Object.Position = Fighter.Object.Position + new Vector2(100, 0);
        Stand(Fighter.data.attackRange + 60);
        var newcomer = Stand(200, 100);

        game.Step(2);
        Assert.Same(newcomer, Fighter.target);

        newcomer.Object.SetActive(false);
        game.StepSeconds(1);
        Assert.Same(walker, Fighter.target);

        walker.Object.SetActive(false);
        game.StepSeconds(1);
        // The monster out of range is still there, and it does not keep the fighter busy.
        Assert.Equal(Vorlan.VorlanStatus.Idle, Fighter.status);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Attacks_come_at_the_same_rate_at_any_frame_rate_and_twice_as_fast_while_burning(int frameRate)
    {
        using var game = Start(Saves.WithFighters(level: 66, count: 1), frameRate);
        var hits = Stand(150).RecordHits();
        game.StepSeconds(8);
        // attackSpeed is in attacks per second. The tolerance of one allows for an attack that
        // falls just inside or outside the eight seconds.
        Assert.Equal(8 * Fighter.data.attackSpeed, hits.Count, tolerance: 1);

        hits.Clear();
        GameManager.Instance.StartBurning();
        game.StepSeconds(8);
        Assert.Equal(16 * Fighter.data.attackSpeed, hits.Count, tolerance: 1);
    }

    [Fact]
    public void A_fighter_whose_last_frame_falls_between_two_updates_still_turns_to_the_next_monster()
    {
        // Six attacks a second at twelve frames a second: every update sees the first or the fifth frame.
        using var game = Start(Saves.WithFighters(level: 41, count: 1), frameRate: 12);
        GameManager.Instance.StartBurning();
        var (first, second) = (Stand(150), Stand(200, 100));
        game.StepSeconds(1);
        // Which of the two is attacked first does not matter, so the test removes whichever is the
        // target.
        var (gone, left) = Fighter.target == first ? (first, second) : (second, first);

        gone.Object.SetActive(false);
        game.StepSeconds(.5);

        Assert.Same(left, Fighter.target);
    }

    /// <summary>
    /// Small gems count one to five and each big one stands for five, but a big one appears only
    /// when a sixth is needed: 5 is five small, 6 is one big and one small, 15 is two big and five
    /// small. Above 15 no gem shows and an error is logged.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(5, 0, 5)]
    [InlineData(6, 1, 1)]
    [InlineData(11, 2, 1)]
    [InlineData(15, 2, 5)]
    [InlineData(16, 0, 0)]
    public void Gems_show_the_ascend_level(int level, int big, int small)
    {
        using var box = new Sandbox();
        Templates.VorlanPartTemplates.Gems(out _, out var gems);

        gems.Initialize(level);

        Assert.Equal(big, gems.bigAscenditeObjects.Count(gem => gem.IsActiveSelf));
        Assert.Equal(small, gems.ascenditeObjects.Count(gem => gem.IsActiveSelf));
        Assert.Equal(level > 15, box.Logged.Contains($"[Error] Ascendite level is invalid! {level}"));
    }
}
