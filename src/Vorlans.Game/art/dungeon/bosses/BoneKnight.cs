/*
 * Paints a skeleton from back to front, so each part covers the joints of those before it.
 * Boss.Draw opens the breathing scale and calls DrawBody, which sets cape, limbs and armour in
 * boss coordinates, with the feet at y = 0. Sword, shield and skull are drawn by helpers around
 * their own origin, so that DrawBody can tilt or lift each as one piece. Sway moves these and the
 * cape, while the jaw follows Swell.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Bosses;

/// <summary>A skeleton in plate, with sword, shield and a torn cape.</summary>
internal sealed record BoneKnight(SKColor Skin, SKColor Trim) : Boss(Skin, Trim)
{
    protected override void DrawBody(SKCanvas c, Breath breath)
    {
        // The cape comes first so that everything else hides its upper edge. It swings up to 3
        // degrees either way about the shoulders.
        c.At(10, -330, () => c.Mass("M-80 0H80Q170 120 196 280L150 252 124 300 84 256 40 296 6 250-50 284-90 240Z", Trim.Shade(.8f)),
            degrees: 3 * breath.Sway);
        c.Limb("M-30-160L-62-104-58-50M40-160L62-104 72-50", Anatomy.Bone, 20);
        c.Mass("M-90-78H-28V0H-128Q-130-32-88-40Z", FarSkin, 14);
        c.Mass("M42-78H104V0H6Q4-32 44-40Z", Skin, 14);
        DrawTrunk(c);
        c.Limb("M-84-300L-118-232-176-224", Anatomy.Bone, 18);
        // The forearm above ends at (-176, -224), beside this pivot, so arm and sword must be
        // moved together. The tilt runs from -12 to -2 degrees.
        c.At(-180, -224, () => DrawSword(c), degrees: -7 + 5 * breath.Sway);
        c.Mass("M-134-284C-140-364-44-372-44-300Z", FarSkin, 14);
        c.Shape("M92-344L126-396 130-330Z", Steel);
        c.Mass("M48-300C48-378 156-368 148-280Z", Skin, 14);
        c.At(104, -204 + 6 * breath.Sway, () => DrawShield(c), degrees: 6);
        c.At(-10, -396 + 4 * breath.Sway, () => DrawSkull(c, breath));
    }

    private void DrawTrunk(SKCanvas c)
    {
        c.Shape("M-74-320H80Q86-226 34-186H-30Q-82-226-74-320Z", Night, Anatomy.Outline);
        c.Rod("M-68-300Q0-272 72-300M-64-266Q0-238 68-266M-48-230Q0-208 52-230M0-320V-180", Anatomy.Bone, 13);
        c.Mass("M-58-184H62L82-124Q0-100-78-124Z", Skin, 14);
        c.Mass("M-26-180H26V-96L0-76-26-96Z", Trim, 10);
        c.Limb("M-58-184H62", Wood, 12);
    }

    private void DrawSword(SKCanvas c)
    {
        c.CutGem("M-24-40V-150L-12-160-26-172V-232L0-280 26-232 24-40Z", "M0-40V-280L-26-232V-172L-12-160-24-150V-40Z",
            "M14-40V-252L26-232 24-40Z", 0xFFC5CFE4, Anatomy.Outline);
        c.Limb("M0-30V46M-44-46Q0-28 44-46", Gold, 12);
        // The fist goes on after the hilt to close over it, and near the origin so that the sword
        // turns in the hand.
        c.Fist(0, 4, 26, Anatomy.Bone);
    }

    private void DrawShield(SKCanvas c)
    {
        c.Mass("M0-92Q38-70 76-72C82 12 58 64 0 96-58 64-82 12-76-72Q-38-70 0-92Z", Skin, 16);
        c.At(0, 0, () => c.Emboss(MenuDrawings.Shield, Trim, 4), 1.5f);
        c.Shape(Outlines.Rosette(4, 38, 14), Gold, 5);
    }

    private void DrawSkull(SKCanvas c, Breath breath)
    {
        // The jaw is drawn before the cranium, which hides its upper edge as it slides between y =
        // 52 and 60.
        c.At(-14, 56 + 4 * breath.Swell, () => c.Mass("M-42-6H48V14Q46 34 24 34H-24Q-42 34-42 14Z", Anatomy.Bone, 10));
        c.Mass("M-56 38C-108 10-90-78 0-78S100 16 40 40V58H-56Z", Anatomy.Bone, 18);
        c.Line("M-33 44V58M-9 44V58M15 44V58M34-74L24-54 38-44", Ink, 5);
        c.Shape("M-66-22L-24-4C-26 30-72 24-66-22ZM44-24L-2-4C0 32 52 26 44-24ZM-14 18L-6 33H-22Z", Ink, 4);
        c.Disc(-48, 3, 8, Iris, 0);
        c.Disc(20, 3, 9, Iris, 0);
        Headgear(c, 0, -62);
    }
}
