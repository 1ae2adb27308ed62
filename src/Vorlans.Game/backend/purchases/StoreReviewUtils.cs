using Platform;

namespace Tools;

/// <summary>The store's review, in its two steps. The caller starts each routine on itself.</summary>
public static class StoreReviewUtils
{
    private static IReviewFlow? _prepared;

    public static IEnumerator<Wait> RequestPlayStoreReviewInfoCoroutine(Action<bool> onDone)
    {
        _prepared = null;
        yield return Wait.For(Await<IReviewFlow?>(Services.Review.Request, flow => _prepared = flow));
        onDone(_prepared is not null);
    }

    /// <param name="onDone">Is not called unless a request has succeeded.</param>
    public static IEnumerator<Wait> LaunchPlayStoreReviewCoroutine(Action<bool> onDone)
    {
        if (_prepared is not null) yield return Wait.For(Await(_prepared.Launch, onDone));
    }

    internal static void Reset() => _prepared = null;

    /// <summary>Passes the answer on from within the routine, so that a caller that has gone hears nothing.</summary>
    private static IEnumerator<Wait> Await<T>(Action<Action<T>> ask, Action<T> onAnswer)
    {
        Action? deliver = null;
        ask(answer => deliver = () => onAnswer(answer));
        while (deliver is null) yield return Wait.NextFrame;
        deliver();
    }
}
