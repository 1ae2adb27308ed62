using Tools;

namespace UI;

/// <summary>Opens the store's review. It can be pressed only while the store has one prepared.</summary>
public sealed class ReviewRewardButton : Component
{
    public required Button button { get; init; }

    public void RequestReview() => StartRoutine(StoreReviewUtils.LaunchPlayStoreReviewCoroutine(_ => UpdateButton()));

    protected override void OnEnabled() => UpdateButton();

    private void UpdateButton()
    {
        SetReady(false);
        StartRoutine(StoreReviewUtils.RequestPlayStoreReviewInfoCoroutine(SetReady));
    }

    private void SetReady(bool isReady)
    {
        button.Interactable = isReady;
        Object.GetInChildren<Label>().Enabled = isReady;
    }
}
