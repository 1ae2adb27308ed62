using Enums;
using Events;
using Managers;
using Tools;

namespace UI;

/// <summary>Appears while there is an unlucky offer, and opens it once the pause after the last such ad is over.</summary>
public sealed class UnluckyButton : Component, IEventListener<DialogEvent>
{
    public required SceneObject buttonGroup { get; init; }

    public required Button button { get; init; }

    public required Countdown leftTime { get; init; }

    public required SceneObject readyText { get; init; }

    /// <summary>Until another ad may be watched; 0 or less when one may be now.</summary>
    public static long SecondsToWait => Constants.UnluckyAdsCooldown - (TimeManager.Time - PlayerPrefsUtils.GetLastUnluckyAdsTime(TimeManager.Time));

    public void ShowButton()
    {
        buttonGroup.SetActive(true);
        UpdateButton();
    }

    public void HideButton() => buttonGroup.SetActive(false);

    public void OnEvent(DialogEvent dialogEvent)
    {
        if (dialogEvent is { eventType: DialogEventType.ShowDialog, dialogType: DialogType.UnluckyAd }) UpdateButton();
    }

    protected override void OnCreate() => leftTime.Ended += () => ActivateButton(true);

    protected override void OnEnabled() => this.StartListening();

    protected override void OnDisabled() => this.StopListening();

    private void UpdateButton()
    {
        leftTime.Seconds = SecondsToWait;
        ActivateButton(leftTime.Seconds <= 0);
    }

    private void ActivateButton(bool isActive)
    {
        button.Interactable = isActive;
        readyText.SetActive(isActive);
        leftTime.text.Object.SetActive(!isActive);
    }
}
