/*
 * Paints a giant from the far arm and club forward to the near arm and head. DrawBody places every
 * part in boss coordinates, while DrawClub and DrawHead work around their own origins, so one call
 * can swing or lift a whole group. Sway alone moves the parts here; Swell acts through the scale
 * that Boss.Draw sets beforehand.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Bosses;

/// <summary>A one-eyed giant with a spiked club.</summary>
internal sealed record Cyclops(SKColor Skin, SKColor Trim) : Boss(Skin, Trim)
{
    protected override void DrawBody(SKCanvas c, Breath breath)
    {
        c.Limb("M-100-300Q-130-200-184-222", FarSkin, 58);
        // The club pivots in the fist, close to where the arm above ends at (-184, -222). Shift
        // one and the other must follow. The tilt runs from -6 to 4 degrees.
        c.At(-190, -226, () => DrawClub(c), degrees: -1 + 5 * breath.Sway);
        c.Mass("M-108-130H-16L-26 0H-142Q-148-38-102-44Z", FarSkin, 18);
        c.Mass("M30-130H128V0H14Q8-38 46-44Z", Skin, 18);
        c.Claws(-130, 0);
        c.Claws(26, 0);
        c.Mass("M-112-330C-180-220-150-100 0-100S190-220 136-340Q10-412-112-330Z", Skin, 36);
        c.Oval(-22, -200, 88, 66, Skin.Mix(White, .35f), 0);
        c.Line("M-38-186Q-28-176-18-186", FarSkin, 7);
        c.Mass("M-126-150Q0-116 140-156L142-88 104-102 76-60 40-92 0-52-34-90-76-62-94-100-128-90Z", Trim, 16);
        c.Limb("M-124-152Q0-118 138-158", Trim.Shade(.7f), 14);
        c.At(-20, -132, () => BattleDrawings.Skull(c, Anatomy.Bone), .75f);
        // Arm, cuff and fist share the shoulder as origin and so turn together.
        c.At(112, -310, () =>
        {
            c.Limb("M0 0Q84 44 70 120", Skin, 64);
            c.Mass(Outlines.Box(28, 76, 90, 34, 10), Trim, 12);
            c.Fist(64, 146, 46, Skin);
        }, degrees: 5 * breath.Sway);
        c.At(-30, -368 + 5 * breath.Sway, () => DrawHead(c));
    }

    private void DrawClub(SKCanvas c)
    {
        // The spikes come before the wood, which hides their roots.
        c.Shape("M-34-196L-66-184-34-166ZM-28-140L-58-122-22-112ZM34-200L66-190 36-170ZM-14-222L0-258 14-222Z", Steel);
        c.Mass("M-13 60L-42-170C-50-244 50-244 42-170L13 60Z", Wood, 20);
        c.Line("M-8-180V-140M10-124V-84", Wood.Shade(.65f), 6);
        c.Fist(0, 0, 38, FarSkin);
    }

    private void DrawHead(SKCanvas c)
    {
        c.Mass("M72-16L126-42Q126 18 78 26Z", Skin, 12);
        // The horn stands where Headgear puts a helm or crown, so the other ranks go without it.
        // The head drawn next covers its base at y = -70.
        if (Rank == BossRank.Beast) c.Mass("M-26-70Q-24-112-2-134 4-100 22-70Z", Anatomy.Bone, 10);
        c.Mass("M-84 20C-96-118 96-118 86 20Q96 92 0 92T-84 20Z", Skin, 20);
        c.Eye(-18, -12, 38, Iris, FarSkin, slant: -6);
        c.Line("M-62 58Q-14 40 44 60", Ink, 8);
        c.Shape("M-62 56Q-78 34-68 14L-42 50ZM22 52L46 16Q58 40 44 60Z", Anatomy.Bone);
        Headgear(c, 2, -76);
    }
}
