/*
 * Draws the berserker's gear in layers, where later shapes hide the joins of earlier ones. Rank
 * brings the beard at 2, a second axe blade at 3 and the cape at 4.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Fighters;

/// <summary>A great axe, a horned helm and a red beard.</summary>
internal sealed class Berserker : Outfit
{
    public override SKColor Color => 0xFFF0683C;
    public override Motion Motion => Motion.Swing;
    public override Vector2 Tip => new(20, -68);
    public override Garb Garb => Garb.Loincloth;

    public override void Back(SKCanvas c, Pose pose)
    {
        // The base method is not called, so below rank 4 this layer stays empty.
        if (Rank >= 4) c.RaggedCape(Grey, pose.Flutter);
    }

    public override void Chest(SKCanvas c) => c.Solid("M-18-2H18L20 18L10 16L6 30L-2 20L-12 28L-20 14Z", Leather);

    public override void Headgear(SKCanvas c, Pose pose)
    {
        const string horn = "M0 8C-24 6-32-16-22-40Q-16-16 4-12Z";
        const string beard = "M-26 10Q-10 22 2 16Q12 12 22 16L32 11Q36 32 22 40L18 35L11 52L2 38L-4 43Q-24 34-26 10Z";
        if (Rank >= 2) c.Solid(beard, Color, 4.5f);
        if (Rank >= 2) c.Oval(12, 24, 5, pose.Spent ? 6 : 2, Ink, 0);
        // The horn is drawn leaning left, so the right one is mirrored. Its scale grows from .78
        // at rank 1 to 1.1 at rank 5, and the helm drawn next covers the roots.
        foreach (int side in (int[])[-1, 1]) c.At(25 * side, -24, () => c.Solid(horn, Bone), .7f + .08f * Rank, flip: side > 0);
        c.Solid("M-34-10C-34-50 34-50 34-10Z", Iron);
        c.Box(-37, -16, 74, 11, 4, Gilded(Color), 4.5f);
        foreach (int x in (int[])[-24, -8, 8, 24]) c.Disc(x, -10.5f, 2, Ink, 0);
    }

    public override void Weapon(SKCanvas c, Pose pose)
    {
        c.Shaft(24, 88, Wood);
        // The smaller back blade goes first, so the front blade and the collar lie over it.
        if (Rank >= 3) c.At(0, -66, () => Blade(c), .75f, flip: true);
        c.At(0, -66, () => Blade(c));
        c.Box(-8, -79, 16, 26, 3, Gilded(Iron), 4);
    }

    private void Blade(SKCanvas c)
    {
        c.Solid("M4-10Q22-12 30-30C52-14 52 18 28 32Q22 12 4 10Z", Trim);
        c.Line("M33-18Q45 2 32 20", White, 4);
    }
}
