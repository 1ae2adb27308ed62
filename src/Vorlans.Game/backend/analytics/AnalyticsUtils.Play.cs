/*
 * Turns what happens in play into analytics events. Each method picks an event name, builds its
 * parameters with Type, Number or Text, and passes them to LogEvent, which drops the event before
 * Initialize and turns an exception from the service into a warning. Text joins its values with
 * hyphens, so the order of its arguments is part of the reported format. Big integers go out as
 * text because Number takes a long. Enum values are written by name, so renaming a member changes
 * what is reported.
 */
using Enums;

namespace Tools;

// The battle, its progression and the side modes.
public static partial class AnalyticsUtils
{
    /// <summary>
    /// Stage level 12 with upgrade level 3 is sent as buy = "12-3"; swapping the arguments would
    /// still compile.
    /// </summary>
    public static void LogBuyStage(int stageLevel, int upgradeLevel) =>
        LogEvent("stage", Text("buy", stageLevel, upgradeLevel));

    public static void LogBuyVorlan(int level) => LogEvent("vorlan", Number("buy", level));

    public static void LogSellVorlan(int level) => LogEvent("vorlan", Number("sell", level));

    public static void LogNewVorlan(int level) => LogEvent("vorlan", Number("new", level));

    // The misspelling is the name that queries know.
    public static void LogCraftVorlan(int level, bool success) =>
        LogEvent("craft", Number(success ? "sucess" : "failure", level));

    /// <summary>
    /// The outcome is the parameter's name and the details are its value: a success at level 5,
    /// ascend level 2, during an event gives success = "5-2-True".
    /// </summary>
    public static void LogAscend(bool success, int level, int ascendLevel, bool isEventAvailable) =>
        LogEvent("ascend", Text(success ? "success" : "failure", level, ascendLevel, isEventAvailable));

    /// <summary>
    /// Here the achievement type is the parameter's name and the progress type its value, so each
    /// type reports under a parameter of its own.
    /// </summary>
    public static void LogClearAchievement(AchievementType type, AchievementProgressType progressType) =>
        LogEvent("achievement", Text($"{type}", progressType));

    /// <summary>
    /// The suffix keeps these counts apart from the text values that LogClearAchievement sends
    /// under the bare type name.
    /// </summary>
    public static void LogClearInfiniteAchievement(AchievementType type, long clearCount) =>
        LogEvent("achievement", Number($"{type}-infinite", clearCount));

    public static void LogStartDailyQuest(DailyQuestType type) => LogEvent("daily_quest", Text("start", type));

    /// <summary>
    /// A cleared quest is reported as "done", not "clear".
    /// </summary>
    public static void LogClearDailyQuest(DailyQuestType type) => LogEvent("daily_quest", Text("done", type));

    public static void LogStartTutorial(TutorialType type) => LogEvent("tutorial", Text("start", type));

    /// <summary>
    /// Joins the tutorial and its step in one value, so step 3 arrives as the type's name followed
    /// by "-3".
    /// </summary>
    public static void LogProgressTutorial(TutorialType type, int progress) =>
        LogEvent("tutorial", Text("progress", type, progress));

    public static void LogEndTutorial(TutorialType type) => LogEvent("tutorial", Text("end", type));

    /// <summary>
    /// Sent without parameters, which tells a summon from the use event of the same name.
    /// </summary>
    public static void LogSummonGoldenGoblin() => LogEvent("golden_goblin");

    public static void LogUseGoldenGoblin(int count) => LogEvent("golden_goblin", Number("use", count));

    public static void LogUnlucky() => LogEvent("unlucky");

    public static void LogUseUnlucky(int count) => LogEvent("unlucky", Number("use", count));

    public static void LogBurning(long seconds) => LogEvent("burning", Number("end", seconds));

    /// <summary>
    /// The two amounts can outgrow a long and go as text, while the time stays a number. The flag
    /// only chooses the type, "initial" or "pause".
    /// </summary>
    public static void LogAfk(BigInteger gold, BigInteger ascendite, long time, bool isInitial) =>
        LogEvent("afk",
            Type(isInitial ? "initial" : "pause"), Text("gold", gold), Text("ascendite", ascendite), Number("time", time));

    public static void LogRelicNew(RelicType type, int count) =>
        LogEvent("relic", Type("new"), Text("id", type), Number("count", count));

    public static void LogRelicUpgrade(RelicType type, int level) =>
        LogEvent("relic", Type("upgrade"), Text("id", type), Number("level", level));

    // The dollar sign before the next gauge is part of the format that queries know.
    public static void LogSacrificeVorlan(
        int level, int ascendLevel, BigInteger soulGauge, string stageId,
        int previousLevel, BigInteger previousSoulGauge, int nextLevel, BigInteger nextSoulGauge, bool isEventAvailable) =>
        LogEvent("sacrifice",
            Type("vorlan"),
            Number("vorlan_level", level),
            Number("vorlan_ascend_level", ascendLevel),
            Text("soul_gauge", soulGauge),
            Text("stage_id", stageId),
            Text("previous_soul_gauge", previousLevel, previousSoulGauge),
            Text("next_soul_gauge", nextLevel, FormattableString.Invariant($"${nextSoulGauge}")),
            Text("event", isEventAvailable));

    /// <summary>
    /// Unlike the sacrifice of a vorlan, this has no type parameter: the stage and both levels
    /// share one value, such as the stage id followed by "-4-5".
    /// </summary>
    public static void LogSacrificeLevelUp(string stageId, int previousLevel, int nextLevel) =>
        LogEvent("sacrifice", Text("level_up", stageId, previousLevel, nextLevel));

    public static void LogSacrificeEffectChange(string stageId, SacrificeEffectType type) =>
        LogEvent("sacrifice", Text("effect_change", stageId, type));

    /// <summary>
    /// Parameters are numbered by place in the party from zero: levels 30 and 28 become level0 = 30
    /// and level1 = 28. An empty party sends the type alone. The sequence is read in full here,
    /// even when LogEvent then drops the event.
    /// </summary>
    public static void LogDungeonStart(IEnumerable<int> partyLevels) =>
        LogEvent("dungeon", [Type("start"), .. partyLevels.Select((level, index) => Number($"level{index}", level))]);

    public static void LogDungeonEnd(BigInteger gold, BigInteger ascendite) =>
        LogEvent("dungeon", Type("end"), Text("gold", gold), Text("ascendite", ascendite));

    /// <summary>
    /// The stage is the value of a "clear" parameter, whereas start, end and afk name themselves in
    /// "type".
    /// </summary>
    public static void LogDungeonClear(int stage) => LogEvent("dungeon", Number("clear", stage));

    public static void LogDungeonAfk(long time, BigInteger damage) =>
        LogEvent("dungeon", Type("afk"), Number("time", time), Text("damage", damage));

    public static void LogMineUnlock(string floorId) => LogEvent("mine", Type("unlock"), Text("floor_id", floorId));

    /// <summary>
    /// One method covers both directions: true reports "place" and false "return", with the same
    /// four details either way.
    /// </summary>
    public static void LogMineUpdateVorlan(string floorId, string seatId, string vorlanId, int ascendLevel, bool isPlaced) =>
        LogEvent("mine",
            Type(isPlaced ? "place" : "return"),
            Text("floor_id", floorId), Text("seat_id", seatId), Text("vorlan_id", vorlanId), Number("ascend", ascendLevel));
}
