using Enums;
using Events;
using Tools;
using Vorlen;

namespace Managers;

/// <summary>The weekday's bonus. It is looked at on start and on every return to the game, never by a timer at midnight.</summary>
public sealed class DailyEventManager : SceneSingleton<DailyEventManager>, IEventListener<TimeEvent>
{
    public const float UpdateDailyEventTypeInterval = 10;

    public DailyEventType CurrentDailyEventType { get; private set; }

    /// <summary>What a vorlan given up today adds to its stage's soul gauge, with the sacrifice day's bonus.</summary>
    public BigInteger SoulGaugeOf(Vorlan vorlan) => CurrentDailyEventType == DailyEventType.Sacrifice
        ? Utils.GetSacrificeDailyEventSoulGauge(vorlan.SoulGauge)
        : vorlan.SoulGauge;

    public static DailyEventType GetDailyEventType(DayType dayType) => dayType switch
    {
        DayType.Monday or DayType.Friday => DailyEventType.Ascend,
        DayType.Tuesday or DayType.Thursday or DayType.Saturday => DailyEventType.Quest,
        DayType.Wednesday or DayType.Sunday => DailyEventType.Sacrifice,
        _ => DailyEventType.None,
    };

    /// <summary>Takes up today's bonus, and announces it unless that was done earlier today.</summary>
    public void UpdateCurrentDailyEventType()
    {
        var day = (int)Utils.GetDayIndex(TimeManager.Time);
        var dayType = DayTypeHelper.GetType(day % 7);
        var eventType = GetDailyEventType(dayType);
        if (eventType == CurrentDailyEventType) return;

        CurrentDailyEventType = eventType;
        if (day == PlayerPrefsUtils.GetDailyEventNotificationDay()) return;

        DailyEventEvent.TriggerDailyEventChanged(eventType, dayType);
        PlayerPrefsUtils.SetDailyEventNotificationDay(day);
    }

    public void OnEvent(TimeEvent timeEvent)
    {
        if (timeEvent.eventType == TimeEventType.FetchSuccess) UpdateCurrentDailyEventType();
    }

    protected override void OnStart() => StartRoutine(UpdateNowAndOnceMore());

    protected override void OnEnabled() => this.StartListening();

    protected override void OnDisabled() => this.StopListening();

    private IEnumerator<Wait> UpdateNowAndOnceMore()
    {
        UpdateCurrentDailyEventType();
        yield return Wait.Seconds(UpdateDailyEventTypeInterval);
        UpdateCurrentDailyEventType();
    }
}
