/*
 * Passes the day and its bonus together to the event bus, so that a listener can announce both
 * without working out which bonus belongs to which day.
 */
using Enums;

namespace Events;

/// <summary>A new weekday's bonus is to be announced.</summary>
public readonly record struct DailyEventEvent(DailyEventEventType eventType, DailyEventType dailyEventType, DayType dayType)
{
    public static void Trigger(DailyEventEventType eventType, DailyEventType dailyEventType, DayType dayType) =>
        EventManager.TriggerEvent(new DailyEventEvent(eventType, dailyEventType, dayType));

    public static void TriggerDailyEventChanged(DailyEventType dailyEventType, DayType dayType) =>
        Trigger(DailyEventEventType.DailyEventChanged, dailyEventType, dayType);
}
