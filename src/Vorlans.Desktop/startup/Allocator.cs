using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// The C library's allocator, told how to serve a game that runs for days. Left alone, GNU's gives each thread that allocates
/// an arena of its own, up to eight for each core, and keeps in each what was freed there for that thread to use again: the
/// baking threads make the pictures' pixels and the main thread frees them, and the runtime's compiler moves from thread to
/// thread, so the arenas grew for hours while the live memory stayed level. So no arena is made past two, and later threads
/// share those that exist; blocks as large as a picture's pixels are mapped for themselves and handed back to the system
/// when freed; and the pages left free between smaller blocks are handed back as each burst of baking ends, when most are
/// left, and every minute besides.
/// </summary>
internal static unsafe class Allocator
{
    private const int ArenaMax = -8;
    private const int MmapThreshold = -3;

    private const int Arenas = 2;

    /// <summary>The allocator's own starting threshold; a fixed one keeps it from rising as large blocks are freed.</summary>
    private const int MappedFrom = 128 << 10;

    private static readonly TimeSpan TrimEvery = TimeSpan.FromMinutes(1);

    private static delegate* unmanaged<nuint, int> _trim;
    private static Timer? _trimming;
    private static int _isTrimming;

    /// <summary>
    /// Must come first in the program: an arena limit holds only while fewer than nine arenas exist, and each thread that
    /// allocates adds one until then. Does nothing where the C library is not GNU's.
    /// </summary>
    public static void Limit()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc)) return;
        if (!NativeLibrary.TryGetExport(libc, "gnu_get_libc_version", out _) || !NativeLibrary.TryGetExport(libc, "mallopt", out var address))
            return;

        var mallopt = (delegate* unmanaged<int, int, int>)address;
        mallopt(ArenaMax, Arenas);
        mallopt(MmapThreshold, MappedFrom);

        if (!NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim)) return;
        _trim = (delegate* unmanaged<nuint, int>)trim;
        _trimming = new Timer(_ => Trim(), null, TrimEvery, TrimEvery);
        SpriteCache.Settled += () => ThreadPool.UnsafeQueueUserWorkItem(_ => Trim(), null);
    }

    /// <summary>Hands back the free pages, on a pool thread, as it takes a few milliseconds; one at a time.</summary>
    private static void Trim()
    {
        if (Interlocked.Exchange(ref _isTrimming, 1) == 1) return;
        _trim(0);
        Volatile.Write(ref _isTrimming, 0);
    }
}
