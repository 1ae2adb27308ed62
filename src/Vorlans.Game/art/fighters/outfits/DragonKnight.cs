/*
 * Paints dragon armour, wings and a fire-breathing staff, using Rank both to unlock parts and to
 * scale those already there. The overrides keep no state; Flutter drives the wings and Effort the
 * flame.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Fighters;

/// <summary>Horns, wings and a tail, and a dragon's head that spits fire.</summary>
internal sealed class DragonKnight : Outfit
{
    public override SKColor Color => 0xFFC62F2F;
    public override Motion Motion => Motion.Cast;
    public override Vector2 Tip => new(14, -76);
    public override Garb Garb => Garb.Armor;
    public override SKColor Cloth => 0xFF6B5688;
    public override SKColor Magic => Fire;

    public override void Back(SKCanvas c, Pose pose)
    {
        const string tail = "M0 36Q-24 72-48 56L-44 50L-68 42L-62 68L-56 63Q-22 90 6 52Z";
        if (Rank >= 2) c.Solid(tail, Color, 4.5f);
        if (Rank >= 4) c.Wings(.8f, pose.Flutter, () => c.BatWing(Gold, Color), -38);
        // Scale runs from .79 at rank 1 to 1.0 at rank 4. This pair follows the gold one so that
        // it lies in front.
        c.Wings(.72f + .07f * Rank, pose.Flutter, () => c.BatWing(Fire, Gilded(Color)));
    }

    public override void Chest(SKCanvas c) => c.Jewel(4, 21, 7, Fire);

    public override void Headgear(SKCanvas c, Pose pose)
    {
        const string horn = "M6 4C-8-4-30-6-38-40Q-18-20 12-14Z";
        const string fangs = "M14-8L19 0L24-8ZM30-9L36 2L41-10Z";
        const string helm =
            "M-34 24L-46 10L-38 4L-48-10L-35-14C-26-46 14-46 28-30L48-24Q54-14 46-8L-8-6L-10 14L6 34Q-20 38-34 24Z";
        // Gives .83 at rank 1 and 1.07 at rank 4; the far horn takes 85 percent of it to look more
        // distant.
        float hornSize = .75f + .08f * Rank;
        // One horn goes before the helm, which hides its root, and the other after it, so the pair
        // seems to stand on both sides of the head.
        c.At(6, -34, () => c.Solid(horn, Gilded(Bone), 4.5f), hornSize * .85f, 24);
        c.Shape(fangs, White, 3);
        c.Solid(helm, Color);
        c.At(-20, -26, () => c.Solid(horn, Gilded(Bone), 4.5f), hornSize);
        c.Shape("M2-27L21-20Q8-12 2-27Z", Gold, 3);
        c.Disc(42, -18, 2, Ink, 0);
    }

    public override void Weapon(SKCanvas c, Pose pose)
    {
        const string jaws = "M-6-52C-22-64-18-88-6-94L-16-110L4-97L30-92L32-83L8-78L26-68L22-61L6-62Z";
        c.Charge(Tip, Fire, pose);
        c.Shaft(58, 56, Cloth);
        // Comes before the jaws so that the fire seems to leave the mouth. At rank 3 with an
        // Effort of 0.5 its size is 22 + 9 + 6 = 37.
        c.Flame(12, -76, 22 + 3 * Rank + 12 * pose.Effort, Fire, 78, 3);
        c.Solid(jaws, Rank >= 3 ? Gold : Iron, 4.5f);
        c.Disc(2, -87, 3.5f, Alarm, 0);
    }
}
