/*
 * Serves as its own flow, so the object requested is also the one launched.
 */
using Art;

namespace Platform;

/// <summary>Stands in for a store's review with a word of thanks.</summary>
public sealed class LocalReview : IReviewService, IReviewFlow
{
    public void Request(Action<IReviewFlow?> onPrepared) => MainThread.Post(() => onPrepared(this));

    public void Launch(Action<bool> onEnded)
    {
        var content = Kit.Column(Kit.Icon(Icons.Heart, 160).Pulsing(), Kit.Paragraph("localReview.standIn"), Kit.OkButton(out var ok));
        // Subscribed ahead of onEnded, so the window is told to go before the caller's callback
        // runs.
        ok.Clicked += StandInWindow.Open("LocalReview", Kit.Frame("localReview.title", content.Spaced(32))).Destroy;
        ok.Clicked += () => onEnded(true);
    }
}
