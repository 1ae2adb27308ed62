/*
 * Names what happened to a stage; only ChangeLevel and UpgradeLevel come with a level.
 */
namespace Events;

public enum StageEventType
{
    BuyStage,
    ChangeStage,
    ChangeLevel,
    UpgradeLevel,
    BeginGoldenGoblin,
    EndGoldenGoblin,
    ForceReadyGoldenGoblin,
    UseStageBooster,
}
