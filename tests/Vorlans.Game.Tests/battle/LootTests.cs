/*
 * Checks what hits and kills pay in gold, and what the player sees of them: the coin, the health
 * bar and the damage number. Each test starts a game from a prepared save, places its targets,
 * then either steps frames until the fighter has acted or calls Damage directly. Expected amounts
 * are built from relic values read at run time, so retuned relics do not break them. The fixed
 * parts, such as loot of 1000, are chosen so that one percent is a whole amount.
 */
using Enums;
using Loots;
using Managers;
using Models;
using Testing;
using static Tests.Battle.Arena;

namespace Tests.Battle;

public class LootTests
{
    private static readonly PreparedSave WithGoldRelics = Saves.WithFighters(level: 1, count: 1).WithGold(0)
        .WithRelic(RelicType.MonsterGold).WithRelic(RelicType.BurningGold).WithRelic(RelicType.GoldenGoblinGold);

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_kill_pays_once_with_its_bonuses(bool isBurning, bool isBoosted)
    {
        // The goblin relic in this save must not count here: the expected percentage leaves it
        // out, so a plain monster that used it would pay too much.
        using var game = Start(WithGoldRelics);
        if (isBurning) GameManager.Instance.StartBurning();
        if (isBoosted) UserInfoManager.Instance.ApplyStageBooster(Stage.Id);
        var monster = Stand(150, health: 1, loot: 1000);

        game.StepUntil(() => !monster.IsLive);
        // A blow on a monster that is already dead must change neither the gold nor the kill
        // count.
        monster.health.Damage(1, 1, Fighter);

        var percentage = RelicValue(RelicType.MonsterGold) + (isBurning ? RelicValue(RelicType.BurningGold) : 0);
        // One percent of 1000 is 10 gold. Relic percentages are added together first, and the
        // booster then doubles the whole sum, loot included.
        Assert.Equal((1000 + 10 * percentage) * (isBoosted ? 2 : 1), Gold);
        Assert.Equal(1, Statistics.totalKills);
    }

    [Fact]
    public void Every_hit_pays_on_an_ascend_monster_and_on_a_goblin_where_an_area_hit_counts_several_times()
    {
        using var game = Start(WithGoldRelics);
        GameManager.Instance.StartBurning();
        var (kinds, three) = (Stage.data.enemies[0], new KoreanNumberModel(3));
        var monster = Place(
            Spawner.templates.AscendMonster(kinds.ascendMonster with { lootGoldPerDamage = three, defaultHealth = new(150) }), 900);
        var goblin = Place(Spawner.templates.Goblin(kinds.goldenGoblin with { lootGoldPerDamage = three }), 900);
        // A hit of 100 at 3 gold per damage gives 300, so each percent adds 3. Burning is on and
        // its relic is held, but neither enters this pay.
        var perHit = 300 + 3 * RelicValue(RelicType.GoldenGoblinGold);

        Assert.Equal(perHit, Earned(() => monster.health.Damage(100, 3, Fighter)));
        // Two hits of 100 exceed the 150 health, yet the second pays in full, so pay follows the
        // hit and not the health that was left.
        Assert.Equal(perHit, Earned(() => monster.health.Damage(100, 3, Fighter)));
        Assert.False(monster.IsLive);
        Assert.Equal(perHit, Earned(() => goblin.health.Damage(100, 1, Fighter)));
        Assert.Equal(3 * perHit, Earned(() => goblin.health.Damage(100, 3, Fighter)));

        // Damage equal to its whole initial health does not end a goblin's pay: the next hit must
        // earn the same as before.
        goblin.health.Damage(goblin.health.InitialHealth, 1, Fighter);
        game.Step();
        Assert.Equal(perHit, Earned(() => goblin.health.Damage(100, 1, Fighter)));

        static BigInteger Earned(Action hit)
        {
            var before = Gold;
            hit();
            return Gold - before;
        }
    }

    [Fact]
    public void A_coin_flies_to_the_gold_counter_also_after_the_camera_has_moved()
    {
        using var game = Start(Saves.New.WithStages(3).WithFighters(level: 1, stage: 3));
        StageManager.Instance.MoveToPrevStage();
        game.StepSeconds(1);

        CoinDropper.Instance.SpawnCoin(Stage.Object.Position, 1234, Stage.Id);
        CoinDropper.Instance.SpawnCoin(Vector2.Zero, 999, "stage1");
        var coin = Scene.Find<Coin>()!;
        Assert.Equal(["+1.234K"], coin.goldNumbers.Shown);
        // Very short frames keep the coin's last position close to the end of its flight, so the
        // distance below can be held to 15.
        game.FrameRate = 1000;
        game.StepUntil(() => !coin.IsLive);

        var counter = GUIManager.Instance.goldPanel.ScreenArea.Center;
        Assert.InRange(Vector2.Distance(Camera.Main!.WorldToScreen(coin.Object.Position), counter), 0, 15);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hit_shows_the_health_bar_for_a_while_and_its_damage_if_the_player_wants(bool showsDamage)
    {
        using var game = Start(Saves.WithFighters(level: 1, count: 1));
        SettingsManager.SetDamageFlag(showsDamage);
        var monster = Stand(500, health: 100);
        var bar = monster.Object.GetInChildren<Enemies.HealthBar>();
        game.Step(2);
        Assert.False(bar.healthBarGroup.IsActive);

        monster.health.Damage(75, 1, Fighter);
        Assert.True(bar.healthBarGroup.IsActive);
        // A hit of 75 on 100 health leaves a quarter, so the fill must be a quarter of its
        // sprite's width.
        Assert.Equal(bar.fillSpriteRenderer.Sprite!.Size.X / 4, bar.fillSpriteRenderer.Size!.Value.X);
        Assert.Equal(showsDamage, game.Find<FloatingNumbers>("Board/Numbers").Shown.Contains("75"));

        game.StepSeconds(bar.showingTime + .1);
        Assert.False(bar.healthBarGroup.IsActive);
    }
}
