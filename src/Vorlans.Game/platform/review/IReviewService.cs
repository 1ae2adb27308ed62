namespace Platform;

/// <summary>The store's in-app review. Every callback comes on the main thread.</summary>
public interface IReviewService
{
    /// <param name="onPrepared">Gets null on an error.</param>
    void Request(Action<IReviewFlow?> onPrepared);
}
