/*
 * Runs each weapon against placed monsters and checks who is hit, how often, and where its
 * projectiles and effects end up. RecordHits is attached before the attack and collects damage
 * while the driver steps the scene. Waiting times are derived from attackSpeed, so they cover a
 * known number of attacks for any kind. Tests that take a frame rate guard movement and timing
 * against depending on the length of a frame.
 */
using Content;
using Enemies;
using Testing;
using Weapons;
using static Tests.Battle.Arena;

namespace Tests.Battle;

public class WeaponTests
{
    private const int Brawler = 1, Archer = 11, Berserker = 16, Wizard = 21, Paladin = 46, Railgunner = 71, Voidwalker = 91;

    /// <summary>Five monsters stand in a row ahead and one behind. How many does one attack hit?</summary>
    [Theory]
    [InlineData(Brawler, 1, 1)]
    [InlineData(Archer, 1, 1)]
    [InlineData(Berserker, 5, 2)]
    [InlineData(Wizard, 5, 2)]
    [InlineData(Paladin, 3, 2)]
    [InlineData(Railgunner, 3, 2)]
    public void One_attack_hits_as_many_monsters_as_its_kind_allows(int level, int victims, int aoeMultiplier)
    {
        using var game = Start(Saves.WithFighters(level, count: 1));
        // The farthest monster stands alone for two frames before the others join at 265, 250, 235
        // and 220, between it and the fighter.
        var row = new List<Monster> { Stand(280) };
        game.Step(2);
        row.AddRange(Enumerable.Range(1, 4).Select(i => Stand(280 - 15 * i)));
        var hits = row.ConvertAll(monster => monster.RecordHits());
        var behind = Stand(-150).RecordHits();

        // One attack takes 1 / attackSpeed seconds, so a fifth more lets it land without
        // completing a second.
        game.StepSeconds(1.2 / Fighter.data.attackSpeed);

        Assert.Equal(victims, hits.Count(list => list.Count > 0));
        // Each victim must have exactly one entry with the full damage, so the damage is not
        // shared out among those hit.
        Assert.All(hits.Where(list => list.Count > 0), list => Assert.Equal([(Fighter.AttackDamage, aoeMultiplier)], list));
        Assert.Empty(behind);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Every_type_lands_each_attack_in_every_direction_whichever_way_it_faces(int frameRate)
    {
        using var game = Start(Saves.New, frameRate);
        foreach (var kind in GameContent.Current.Vorlans.Where(kind => kind.level % 5 == 0))
        {
            foreach (var (angle, isFlipped) in new[] { (20, false), (160, false), (60, true), (250, true) })
            {
                Stage.AddVorlan(kind);
                Fighter.SetFlip(isFlipped);
                // The monster stands 20 inside the attack range, at the given angle, so every kind
                // can reach it without moving.
                var offset = Vectors.FromAngle(angle) * (kind.attackRange - 20);
                var monster = Stand(offset.X, offset.Y);
                var hits = monster.RecordHits();
                game.StepSeconds(2 / kind.attackSpeed);
                // Two attacks have had their time. The fighter is switched off before the extra
                // half second, so shots in flight can land but no third attack begins.
                Fighter.Enabled = false;
                Fighter.weapon.StopAttack();
                game.StepSeconds(.5);

                Assert.True(hits.Count == 2, $"Level {kind.level} hit {hits.Count} times at {angle} degrees.");
                // Monster and fighter are both removed, and a frame passes, so the next angle
                // starts with a free seat and no old target.
                monster.Object.DestroyNow();
                Fighter.seat.RemoveVorlan(destroy: true);
                game.Step();
            }
        }
    }

    [Fact]
    public void An_arrow_flies_to_where_its_target_was_and_hits_it_wherever_it_is()
    {
        using var game = Start(Saves.WithFighters(Archer, count: 1));
        var monster = Stand(400);
        // The position is saved before the monster is moved, since the arrow has to end at the old
        // place.
        var (aimedAt, hits) = (monster.Object.Position, monster.RecordHits());
        game.StepUntil(() => Scene.Find<Projectile>() is not null);
        var arrow = Scene.Find<Projectile>()!;

        monster.Object.Position += new Vector2(0, 600);
        game.StepUntil(() => !arrow.IsLive);

        Assert.Single(hits);
        // The arrow may stop short by at most the way it flies in one sixtieth of a second.
        Assert.InRange(Vector2.Distance(arrow.Object.Position, aimedAt), 0, arrow.speed / 60);
    }

    [Fact]
    public void Black_holes_near_each_other_become_one_larger_hole_which_swallows_the_dead()
    {
        using var game = Start(Saves.WithFighters(Voidwalker, count: 1));
        Stand(300);
        // Three seconds of attacks on one spot must leave a single hole, grown beyond its normal
        // scale, and not one hole per attack.
        game.StepSeconds(3);
        var hole = Assert.Single(Scene.FindAll<BlackHoleOneShotFx>());
        Assert.True(hole.Object.LocalScale.Y > 1);

        Stand(300, 150, health: 1);
        game.StepUntil(() => Scene.Find<BlackHoleDeathEffect>() is not null);
        game.StepSeconds(.4);

        Assert.InRange(Vector2.Distance(Scene.Find<BlackHoleDeathEffect>()!.Object.Position, hole.Object.Position), 0, 30);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void A_barrel_roll_covers_the_same_way_at_any_frame_rate(int frameRate)
    {
        using var game = Start(Saves.WithFighters(Paladin, count: 1), frameRate);
        var monster = Stand(200, health: 1);
        game.StepUntil(() => !monster.IsLive);
        var roll = Scene.Find<BarrelRollDeathEffect>()!;
        var from = roll.Object.Position;

        game.StepSeconds(.3);

        // Speeds are given per sixtieth of a second: 0.3 seconds are 18 of them, whether the game
        // ran 9 frames at 30 or 36 at 120.
        Assert.Equal(18 * roll.speed, roll.Object.Position.X - from.X, tolerance: .5f);
        Assert.Equal(18 * roll.rotationSpeed, roll.Object.Rotation, tolerance: .5f);
    }
}
