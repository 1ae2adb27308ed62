using Content;
using ContentTool;
using Exceptions;
using Models;
using static Content.StageSo;
using static Content.StageSo.StageLevelData;

namespace Tests.Tables;

public class LevelRatesTests
{
    private const float PathLength = 2000;
    private const float SpawnInterval = 2;

    private static readonly EnemyData[] Enemies =
    [
        Enemy(speed: 100, power: 400, loot: 600, ascendPower: 1000, ascendHealth: 50, goldPerDamage: 3),
        Enemy(speed: 200, power: 1600, loot: 3000, ascendPower: 7000, ascendHealth: 500, goldPerDamage: 4),
    ];

    // Speed 0.5: the clamp term is negative, so both divisors are 2. Speed 3: it is 0.5, and they are 1.5 and 1.75.
    // Speed 10: it stops at 1, giving 1 and 1.5, and only 3 of the speed count towards power.
    [Theory]
    [InlineData(0.5f, "100 1000 2500 15")]
    [InlineData(1f, "200 1000 2500 30")]
    [InlineData(3f, "800 1142 2857 90")]
    [InlineData(10f, "1200 400 1000 300")]
    public void OneMonster(float speedMultiplier, string expected)
    {
        var level = Derive(speedMultiplier, new StageLevelMonsterData(0, 0));

        Assert.Equal(expected,
            Spell(level.MinCombatPower, level.MaxCombatPower, level.AscendMaxCombatPower, level.MinGoldPerSecond));
        Assert.Equal("300 75", Spell(level.MaxGoldPerSecond, level.AscendMaxGoldPerSecond));
        Assert.Equal("0 0", Spell(level.AscendMinCombatPower, level.AscendMinGoldPerSecond));
    }

    [Fact]
    public void SeveralMonsters()
    {
        var level = Derive(1, new(0, 0), new(1, 3));

        // Power walks weak, weak, weak, strong: a mean of 700 (ascend 2500) at speed 125, so 8 monsters are on the path.
        Assert.Equal("200 2800 10000", Spell(level.MinCombatPower, level.MaxCombatPower, level.AscendMaxCombatPower));
        // Gold walks one cycle as the spawner does, strong, weak, weak: (1500 + 2 x 300) / 3, and for ascend (1000 + 2 x 75) / 3.
        Assert.Equal("30 700 383", Spell(level.MinGoldPerSecond, level.MaxGoldPerSecond, level.AscendMaxGoldPerSecond));
    }

    [Fact]
    public void ASpawnWithNoMonsterIsRefused()
    {
        var failure = Assert.Throws<ValidityException>(() => Derive(1, new(0, 2), new(1, 3)));

        Assert.Equal("Failed to apply stage max combat power.", failure.Message);
    }

    private static StageLevelData Derive(float speedMultiplier, params StageLevelMonsterData[] entries) =>
        new LevelRates(Enemies, entries, SpawnInterval, speedMultiplier, PathLength).ToLevelData(1, Amounts.Zero, Amounts.Zero);

    private static string Spell(params KoreanNumberModel[] amounts) => string.Join(' ', amounts.Select(a => a.numberString));

    private static EnemyData Enemy(float speed, int power, int loot, int ascendPower, int ascendHealth, int goldPerDamage)
    {
        var goblin = new GoldenGoblinSo("goblin", default, speed, new(1));
        return new EnemyData(
            new MonsterSo("monster", default, speed, new(1), new(power), new(loot)),
            goblin,
            new AscendMonsterSo("ascend", default, speed, new(ascendHealth), new(ascendPower), new(goldPerDamage)),
            goblin);
    }
}
