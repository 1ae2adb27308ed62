/*
 * Paints spiked hair, a ring of drums behind the back and a lightning bolt. Rank sets the number
 * of drums and the size of the bolt, and Drum draws one drum that Back turns into place. No state
 * is kept.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Fighters;

/// <summary>Hair on end, a ring of thunder drums and a bolt in the fist.</summary>
internal sealed class Stormcaller : Outfit
{
    public override SKColor Color => 0xFF5B6CF5;
    public override Motion Motion => Motion.Invoke;
    public override Vector2 Tip => new(2, -66);
    public override Garb Garb => Garb.Robe;
    public override SKColor Magic => 0xFFFFEB4D;

    public override void Back(SKCanvas c, Pose pose)
    {
        if (Rank >= 4) c.Cape(Paper, Magic, pose.Flutter);
        c.At(-2, -30, () =>
        {
            c.Rod("M-44 44A62 62 0 1 1 44 44", Gilded(Iron), 4, 3.5f);
            int drums = Rank + 1;
            // Spreads Rank + 1 drums evenly over 140 degrees, with one at each end. Rank 2 gives
            // -108, -38 and 32. Rank must be at least 1, because the divisor equals Rank.
            for (int i = 0; i < drums; i++) c.At(0, 0, () => Drum(c), degrees: -108 + 140f * i / (drums - 1));
        });
    }

    public override void Chest(SKCanvas c) => c.Shape("M6 8L-6 22H1L-3 34L10 18H3Z", Magic, 0);

    public override void Headgear(SKCanvas c, Pose pose)
    {
        const string hair =
            "M-28 16L-48 4L-37-4L-54-22L-34-24L-40-46L-18-38L-10-60L4-40L22-52L23-32L40-30L33-8L20-14L12-6L2-15L-14-4Z";
        c.Solid(hair, IsMaster ? White : Magic);
        if (Rank >= 2) c.Line("M-10 4L-16 13H-9L-14 23", Color, 3.5f);
        if (Rank >= 3) c.Rod("M-32-10Q0-24 31-16", Color, 5, 3);
        if (Rank >= 3) c.Jewel(12, -19, 6, Diamond);
    }

    public override void Weapon(SKCanvas c, Pose pose)
    {
        const string bolt = "M16-104L-17-50L-1-52L-12-8L-3-10L-8 40L13-24L4-22L22-68L6-66Z";
        c.Charge(Tip, Magic, pose);
        // Scale runs from .85 at rank 1 to 1.0 at rank 4.
        c.At(0, 0, () => c.Solid(bolt, Magic, 4.5f), .8f + .05f * Rank);
    }

    /// <summary>
    /// Drawn 64 units above the origin, so turning the canvas carries it around the ring, whose
    /// radius is 62.
    /// </summary>
    private void Drum(SKCanvas c)
    {
        c.Disc(0, -64, 13, Color, 4);
        c.Disc(0, -64, 8, Paper, 0);
        c.Shape("M3-71L-5-63H0L-2-57L5-65H0Z", Ink, 0);
    }
}
