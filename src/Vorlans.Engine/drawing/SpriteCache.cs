namespace Engine;

/// <summary>Keeps baked sprites within a budget by dropping those that were drawn longest ago.</summary>
public static class SpriteCache
{
    private const long Budget = 76 << 20;

    /// <summary>
    /// What is kept once the budget is passed, a little below it. The pixels kept are the largest part of the game's native
    /// memory, so a deep drop would have the whole process swing by as much, and bake again what was drawn a moment ago.
    /// </summary>
    private const long Kept = Budget - (4 << 20);

    /// <summary>A sprite larger than this, in square units, is never baked finer than the screen: a zoom would cost too much.</summary>
    private const float LargeArea = 700 * 700;

    /// <summary>How far a bake is stretched before the next finer one is made.</summary>
    private const float Stretch = 1.15f;

    /// <summary>How many frames without a large picture baked or dropped end a burst of them.</summary>
    private const int QuietFrames = 30;

    /// <summary>A picture smaller than this, such as a number that changes as it counts, makes no burst.</summary>
    private const long Small = 64 << 10;

    /// <summary>What a burst has to have baked and dropped, in bytes, to be worth handing memory back after.</summary>
    private const long Burst = 1 << 20;

    private static readonly HashSet<Bake> Bakes = [];
    private static long _frame;
    private static long _churned;
    private static long _lastLarge;

    public static long Bytes { get; private set; }

    /// <summary>
    /// Raised on the main thread once a burst of pictures baked and dropped has ended: their pixels were made on one thread and
    /// freed on another, so the host's allocator may now hold pages that it could hand back.
    /// </summary>
    public static event Action? Settled;

    /// <summary>While set, a sprite not yet baked at the size drawn is asked of <see cref="BakingAhead"/>, listed here and not drawn.</summary>
    internal static List<(Sprite Sprite, float Scale)>? AskedAhead { get; set; }

    /// <summary>The scale of the screen in the window when it was last drawn; 0 before that.</summary>
    internal static float PixelsPerUnit { get; set; }

    /// <param name="sprite">The picture.</param>
    /// <param name="pixelsPerUnit">The scale of the screen in the window.</param>
    /// <param name="zoom">How much larger than that the sprite is shown.</param>
    internal static Bake? Get(Sprite sprite, float pixelsPerUnit, float zoom)
    {
        float scale = ScaleFor(sprite, pixelsPerUnit, zoom);
        var found = Find(sprite, scale);
        if (found is null && AskedAhead is { } asked)
        {
            BakingAhead.Request(sprite, scale, isAwaited: true);
            asked.Add((sprite, scale));
            return null;
        }
        var bake = found ?? Keep(new Bake(sprite, scale));
        bake.LastDrawn = _frame;
        return bake;
    }

    /// <summary>The scale at which a sprite shown so is baked.</summary>
    internal static float ScaleFor(Sprite sprite, float pixelsPerUnit, float zoom)
    {
        // Whole powers of two: a sprite that grows or shrinks needs few bakes, and one at its own size gets an exact one.
        float step = Math.Max(MathF.Pow(2, MathF.Ceiling(MathF.Log2(zoom / Stretch))), .25f);

        // Only a zoom asks for the size, which a trimmed picture has to be painted to find.
        if (step > 1 && sprite.Size.X * sprite.Size.Y > LargeArea) step = 1;
        return pixelsPerUnit * Math.Min(step, 4);
    }

    internal static bool Has(Sprite sprite, float scale) => Find(sprite, scale) is not null;

    /// <summary>Takes in a bake made elsewhere, unless the sprite was baked at that scale meanwhile.</summary>
    internal static void Adopt(Bake bake)
    {
        if (Has(bake.Sprite, bake.Scale))
        {
            bake.Dispose();
            return;
        }
        Keep(bake).LastDrawn = _frame;
    }

    /// <summary>Frees the pixels of a sprite that will not be drawn again.</summary>
    internal static void Release(Sprite? sprite)
    {
        while (sprite?.Bakes is [.., var bake]) Drop(bake);
    }

    internal static void EndFrame()
    {
        if (Bytes > Budget)
        {
            foreach (var bake in Bakes.Where(bake => bake.LastDrawn < _frame).OrderBy(bake => bake.LastDrawn).ToList())
            {
                if (Bytes <= Kept) break;
                Drop(bake);
            }
        }
        if (_churned >= Burst && _frame - _lastLarge >= QuietFrames)
        {
            _churned = 0;
            Settled?.Invoke();
        }
        _frame++;
    }

    private static Bake? Find(Sprite sprite, float scale)
    {
        foreach (var bake in sprite.Bakes)
        {
            if (bake.Scale == scale) return bake;
        }
        return null;
    }

    private static Bake Keep(Bake bake)
    {
        bake.Sprite.Bakes.Add(bake);
        Bakes.Add(bake);
        Bytes += bake.Bytes;
        Churn(bake);
        return bake;
    }

    private static void Drop(Bake bake)
    {
        bake.Sprite.Bakes.Remove(bake);
        Bakes.Remove(bake);
        Bytes -= bake.Bytes;
        Churn(bake);
        bake.Dispose();
    }

    private static void Churn(Bake bake)
    {
        if (bake.Bytes < Small) return;
        _churned += bake.Bytes;
        _lastLarge = _frame;
    }
}
