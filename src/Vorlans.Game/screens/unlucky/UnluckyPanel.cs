/*
 * Runs the offer dialog from opening to reward. Enabling reads the missed level from
 * UnluckyManager, and paying with diamonds or finishing an ad leads to SpawnVorlan, which seats
 * the vorlan or pays its price in gold, saves, and swaps this dialog for the result. Showing an ad
 * or disabling the panel clears the level here and in the manager.
 */
using Events;
using Managers;
using Managers.Data;
using Managers.Persistence;
using Models;
using Tools;

namespace UI;

/// <summary>Offers a vorlan one level below the one that the player failed to reach. Closing the dialog ends the offer.</summary>
public sealed class UnluckyPanel : Component
{
    private const string AdType = "unlucky";

    /// <summary>The level that was missed; 0 once the offer is gone.</summary>
    private int _vorlanLevel;

    public required ReplaceableTextMesh contentText { get; init; }

    public required Image vorlanImage { get; init; }

    public required AdOrDiamonds payment { get; init; }

    /// <summary>
    /// The reward is one level lower, so a missed level of 2 gives level 1, while 1 would give 0
    /// and counts as no offer.
    /// </summary>
    private bool HasOffer => _vorlanLevel > 1;

    protected override void OnCreate()
    {
        payment.Bought += () => SpawnVorlan(_vorlanLevel);
        // Asked anew at each call, so a cleared offer or a running cooldown blocks the ad.
        payment.adsButton.isAdsPlayable = () => HasOffer && UnluckyButton.SecondsToWait <= 0;
        payment.adsButton.createOnAdsComplete = CreateOnAdsComplete;
        payment.adsButton.onAdsShow = () =>
        {
            Reset();
            payment.Withdraw();
        };
    }

    protected override void OnEnabled()
    {
        _vorlanLevel = UnluckyManager.Instance.unluckyVorlanLevel;
        if (!HasOffer)
        {
            DialogEvent.TriggerHideUnlucky();
            return;
        }

        contentText.SetText($"{_vorlanLevel - 1}");
        vorlanImage.Sprite = VorlanDataManager.Instance.GetVorlan(_vorlanLevel - 1).bodySprite.Sprite;
        payment.Offer(adsLeft: Constants.UnluckyAdsMaxCount - UserInfoManager.Instance.UnluckyCount);
    }

    protected override void OnDisabled() => Reset();

    /// <summary>
    /// Takes the level as an argument because hiding the dialog resets the field.
    /// </summary>
    private static void SpawnVorlan(int missedLevel)
    {
        if (missedLevel <= 1) return;

        var kind = VorlanDataManager.Instance.GetVorlan(missedLevel - 1);
        var stage = StageManager.Instance.CurrentStage;

        // The seats of a stage that is not bought are empty too, but are not the player's.
        var isSeated = stage.IsAvailable && stage.AddVorlan(kind);
        var gold = isSeated ? new KoreanNumberModel(BigInteger.Zero) : kind.price;
        if (!isSeated) InventoryPersistenceManager.Instance.AddGold(gold.Number);

        SaveLoadManager.Instance.SaveCore();
        DialogEvent.TriggerHideUnlucky();
        // Level 0 tells the result dialog to show the gold instead of a vorlan.
        AdsManager.Instance.StartDelayCoroutine(() => DialogEvent.TriggerShowUnluckyAd(isSeated ? kind.level : 0, gold));
    }

    private Action CreateOnAdsComplete()
    {
        // Copied now, since onAdsShow sets the field to 0 before the reward is due; the copy must
        // be taken before that.
        var level = _vorlanLevel;
        return () =>
        {
            ShopManager.Instance.UseUnluckyCount();
            PlayerPrefsUtils.SetLastUnluckyAdsTime((int)TimeManager.Time);
            SpawnVorlan(level);
            AnalyticsUtils.LogAd(AdType);
            AnalyticsUtils.LogUnlucky();
        };
    }

    private void Reset()
    {
        _vorlanLevel = 0;
        // Disabling can also happen when the manager no longer exists, hence the check.
        if (UnluckyManager.HasInstance) UnluckyManager.Instance.Reset();
    }
}
