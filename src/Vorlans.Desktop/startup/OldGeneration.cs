namespace Desktop;

/// <summary>
/// The managed heap's old generation, collected in the background once a minute. The game left open promotes a little with
/// each young collection, and the runtime, left alone, collected the old generation about once an hour, so its committed
/// memory crept up. A background collection runs beside the frames, which wait only for its two short pauses.
/// </summary>
internal static class OldGeneration
{
    private static readonly TimeSpan Every = TimeSpan.FromMinutes(1);

    private static Timer? _collecting;

    public static void CollectEveryMinute() =>
        _collecting = new Timer(_ => GC.Collect(2, GCCollectionMode.Forced, blocking: false), null, Every, Every);
}
