/*
 * Names the phases of a lesson that TutorialEvent reports.
 */
namespace Events;

public enum TutorialEventType
{
    BeginTutorial,
    ProgressTutorial,
    EndTutorial,
}
