/*
 * Names the stages of a time fetch, including outcomes that carry no time.
 */
namespace Events;

public enum TimeEventType
{
    FetchStart,
    FetchSuccess,
    FetchFailure,
    OutdatedVersion,
    Maintenance,
}
