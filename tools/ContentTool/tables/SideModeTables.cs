/*
 * Builds the dungeon, mine and guild tables. Dungeon stages and mine floors each get a vorlan
 * level from a ramp, and the economy's damage, income and costs at that level set their health,
 * rewards and prices, so they move with the economy. Guild skills instead grow from their own
 * first coin price. Dungeons joins the results of Boss and RewardTable for each stage.
 */
using Content;
using static ContentTool.SideModesSource;

namespace ContentTool;

public static class SideModeTables
{
    /// <summary>
    /// Backgrounds change in blocks: with 5 stages to each, stages 1 to 5 share dungeon/1 and stage
    /// 6 starts dungeon/2.
    /// </summary>
    public static List<DungeonSo> Dungeons(Economy economy, DungeonRules rules, RelicsSource relics) =>
    [
        .. Enumerable.Range(1, rules.Stages).Select(stage => new DungeonSo(
            stage,
            new($"dungeon/{(stage - 1) / rules.StagesPerBackground + 1}"),
            Boss(economy, rules, stage),
            RewardTable(rules, relics, stage),
            rules.Rolls.WholeAt(stage - 1, rules.Stages),
            Amounts.Round(economy.Income(rules.LevelOf(stage)) * rules.BlankIncomeSeconds))),
    ];

    public static List<MineFloorSo> MineFloors(Economy economy, MineRules rules) =>
    [
        .. Enumerable.Range(1, rules.Floors).Select(floor =>
        {
            var level = rules.Levels.At(floor - 1, rules.Floors);
            var id = $"floor1-{floor}";
            // Health and ascendite are scaled by the same seconds, so changing OreHealthSeconds
            // makes an ore tougher and richer in equal measure.
            var ore = new MineOreSo(
                new($"mine/{floor}/ore"),
                Amounts.Round(economy.Damage[level] * rules.OreHealthSeconds),
                Amounts.Round(economy.AscenditeRate(level) * rules.OreHealthSeconds),
                rules.Chunks.WholeAt(floor - 1, rules.Floors));
            return new MineFloorSo(
                id,
                floor == 1 ? Amounts.Zero : Amounts.Round(economy.LevelCost[level] * rules.UnlockPriceShare),
                new($"mine/{floor}/floor"),
                ore,
                [.. Enumerable.Range(1, rules.Seats).Select(seat => $"{id}-seat{seat}")]);
        }),
    ];

    /// <summary>
    /// Growth is applied to the unrounded first price, so rounding to fives does not build up from
    /// level to level.
    /// </summary>
    public static List<GuildSkillSo> GuildSkills(GuildRules rules) =>
    [
        .. rules.Skills.Select(skill => new GuildSkillSo(
            skill.Id,
            new($"icon/skill/{skill.Id}"),
            $"content.skill.{skill.Id}.name",
            $"content.skill.{skill.Id}.description",
            skill.IsPercentage ? "+" : "",
            skill.IsPercentage ? "%" : "",
            skill.StartValue,
            skill.IncreaseValue,
            [.. Enumerable.Range(0, skill.MaxLevel)
                .Select(level => InFives(skill.FirstCoins * Math.Pow(rules.CoinGrowth, level)))])),
    ];

    public static GuildSo Guild(Economy economy, GuildRules rules) => new(
        Amounts.Round(economy.LevelCost[rules.CreatePriceLevel]),
        [.. rules.ContributionPriceLevels.Select(level => Amounts.Round(economy.LevelCost[level]))],
        [.. Enumerable.Range(1, rules.Emblems).Select(number => new GuildIconSo($"emblem{number}", new($"icon/emblem/{number}")))]);

    private static DungeonBossSo Boss(Economy economy, DungeonRules rules, int stage)
    {
        var level = rules.LevelOf(stage);
        // The ascendite earned at this level in HealthSeconds, cut to the boss's share. The lower
        // bound given to the rounding below is counted in hundreds, so stage 3 asks for at least
        // 300.
        var ascendite = economy.AscenditeRate(level) * rules.HealthSeconds * rules.AscenditeShare;
        return new DungeonBossSo(
            $"boss{stage}",
            new($"boss/{stage}"),
            Amounts.Round(economy.Damage[level] * rules.HealthSeconds),
            Amounts.Round(economy.GoldPerDamage(level) * rules.GoldShare),
            // Paid in hundredths, so only whole hundreds arrive.
            Amounts.Round(ascendite / 100, atLeast: stage) * 100);
    }

    /// <summary>Each boss adds one kind of relic to those that the bosses before it drop.</summary>
    private static DungeonRewardTableSo RewardTable(DungeonRules rules, RelicsSource relics, int stage)
    {
        // Take follows the order of the source list and ends with it: with 2 first kinds, stage 1
        // drops the first two relics and stage 3 the first four. Reordering the list moves relics
        // to other bosses.
        var dropped = relics.Relics.Take(rules.FirstRelicKinds + stage - 1).ToList();
        var count = rules.RelicsPerWin.WholeAt(stage - 1, rules.Stages);
        // The chance is split evenly among the kinds, so more kinds do not mean more relics: 0.5
        // over 4 kinds is 0.125 each.
        var weight = (float)Math.Round(rules.RelicChance / dropped.Count, 3);
        return new([.. dropped.Select(relic => new DungeonRewardTableSo.RewardTableItem(relic.Type, count, weight))]);
    }

    /// <summary>
    /// Rounds to the nearest multiple of five: 12 gives 10 and 13 gives 15.
    /// </summary>
    private static int InFives(double coins) => 5 * (int)Math.Round(coins / 5);
}
