using Enums;
using Models;
using Tools;

namespace Content;

/// <summary>One stage of the row. Its normal levels and its ascend levels go through the same level records.</summary>
/// <param name="stageLevel">The stage's place in the row, from 1.</param>
/// <param name="path">The monsters' waypoints, relative to the stage; they appear at the first.</param>
/// <param name="seats">In the order in which bought vorlans fill them.</param>
public sealed record StageSo(
    string id,
    int stageLevel,
    LocalizedText stageName,
    KoreanNumberModel price,
    string theme,
    IReadOnlyList<Vector2> path,
    IReadOnlyList<StageSo.SeatData> seats,
    IReadOnlyList<StageSo.EnemyData> enemies,
    IReadOnlyList<StageSo.StageLevelData> levelData,
    IReadOnlyList<StageSo.SacrificeData> sacrificeData,
    IReadOnlyList<StageSo.SacrificePassiveData> sacrificePassiveData)
{
    public const int FirstAscendLevel = 100;

    public static bool IsAscendLevel(int level) => level >= FirstAscendLevel;

    public int GetMaxLevel() => 2 * levelData.Count;

    public StageLevelDetailData GetLevelData(int level) =>
        new(levelData[IsAscendLevel(level) ? level - FirstAscendLevel : level - 1], IsAscendLevel(level));

    /// <summary>The price of going from this level to the next.</summary>
    public StageLevelUpgradePrice GetUpgradePrice(int level) => IsAscendLevel(level + 1)
        ? new(GetLevelData(level + 1).levelData.ascendUpgradePrice, isAscendite: true)
        : new(GetLevelData(level).levelData.upgradePrice, isAscendite: false);

    /// <param name="position">Where the vorlan's feet are, relative to the stage.</param>
    public sealed record SeatData(string id, Vector2 position, bool isFlipped);

    public sealed record EnemyData(
        MonsterSo monster, GoldenGoblinSo goldenGoblin, AscendMonsterSo ascendMonster, GoldenGoblinSo ascendGoblin);

    /// <summary>The gold rate of a level runs from its minimum to its maximum between the two combat powers.</summary>
    /// <param name="upgradePrice">Gold for leaving this normal level.</param>
    /// <param name="ascendUpgradePrice">Ascendite for reaching this record's ascend level.</param>
    public sealed record StageLevelData(
        int level,
        float spawnInterval,
        IReadOnlyList<StageLevelData.StageLevelMonsterData> monsterData,
        KoreanNumberModel upgradePrice,
        KoreanNumberModel ascendUpgradePrice,
        KoreanNumberModel MinCombatPower,
        KoreanNumberModel MaxCombatPower,
        KoreanNumberModel AscendMinCombatPower,
        KoreanNumberModel AscendMaxCombatPower,
        KoreanNumberModel MinGoldPerSecond,
        KoreanNumberModel MaxGoldPerSecond,
        KoreanNumberModel AscendMinGoldPerSecond,
        KoreanNumberModel AscendMaxGoldPerSecond,
        float speedMultiplier = 1)
    {
        /// <param name="spawnOrder">Zero: may come at any spawn. Otherwise only at every so many.</param>
        public sealed record StageLevelMonsterData(int monsterIdx, int spawnOrder)
        {
            public bool IsDueAt(int spawnCount) => spawnOrder == 0 || spawnCount % spawnOrder == 0;
        }
    }

    public sealed record SacrificeData(KoreanNumberModel requiredSoulGauge);

    public sealed record SacrificePassiveData(int sacrificeLevel, SacrificePassiveType sacrificePassiveType, int percentage);

    public sealed record StageLevelDetailData(StageLevelData levelData, bool isAscend)
    {
        public BigInteger MaxCombatPower => (isAscend ? levelData.AscendMaxCombatPower : levelData.MaxCombatPower).Number;

        public BigInteger MaxGoldPerSecond => (isAscend ? levelData.AscendMaxGoldPerSecond : levelData.MaxGoldPerSecond).Number;

        /// <summary>Nothing up to the level's least combat power; above it, from the least gold rate to the greatest.</summary>
        public BigInteger GoldPerSecond(BigInteger combatPower)
        {
            var (minPower, minGold) = isAscend
                ? (levelData.AscendMinCombatPower, levelData.AscendMinGoldPerSecond)
                : (levelData.MinCombatPower, levelData.MinGoldPerSecond);
            var share = BigIntegerUtils.InverseLerp(minPower.Number, MaxCombatPower, combatPower);
            return share > 0 ? BigIntegerUtils.AbbreviateLerp(minGold.Number, MaxGoldPerSecond, share) : 0;
        }
    }

    public sealed record StageLevelUpgradePrice(KoreanNumberModel price, bool isAscendite);
}
