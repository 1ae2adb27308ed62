namespace Platform;

/// <summary>A review that is ready to be put to the player.</summary>
public interface IReviewFlow
{
    /// <param name="onEnded">Gets whether it ended without an error.</param>
    void Launch(Action<bool> onEnded);
}
