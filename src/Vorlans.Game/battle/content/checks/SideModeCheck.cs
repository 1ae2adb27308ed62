/*
 * Checks the content of the dungeons, the mine and the guild. Run hands each table to its own
 * method with a RecordCheck for that file, and checks the guild's prices and icons itself. List
 * order matters here: health and prices must rise from one row to the next, and a dungeon's stage
 * is its place in the list.
 */
using Tools;

namespace Content;

internal static class SideModeCheck
{
    /// <summary>Every save begins with this floor unlocked.</summary>
    private const string FirstFloorId = "floor1-1";

    /// <summary>A boss pays its ascendite in this many parts, each for as large a part of its health.</summary>
    private const int BossParts = 100;

    /// <summary>
    /// Exactly demands each of these ids once; a skill with another id passes as long as it is
    /// unique.
    /// </summary>
    private static readonly string[] GuildSkillIds =
        ["stageDamage", "stageGold", "afkGold", "goldenMonster", "dungeonDamage", "mineDamage", "member", "soloing"];

    public static void Run(GameContent content, Faults faults)
    {
        CheckDungeons(content, faults.In(ContentFiles.Dungeons));
        CheckMine(content.MineFloors, faults.In(ContentFiles.MineFloors));
        CheckSkills(content.GuildSkills, faults.In(ContentFiles.GuildSkills));

        var guild = faults.In(ContentFiles.Guild);
        guild.Amount("createPrice", content.Guild.createPrice);
        guild.Rising("contribution price", content.Guild.contributionPrices, price => price);
        // Rising accepts a list of any length, even an empty one, so the count is tested apart.
        guild.Require(content.Guild.contributionPrices.Count >= Constants.MaxGuildContributionLevel, "a contribution has no price");
        guild.Unique(content.Guild.icons.Select(icon => icon.type));
    }

    private static void CheckDungeons(GameContent content, RecordCheck file)
    {
        var dungeons = content.Dungeons;
        file.Unique(dungeons.Select(dungeon => dungeon.boss.id));
        file.Rising("health", dungeons, dungeon => dungeon.boss.health, dungeon => dungeon.boss.id);
        for (var index = 0; index < dungeons.Count; index++)
        {
            var (dungeon, boss, record) = (dungeons[index], dungeons[index].boss, file.Within(dungeons[index].boss.id));
            record.Require(dungeon.stage == index + 1, $"its stage should be {index + 1}");
            record.RatePerDamage(boss.lootGoldPerDamage, content);
            record.Rate("lootGoldOnBlank", dungeon.lootGoldOnBlank);
            record.Require(dungeon.rewardTable.rewardTable.Sum(item => item.weight) <= 1, "its chances add up to more than 1");
            // Number is read only after both amounts are found sound. The smaller of the two must
            // reach 100: health 5000 with 99 ascendite fails, since a hundredth part would be less
            // than one whole unit.
            if (record.Rate("health", boss.health) && record.Rate("lootAscendite", boss.lootAscendite))
                record.Require(BigInteger.Min(boss.health.Number, boss.lootAscendite.Number) >= BossParts,
                    "it is too small to pay ascendite");
        }

        var dropped = dungeons.SelectMany(dungeon => dungeon.rewardTable.rewardTable).Select(item => $"{item.relicType}");
        // Each relic of the relic table must be in at least one boss's reward table.
        foreach (var relic in content.Relics.Select(relic => $"{relic.type}").Except(dropped))
            file.Within(relic).Fail("no boss drops it");
    }

    private static void CheckMine(IReadOnlyList<MineFloorSo> floors, RecordCheck file)
    {
        file.Exactly(floors.Select(NameOf), [FirstFloorId]);
        // Seat ids are pooled over all floors, so two floors may not share one.
        file.Unique(floors.SelectMany(floor => floor.seatIds));
        file.Rising("unlockPrice", floors, floor => floor.unlockPrice, NameOf);
        file.Rising("health", floors, floor => floor.ore.health, NameOf);
        foreach (var floor in floors)
            file.Within(floor.floorId).Rate("ascendite", floor.ore.ascendite);

        static string NameOf(MineFloorSo floor) => floor.floorId;
    }

    private static void CheckSkills(IReadOnlyList<GuildSkillSo> skills, RecordCheck file)
    {
        file.Exactly(skills.Select(skill => skill.skillId), GuildSkillIds);
        foreach (var skill in skills)
        {
            var record = file.Within(skill.skillId);
            record.Text(skill.skillName);
            record.Text(skill.skillDescription);
            // With MaxLevel 3 this compares entry 1 with 0 and entry 2 with 1; equal prices fail.
            for (var level = 1; level < skill.MaxLevel; level++)
                record.Require(skill.requiredGuildCoins[level] > skill.requiredGuildCoins[level - 1], "its coins fail to rise");
        }
    }
}
