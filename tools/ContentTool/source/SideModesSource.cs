/*
 * Carries the figures for the dungeon, the mine and the guild that SideModeTables turns into
 * tables, while GoalTables reads the dungeon part to set its goals.
 */
namespace ContentTool;

public sealed record SideModesSource(
    SideModesSource.DungeonRules Dungeon, SideModesSource.MineRules Mine, SideModesSource.GuildRules Guild)
{
    public sealed record DungeonRules(
        int Stages,
        int StagesPerBackground,
        Ramp Levels,
        double HealthSeconds,
        double GoldShare,
        double AscenditeShare,
        int FirstRelicKinds,
        double RelicChance,
        Ramp Rolls,
        Ramp RelicsPerWin,
        double BlankIncomeSeconds)
    {
        /// <summary>
        /// Stages count from 1 and Ramp from 0, so stage 1 gives Levels.First and the last stage
        /// gives Levels.Last; the level between them may be fractional.
        /// </summary>
        public double LevelOf(int stage) => Levels.At(stage - 1, Stages);
    }

    public sealed record MineRules(
        int Floors, int Seats, Ramp Levels, double OreHealthSeconds, double UnlockPriceShare, Ramp Chunks);

    public sealed record GuildRules(
        int Emblems, double CreatePriceLevel, double[] ContributionPriceLevels, double CoinGrowth, Skill[] Skills);

    public sealed record Skill(
        string Id, int MaxLevel, int FirstCoins, int StartValue, int IncreaseValue, bool IsPercentage = true);
}
