/*
 * Counts from Monday as 0; DayTypeHelper casts numbers to these, so order matters.
 */
namespace Enums;

public enum DayType
{
    Monday,
    Tuesday,
    Wednesday,
    Thursday,
    Friday,
    Saturday,
    Sunday,
}
