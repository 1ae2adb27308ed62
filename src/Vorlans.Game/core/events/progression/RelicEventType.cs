/*
 * Separates an upgrade of a relic from a new find.
 */
namespace Events;

public enum RelicEventType
{
    Upgrade,
    New,
}
