/*
 * Carries the course of a tutorial lesson over the event bus. The lesson and its step travel
 * together, so listeners can follow one lesson and ignore the others.
 */
using Enums;

namespace Events;

/// <summary>A lesson of the tutorial begins, reaches a step or ends.</summary>
public readonly record struct TutorialEvent(TutorialEventType eventType, TutorialType tutorialType, int currentProgress)
{
    /// <summary>
    /// Begin leaves the progress at 0, while progress and end pass the caller's number on without
    /// checking its range or order.
    /// </summary>
    public static void Trigger(TutorialEventType eventType, TutorialType tutorialType, int currentProgress = 0) =>
        EventManager.TriggerEvent(new TutorialEvent(eventType, tutorialType, currentProgress));

    public static void TriggerBeginTutorial(TutorialType tutorialType) => Trigger(TutorialEventType.BeginTutorial, tutorialType);

    public static void TriggerProgressTutorial(TutorialType tutorialType, int progress) =>
        Trigger(TutorialEventType.ProgressTutorial, tutorialType, progress);

    public static void TriggerEndTutorial(TutorialType tutorialType, int progress) =>
        Trigger(TutorialEventType.EndTutorial, tutorialType, progress);
}
