namespace Enums;

/// <summary>The bonus of a weekday.</summary>
public enum DailyEventType
{
    None,
    Ascend,
    Sacrifice,
    Quest,
}
