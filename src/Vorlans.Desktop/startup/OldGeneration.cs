namespace Desktop;

/// <summary>
/// The managed heap's old generation, collected in the background once a minute, and compacted every tenth time. The game left
/// open promotes a little with each young collection, and the runtime, left alone, collected the old generation about once an
/// hour, so its committed memory crept up. A background collection runs beside the frames, which wait only for its two short
/// pauses, but it never moves what it keeps, so when the heap stepped up by a few MB it stayed there for good. The compacting
/// collection packs it back down, at the cost of one longer pause every ten minutes.
/// </summary>
internal static class OldGeneration
{
    private static readonly TimeSpan Every = TimeSpan.FromMinutes(1);

    private const int CompactEvery = 10;

    private static Timer? _collecting;

    private static int _collections;

    public static void CollectEveryMinute() => _collecting = new Timer(_ => Collect(), null, Every, Every);

    private static void Collect()
    {
        if (++_collections % CompactEvery == 0)
            GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        else
            GC.Collect(2, GCCollectionMode.Forced, blocking: false);
    }
}
