namespace Platform;

/// <summary>Stands in for an ad network. It needs no connection.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    public void Initialize(Action onComplete) => MainThread.Post(onComplete);

    public void Load(string adUnitId, Action<IRewardedAd?> onLoaded) => MainThread.Post(() => onLoaded(new LocalAd()));
}
