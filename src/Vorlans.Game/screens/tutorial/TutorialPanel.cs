using Enums;
using Events;

namespace UI;

/// <summary>Shows the overlay of the running tutorial step. Nothing of it ever takes the pointer.</summary>
public sealed class TutorialPanel : Component, IEventListener<TutorialEvent>
{
    public required SceneObject dimPanel { get; init; }

    /// <summary>One for each tutorial; for the relic's, its first step.</summary>
    public required IReadOnlyDictionary<TutorialType, TutorialOverlay> overlays { get; init; }

    public required TutorialOverlay relic2 { get; init; }

    /// <summary>What is being pointed at, if anything.</summary>
    public Cue? Cue => All.FirstOrDefault(overlay => overlay.IsLive)?.Cue;

    private IEnumerable<TutorialOverlay> All => overlays.Values.Append(relic2);

    public void OnEvent(TutorialEvent eventType)
    {
        var (kind, type, progress) = eventType;
        if (!Enum.IsDefined(kind)) throw new ArgumentOutOfRangeException(nameof(eventType), $"Invalid tutorial event type : {kind}");

        // The next tutorial of a chain has begun by the time the end of one is heard here, so an end hides only its own.
        bool isEnd = kind == TutorialEventType.EndTutorial;
        if (!isEnd)
        {
            foreach (var overlay in All) overlay.Object.SetActive(false);
            dimPanel.SetActive(false);
        }

        (type == TutorialType.Relic && progress != 0 ? relic2 : overlays[type]).Object.SetActive(!isEnd);
        if (type == TutorialType.Relic && isEnd) overlays[type].Object.SetActive(false);
        if (type == TutorialType.ExtendBurning) dimPanel.SetActive(!isEnd);
    }

    protected override void OnEnabled() => this.StartListening();

    protected override void OnDisabled() => this.StopListening();
}
