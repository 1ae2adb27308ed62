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
        using var fade = SKShader.CreateLinearGradient(new(0, 42), new(0, 80), [depth, depth.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        c.Shape(shape, depth, 5);
        c.DrawRect(-55, 40, 110, 40, paint);
    }
}
