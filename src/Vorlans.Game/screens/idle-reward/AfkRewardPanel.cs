/*
 * Fills the window from its payload when it is enabled and pays the same reward again once an ad
 * is complete. OnCreate wires three callbacks to the ad button, and _currentReward links them: it
 * is set on enabling, makes the ad playable, and is cleared when the ad shows or the window is
 * disabled.
 */
using Events;
using Managers;
using Managers.Persistence;
using Models;
using Tools;

namespace UI;

/// <summary>Shows the idle reward, which has been paid already, and offers it once more for an ad.</summary>
public sealed class AfkRewardPanel : DialogContent
{
    private const string AdType = "afk";

    /// <summary>Held for as long as the ad can be claimed.</summary>
    private AfkRewardModel? _currentReward;

    public required Label afkTimeText { get; init; }

    public required AfkAmounts amounts { get; init; }

    public required AdsButton adsButton { get; init; }

    protected override void OnCreate()
    {
        adsButton.isAdsPlayable = () => _currentReward is not null;
        adsButton.createOnAdsComplete = CreateOnAdsComplete;
        adsButton.onAdsShow = () =>
        {
            _currentReward = null;
            adsButton.SetInteractable(false);
        };
    }

    protected override void OnEnabled()
    {
        _currentReward = Payload as AfkRewardModel;
        afkTimeText.Text = _currentReward is null ? "" : Utils.ToHourMinuteSecondFormat((int)_currentReward.afkTime);
        amounts.Show(_currentReward);
    }

    protected override void OnDisabled() => _currentReward = null;

    private Action CreateOnAdsComplete()
    {
        // Copied to a local because onAdsShow and OnDisabled may clear the field before the
        // payment runs. The field must still be set when this method is called.
        var reward = _currentReward!;
        return () =>
        {
            InventoryPersistenceManager.Instance.AddGold(reward.rewardGold.Number);
            InventoryPersistenceManager.Instance.AddAscendite(reward.rewardAscendite.Number);
            SaveLoadManager.Instance.SaveCore();
            DialogEvent.TriggerHideAfkReward();
            AdsManager.Instance.StartDelayCoroutine(() => DialogEvent.TriggerShowAfkAd(reward));
            AnalyticsUtils.LogAd(AdType);
        };
    }
}
