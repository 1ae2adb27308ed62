/*
 * Tells AfkEvent listeners what happened; Afk is the only kind.
 */
namespace Events;

public enum AfkEventType
{
    Afk,
}
