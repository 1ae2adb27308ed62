using Enums;
using Events;

namespace UI;

/// <summary>Shows the overlay for the running lesson. Neither it nor the dim ever takes the pointer.</summary>
public sealed class TutorialPanel : Component, IEventListener<TutorialEvent>
{
    public required SceneObject dimPanel { get; init; }
    public required TutorialOverlay overlay { get; init; }

    public void OnEvent(TutorialEvent tutorialEvent)
    {
        var (kind, lesson, progress) = tutorialEvent;
        switch (kind)
        {
            case TutorialEventType.BeginTutorial:
                Show(lesson, 0, isDimmed: lesson == TutorialType.ExtendBurning);
                break;
            case TutorialEventType.ProgressTutorial:
                Show(lesson, progress, isDimmed: false);
                break;
            case TutorialEventType.EndTutorial:
                // The next lesson of the chain may have begun before this end is heard.
                if (overlay.Step.Lesson == lesson) overlay.Object.SetActive(false);
                if (lesson == TutorialType.ExtendBurning) dimPanel.SetActive(false);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(tutorialEvent), $"Invalid tutorial event type : {kind}");
        }
    }

    protected override void OnEnabled() => this.StartListening();
    protected override void OnDisabled() => this.StopListening();

    private void Show(TutorialType lesson, int progress, bool isDimmed)
    {
        overlay.Step = (lesson, progress);
        overlay.Object.SetActive(true);
        dimPanel.SetActive(isDimmed);
    }
}
