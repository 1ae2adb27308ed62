/*
 * Builds a stone giant from separate boulders, laid down from back to front. DrawBody starts with
 * the crystals behind the shoulders, then the far arm, legs and torso, then the cracks and the
 * pulsing core, and ends with the near arm and the head. DrawArm serves both sides, with the
 * stone's colour passed in. Sway moves arms and head, and Swell drives the core.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Bosses;

/// <summary>Boulders held together by a glowing core.</summary>
internal sealed record Colossus(SKColor Skin, SKColor Trim) : Boss(Skin, Trim)
{
    protected override void DrawBody(SKCanvas c, Breath breath)
    {
        foreach (var (x, y, scale, lean) in new[] { (160, -370, 1.2f, 40), (104, -416, 1.7f, 18), (-140, -396, 1.1f, -26) })
        {
            c.At(x, y, () => TreasureDrawings.Shard(c, Trim), scale, lean);
        }

        // The far arm is mirrored and darker, and goes before the torso so that its shoulder is
        // partly covered.
        c.At(-150, -320, () => DrawArm(c, FarSkin), 1, -4 * breath.Sway, flip: true);
        c.Mass("M-96-140H-16L-10-50-20 0H-128L-122-44-100-56Z", FarSkin, 18);
        c.Mass("M24-140H108L122-60 116 0H8L12-44 30-56Z", Skin, 18);
        c.Mass("M-84-200H96L104-130 10-100-90-130Z", FarSkin, 18);
        c.Mass("M-136-350L-70-404H80L146-350 122-230 64-170H-56L-116-230Z", Skin, 34);
        c.Line("M-10-256L-66-236-80-206M-10-256L50-226 56-190M-10-256L56-290 90-282M-10-256L-84-290", Trim, 8);
        // The glow's radius runs from 74 to 110 and lies beneath the rosette and sparkle.
        c.Glow(-10, -256, 92 + 18 * breath.Swell, Trim);
        c.At(-10, -256, () => c.Mass(Outlines.Rosette(6, 42), Trim, 14));
        c.Sparkle(-14, -260, 22 + 6 * breath.Swell, White);
        c.At(146, -320, () => DrawArm(c, Skin), 1, -4 * breath.Sway);
        c.At(-30, -392 + 5 * breath.Sway, () => DrawHead(c));
    }

    private void DrawArm(SKCanvas c, SKColor stone)
    {
        // This darker link spans y = 30 to 130. The shoulder drawn over it reaches down to 54 and
        // the forearm starts at 102, so no gap shows at either joint.
        c.Mass("M-6 30H62L74 130H8Z", stone.Shade(.85f), 14);
        c.Mass("M-42-20L-6-60 54-50 80 4 50 54-22 46Z", stone, 20);
        c.Mass("M-12 116L70 102 98 160 88 236 8 248-28 196Z", stone, 22);
        c.Line("M22 244L20 208M56 240L54 204M28-52L20-22 38-4", Ink, 6);
        c.Line("M16 150L40 136 58 156 36 174", Trim, 7);
    }

    private void DrawHead(SKCanvas c)
    {
        c.Mass("M-66-40L-36-70H44L72-36 64 46 30 66H-44L-70 40Z", Skin, 18);
        c.Shape("M-58-22L-10-8 46-24 42 10-10 16-56 10Z", Ink, 4);
        c.Shape("M-49-9L-20 0V7L-48 4ZM35-11L2 0V8L33 3Z", Trim.Mix(White, .4f), 0);
        c.Line("M-42 42L-28 34-12 44 4 34 22 42", Ink, 7);
        Headgear(c, 2, -64, .92f);
    }
}
