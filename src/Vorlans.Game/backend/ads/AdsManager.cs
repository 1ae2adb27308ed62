using Platform;
using Tools;

namespace Managers;

/// <summary>The game's side of the rewarded ads.</summary>
public sealed class AdsManager : PersistentSingleton<AdsManager>
{
    /// <summary>The player has bought ad removal: every ad counts as watched at once.</summary>
    public bool isAdsRemoved;

    public static void Initialize(Action onComplete) => Services.Ads.Initialize(onComplete);
}
