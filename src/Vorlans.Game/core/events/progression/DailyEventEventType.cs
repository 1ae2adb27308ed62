/*
 * Gives DailyEventEvent its kind; a changed bonus is the only one.
 */
namespace Events;

public enum DailyEventEventType
{
    DailyEventChanged,
}
