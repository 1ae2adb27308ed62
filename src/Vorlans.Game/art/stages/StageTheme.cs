using SkiaSharp;

namespace Art.Scenery;

/// <summary>What makes one stage look unlike the others.</summary>
internal abstract class StageTheme
{
    public abstract StageColors Colors { get; }

    /// <summary>The scenery, in the order in which it gets to choose its places: the largest first.</summary>
    public abstract Prop[] Props { get; }

    /// <summary>One faint mark of the ground's texture, at the origin.</summary>
    public abstract void DrawGroundMark(SKCanvas c, Random random);

    /// <summary>One mark of the texture beyond the banks, at the origin.</summary>
    public abstract void DrawBeyondMark(SKCanvas c, Random random);

    /// <summary>The surface of the road, which has been filled with its plain colour.</summary>
    public abstract void DrawPaving(SKCanvas c, Road road, Random random);

    /// <summary>The gate, around the path's first point. It hides a monster that stands on that point.</summary>
    public abstract void DrawGate(SKCanvas c);

    /// <summary>The gate's opening, whose darkness thins out over the road so that monsters step out of shadow.</summary>
    protected static void DrawMouth(SKCanvas c, SKColor depth, string shape = "M-58 44V-14C-58-82 58-82 58-14V44Z")
    {
        c.Shape(shape, depth, 5);
        for (int reach = 6; reach <= 36; reach += 6) c.Oval(0, 42, 58, reach, depth.WithAlpha(52), 0);
    }
}
