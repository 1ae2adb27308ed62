/*
 * Names the burning transitions that BurningEvent listeners tell apart.
 */
namespace Events;

public enum BurningEventType
{
    BurningStart,
    BurningEnd,
    BurningReady,
}
