using Managers.Persistence;
using Platform;
using Tools;

namespace Managers;

/// <summary>The game's side of the rewarded ads.</summary>
public sealed class AdsManager : PersistentSingleton<AdsManager>
{
    private const string AdUnitId = "vorlans-rewarded";

    /// <summary>The player has bought ad removal: every ad counts as watched at once.</summary>
    public bool isAdsRemoved;

    private IRewardedAd? _rewardedAd;

    /// <summary>Whether the tracking permission allows ads. This platform asks for none.</summary>
    public static bool CheckAtt => true;

    public bool IsReady => isAdsRemoved || _rewardedAd is { CanShow: true };

    public static void Initialize(Action onComplete) => Services.Ads.Initialize(onComplete);

    /// <summary>Asks for the tracking permission, of which this platform has none.</summary>
    public static void RequestAtt() { }

    public void LoadRewardedAd(Action<bool> onLoaded)
    {
        if (isAdsRemoved)
        {
            onLoaded(true);
            return;
        }

        DestroyAd();
        Services.Ads.Load(AdUnitId, ad =>
        {
            _rewardedAd = ad ?? _rewardedAd;
            onLoaded(ad is not null);
        });
    }

    /// <param name="onWatched">Never runs when there is no ad to show, or when the player closes it early.</param>
    public void ShowRewardedAd(Action onWatched)
    {
        if (isAdsRemoved)
        {
            onWatched();
        }
        else if (_rewardedAd is { CanShow: true })
        {
            _rewardedAd.Show(() =>
            {
                StatisticsPersistenceManager.Instance.adCount++;
                onWatched();
                DestroyAd();
            });
        }
    }

    public void DestroyAd()
    {
        _rewardedAd?.Dispose();
        _rewardedAd = null;
    }

    /// <summary>Runs an action at the end of the frame, even if the dialog that asks for it has closed by then.</summary>
    public void StartDelayCoroutine(Action action) => StartRoutine(Delay(action));

    private static IEnumerator<Wait> Delay(Action action)
    {
        yield return Wait.EndOfFrame;
        action();
    }
}
