/*
 * Names the steps of a dungeon run that DungeonEvent reports.
 */
namespace Events;

public enum DungeonEventType
{
    Start,
    StageStart,
    StageClear,
    GoldUpdate,
    AscenditeUpdate,
    RelicUpdate,
    AllClear,
    End,
}
