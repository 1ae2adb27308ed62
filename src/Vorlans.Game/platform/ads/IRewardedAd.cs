namespace Platform;

/// <summary>A loaded ad. Disposing of it releases it.</summary>
public interface IRewardedAd : IDisposable
{
    bool CanShow { get; }

    /// <param name="onRewardEarned">Runs only if the ad is watched to its end.</param>
    void Show(Action onRewardEarned);
}
