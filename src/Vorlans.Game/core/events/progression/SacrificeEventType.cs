/*
 * Names the sacrifice changes that SacrificeEvent reports for a stage.
 */
namespace Events;

public enum SacrificeEventType
{
    UnlockPassive,
    ChangeEffect,
    SacrificeVorlan,
    SacrificeLevelUp,
}
