namespace Platform;

/// <summary>The network that serves rewarded ads. Every callback comes on the main thread.</summary>
public interface IAdNetwork
{
    /// <summary>Calls back when it has finished, whether or not ads can be served.</summary>
    void Initialize(Action onComplete);

    /// <param name="onLoaded">Gets null when there is no ad to be had.</param>
    void Load(string adUnitId, Action<IRewardedAd?> onLoaded);
}
