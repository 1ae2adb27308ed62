/*
 * Paints a hooded skull, a tattered cape and a scythe, with Magic as the ghostly light in the
 * eyes, the blade and the lantern. Rank adds the lantern, skull, back spike and wings, and a
 * master gains a crown. The overrides keep no state.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Fighters;

/// <summary>A skull in a hood, drifting with a scythe.</summary>
internal sealed class Reaper : Outfit
{
    public override SKColor Color => 0xFF3FA88A;
    public override Motion Motion => Motion.Swing;
    public override Vector2 Tip => new(34, -92);
    public override Garb Garb => Garb.Robe;
    public override bool Floats => true;
    public override SKColor Cloth => 0xFF584E82;
    public override SKColor Skin => Bone;
    public override SKColor Magic => 0xFF6BFFB8;

    public override void Back(SKCanvas c, Pose pose)
    {
        if (Rank >= 4) c.Wings(IsMaster ? 1 : .85f, pose.Flutter, () => c.BatWing(Color.Shade(.7f), Bone));
        c.RaggedCape(Cloth, pose.Flutter);
    }

    public override void Headgear(SKCanvas c, Pose pose)
    {
        const string hood = "M36 2C46-34 8-54-22-44L-54-46L-40-24C-50 10-36 40 6 40Q-18 22-14-2Q-6-20 14-20Q30-16 36 2Z";
        // Each eye is stacked as dark socket, glow and pupil, in that order, or the socket would
        // blot out the light. The glow grows from 12 to 15 at an Effort of 0.5.
        foreach (int x in (int[])[2, 22])
        {
            c.Oval(x, 4, 8, 9.5f, Ink, 0);
            c.Glow(x, 4, 12 + 6 * pose.Effort, Magic.WithAlpha(150));
            c.Disc(x + 1, 4, 3.5f, Magic, 0);
        }

        c.Box(2, 16, 20, 11, 2, Bone, 0);
        c.Line("M2 22H22M6 19V27M12 19V28M18 19V26", Ink, 2.5f);
        // The hood follows the face so that its edge frames the sockets and jaw.
        c.Solid(hood, Cloth);
        c.Line("M-8 30Q-24 14-19-4Q-10-25 14-25", Color, 3.5f);
        if (IsMaster) c.Solid("M-24-38L-30-64L-14-54L-4-72L6-54L22-62L18-36Q-4-44-24-38Z", Gold, 4.5f);
    }

    public override void Weapon(SKCanvas c, Pose pose)
    {
        const string blade = "M-4-10C30-28 66-10 74 28C54 6 28 4-2 10Z";
        c.Shaft(52, 104, Gilded(Leather));
        // The origin moves near the top of the shaft, so the blade scales and tilts about its
        // joint instead of sliding off the pole.
        c.At(0, -96, () =>
        {
            if (Rank >= 3) c.Shape("M0-8L-28-2L0 8Z", Steel, 4);
            c.Solid(blade, Steel, 4.5f);
            c.Line("M14 1Q44-4 63 13", Magic, 4);
            // Sits on the joint and hides where spike and blade meet.
            if (Rank >= 3) c.Skull(0, 0, 14, Bone);
        }, Rank >= 3 ? .95f : .8f, -10);
    }

    public override void OffHand(SKCanvas c)
    {
        // The off hand stays empty until rank 2, then holds a lantern with a white flame over its
        // glow.
        if (Rank < 2) return;
        c.Glow(0, 22, 30, Magic.WithAlpha(170));
        c.Shape("M0 5L10 14L8 34H-8L-10 14Z", Magic, 4);
        c.Flame(0, 31, 17, White);
    }
}
