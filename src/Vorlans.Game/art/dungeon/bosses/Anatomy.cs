/*
 * Supplies the body parts that boss drawings combine, as extensions of the canvas. Mass, Ball and
 * Limb are the shaded basics, and the more detailed parts layer them with plain Pen strokes. Parts
 * with inner detail fill first, clip the detail to the outline and ink the rim last, so nothing
 * spills over the edge.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Bosses;

/// <summary>The parts that bosses are built from, in a heavier line than smaller figures have.</summary>
internal static class Anatomy
{
    public const float Outline = 8;

    public static readonly SKColor Bone = 0xFFFFF1D2, Throat = 0xFF6B1F45, Tongue = 0xFFFF7A93;

    public static void Mass(this SKCanvas c, string path, SKColor color, float depth = 26) => c.Emboss(path, color, Outline, depth);

    /// <summary>
    /// The depth follows the radius, so balls of any size look equally round.
    /// </summary>
    public static void Ball(this SKCanvas c, float x, float y, float radius, SKColor color) =>
        c.EmbossDisc(x, y, radius, color, Outline, radius * .3f);

    public static void Limb(this SKCanvas c, string path, SKColor color, float width)
    {
        c.Rod(path, color.Shade(.8f), width, Outline);
        // The lighter stroke is narrower and shifted up and left, leaving shade below. On a level
        // limb 50 wide it is 38 wide and moved by 4, so 2 of the dark colour shows above it and 10
        // below.
        c.At(-width * .08f, -width * .08f, () => c.Line(path, color, width * .76f));
    }

    public static void Fist(this SKCanvas c, float x, float y, float radius, SKColor color)
    {
        c.Ball(x, y, radius, color);
        // Finger lines are drawn for a radius of 40 and scaled to fit. They lie on the left, the
        // way bosses face.
        c.At(x, y, () => c.Line("M-38-12H-12M-38 10H-12", Ink, 6), radius / 40);
    }

    /// <summary>A reptile's underside, in level plates.</summary>
    public static void Belly(this SKCanvas c, string path, SKColor color)
    {
        c.Emboss(path, color, 0, 16);
        c.Within(path, () =>
        {
            // Eight plate lines, from -52 up to -332 and 200 to either side. A belly beyond that
            // range would be bare there.
            for (var y = -52; y > -340; y -= 40) c.Box(-200, y, 400, 5, 0, color.Shade(.72f), 0);
        });
        c.Line(path, Ink, Pen.Outline);
    }

    public static void Claws(this SKCanvas c, float x, float y)
    {
        // The first claw stands at the given point and the others follow 27 and 54 to its right.
        for (var claw = 0; claw < 3; claw++) c.At(x + claw * 27, y, () => c.Shape("M-16 0Q-12-26 10-24L12 0Z", Bone));
    }

    /// <summary>An eye that looks left from under a lid, which is turned clockwise by the slant.</summary>
    public static void Eye(this SKCanvas c, float x, float y, float radius, SKColor iris, SKColor lid, float slant) =>
        c.At(x, y, () => DrawEye(c, iris, lid, slant, outline: 180 / radius), radius / 30);

    private static void DrawEye(SKCanvas c, SKColor iris, SKColor lid, float slant, float outline)
    {
        var ball = Outlines.Oval(0, 0, 30, 30);
        c.Shape(ball, White, 0);
        c.Within(ball, () =>
        {
            c.Disc(-8, 4, 18, iris, 0);
            c.Oval(-10, 4, 7, 13, Ink, 0);
            c.Disc(-1, -1, 4.5f, White, 0);
            c.At(0, 0, () => c.Box(-40, -44, 80, 30, 0, lid, 0), degrees: slant);
        });
        c.Line(ball, Ink, outline);
        // The lid's edge is inked after the rim and reaches 3 past the ball on both sides, like a
        // brow.
        c.At(0, 0, () => c.Line("M-33-15H33", Ink, 9), degrees: slant);
    }

    /// <summary>A fanged grin that hangs from a point. At scale 1 it is 180 wide.</summary>
    public static void Maw(this SKCanvas c, float x, float y, float scale, float gape) => c.At(x, y, () =>
    {
        var depth = 104 + 14 * gape;
        // A decimal comma would split the depth into two numbers in the path, hence the invariant
        // format.
        var mouth = FormattableString.Invariant($"M-90-6Q0 22 90-10C84 {depth} -80 {depth} -90-6Z");
        c.Shape(mouth, Throat, 0);
        c.Within(mouth, () =>
        {
            c.Oval(10, depth * .74f, 48, 28, Tongue, 0);
            c.Shape("M-80-10L-60 46-42 0-28 30-13 4 0 31 14 4 28 29 42 0 60 44 80-14Z", White, 5);
        });
        // Dividing by the scale keeps the rim 7 wide at any size, so the scale must not be zero.
        c.Line(mouth, Ink, 7 / scale);
    }, scale);

    /// <summary>A bat's wing that spreads up and to the right of the origin.</summary>
    public static void Wing(this SKCanvas c, SKColor arm, SKColor web)
    {
        c.Mass("M0 0L56-180Q160-186 206-84 168-100 156-34 116-62 98 6 58-22 20 40Z", web, 18);
        c.Line("M56-176Q136-130 156-36M56-176Q92-90 98 2", web.Shade(.62f), 7);
        c.Shape("M42-178L46-216 72-184Z", Bone);
        // The arm comes last to cover the leading edge of the web.
        c.Limb("M0 0L56-178Q156-184 204-88", arm, 14);
    }
}
