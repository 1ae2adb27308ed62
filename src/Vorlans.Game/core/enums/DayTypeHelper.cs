namespace Enums;

public static class DayTypeHelper
{
    /// <param name="dayIndex">Days since 1970-01-01, a Thursday, modulo 7. Anything else counts as Monday.</param>
    public static DayType GetType(int dayIndex) =>
        dayIndex is >= 0 and < 7 ? (DayType)((dayIndex + (int)DayType.Thursday) % 7) : DayType.Monday;
}
