/*
 * Holds what all monsters share and leaves the figure itself to the derived records. MonsterArt
 * calls Draw once per frame with a Stride; Draw lays down shadow and glow, moves the canvas
 * according to Gait, then calls the derived DrawBody. A derived record must supply Back and
 * DrawBody, and may override Gait. Ascended makes a copy with IsCrystal set, which the shared
 * parts and the eye helpers check. A picture depends only on the record and the stride.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Monsters;

/// <summary>A kind of creature in two colours. It is drawn standing on the origin and facing right.</summary>
internal abstract record MonsterBody(SKColor Skin, SKColor Trim)
{
    protected static readonly SKColor Bone = 0xFFFFF3D6, Blush = 0x88FF7A8A, Maw = 0xFF7A2440;

    private static readonly SKColor CrystalSkin = 0xFF5D47B0, CrystalGlow = 0xFF7AE9FF;

    /// <summary>
    /// Drawn with its origin at the top of the head; null means bareheaded.
    /// </summary>
    public Action<SKCanvas>? Hat { get; init; }

    public float Scale { get; init; } = 1;

    /// <summary>
    /// Only Ascended can set it, so the flag always comes with the darkened colours.
    /// </summary>
    protected bool IsCrystal { get; private init; }

    protected virtual Gait Gait => Gait.Walk;

    /// <summary>Where the crystals of the ascend form grow from.</summary>
    protected abstract SKPoint Back { get; }

    /// <summary>The same creature as it comes on ascend levels: dark, with shining eyes and crystals on its back.</summary>
    public MonsterBody Ascended() =>
        this with { Skin = Skin.Mix(CrystalSkin, .85f), Trim = Trim.Mix(Ascendite, .85f), IsCrystal = true };

    public void Draw(SKCanvas c, Stride stride)
    {
        c.Save();
        c.Scale(Scale);
        // A flyer's shadow shrinks as it rises: at swing 1 the body is 9 up and the shadow 26 wide
        // to each side, at swing -1 they are 1 and 30.
        float shadow = Gait == Gait.Fly ? 28 - 2 * stride.Swing : 42;
        c.Oval(0, 1, shadow, shadow / 4, Ink.WithAlpha(55), 0);
        if (IsCrystal) c.Glow(0, -42, 62, Ascendite.WithAlpha(170));
        // Comes after the shadow, which must stay on the ground while the body bobs.
        Move(c, stride);
        // Drawn after Move to travel with the body, and before DrawBody so that the body hides the
        // roots.
        if (IsCrystal) c.At(Back.X, Back.Y, () => DrawCrystals(c, stride), degrees: -24);
        DrawBody(c, stride);
        // Undoes both the scale and the gait's movement, which would otherwise carry over into
        // later drawing.
        c.Restore();
    }

    protected abstract void DrawBody(SKCanvas c, Stride stride);

    protected void Wear(SKCanvas c, float x, float y, float scale = 1)
    {
        if (Hat is { } hat) c.At(x, y, () => hat(c), scale);
    }

    /// <summary>A pair of eyes that look ahead, centred on the point.</summary>
    protected void Eyes(SKCanvas c, float x, float y, float scale = 1, bool angry = false) => c.At(x, y, () =>
    {
        Eye(c, -11, 0, 9.5f);
        Eye(c, 11, 0, 8.5f);
        // Ascended creatures get the slanted brows even where the caller did not ask for anger.
        if (angry || IsCrystal) c.Line("M-21-13L-4-6M20-12L5-6", Ink, 5.5f);
    }, scale);

    protected void Eye(SKCanvas c, float x, float y, float radius)
    {
        c.Disc(x, y, radius, IsCrystal ? CrystalGlow : White, 3);
        // The pupil sits forward and slightly down, hence the look to the right: for radius 10 it
        // is 5.2 wide to each side, shifted by 2.5 and 1.
        c.Disc(x + radius * .25f, y + radius * .1f, radius * .52f, IsCrystal ? White : Ink, 0);
        c.Disc(x + radius * .08f, y - radius * .14f, radius * .18f, White, 0);
    }

    /// <summary>Two lights in dark sockets, for creatures that have no eyeballs.</summary>
    protected void Sockets(SKCanvas c, float x, float y, SKColor light)
    {
        foreach (float side in (float[])[-11, 11])
        {
            c.Oval(x + side, y, 8, 9, Ink, 0);
            c.Disc(x + side + 1, y + 1, 4.2f, IsCrystal ? CrystalGlow : light, 0);
        }
    }

    protected static void Fangs(SKCanvas c, float x, float y, float scale = 1) => c.At(x, y, () =>
    {
        c.Shape("M-10 0L-6 9L-2 1ZM2 1L6 9L10 0Z", White, 2.5f);
        c.Line("M-13-2Q0 3 13-2", Ink, 3.5f);
    }, scale);

    protected static void Shine(SKCanvas c, string path) => c.Line(path, White.WithAlpha(150), 5);

    /// <summary>Two stubby legs, one on each side of x, the far one in shadow.</summary>
    protected static void Legs(SKCanvas c, Stride stride, float x, float spread, SKColor color, float scale = 1)
    {
        // The far leg goes first, so the near one overlaps it, and runs half a cycle apart.
        Leg(x + spread, stride.Opposite, color.Shade(.8f));
        Leg(x - spread, stride, color);

        // A foot lifts only while it swings forward, when Sway is positive: 5 up at phase 0, flat
        // at phase .5. Dividing the outline by the scale keeps its width the same on legs of any
        // size.
        void Leg(float hip, Stride step, SKColor fill) => c.At(
            hip + 3 * step.Swing, -5 * MathF.Max(0, step.Sway),
            () => c.Shape("M-7-26H6V-10Q15-9 14 0H-8Z", fill, 4.5f / scale), scale, -16 * step.Swing);
    }

    protected static void DrawShard(SKCanvas c, SKColor color) =>
        c.CutGem("M-9 0L-15-42L0-62L15-42L9 0Z", "M-9 0L-15-42L0-62L-3-40Z", "M9 0L15-42L5-38L3 0Z", color, 4.5f);

    private void Move(SKCanvas c, Stride stride)
    {
        switch (Gait)
        {
            case Gait.Walk:
                // The absolute value gives two bobs per cycle, one for each step.
                c.Translate(0, -2 * MathF.Abs(stride.Sway));
                c.RotateDegrees(2 * stride.Swing);
                break;
            case Gait.Waddle:
                c.RotateDegrees(7 * stride.Swing);
                break;
            case Gait.Hop:
                c.Translate(0, -13 * MathF.Max(0, stride.Swing));
                // Stretches in the air and squashes on landing: 1.1 high at swing 1, .9 high and
                // 1.08 wide at swing -1.
                c.Scale(1 - .08f * stride.Swing, 1 + .1f * stride.Swing);
                break;
            case Gait.Creep:
                c.Scale(1 + .06f * stride.Swing, 1 - .04f * stride.Swing);
                break;
            case Gait.Fly:
                c.Translate(0, -5 - 4 * stride.Swing);
                break;
        }
    }

    private static void DrawCrystals(SKCanvas c, Stride stride)
    {
        c.At(-2, 2, () => DrawShard(c, CrystalGlow), .8f, -40);
        c.At(2, -2, () => DrawShard(c, CrystalGlow), .8f, 30);
        c.At(0, 0, () => DrawShard(c, Ascendite), degrees: -4);
        // The size pulses between 2 and 10, so the glint never vanishes.
        c.Sparkle(-3, -41, 6 + 4 * stride.Sway, White);
    }
}
