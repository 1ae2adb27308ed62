/*
 * Paints a winged figure from back to front: wings, tail, legs, far arm, trunk, near arm, trident
 * and head. DrawBody holds the placing and the movement, and the helpers draw trident and head
 * around local origins. Wings, arm, trident and head follow Sway. The tail and the mouth follow
 * Swell, which runs a fifth of a loop ahead, so the body does not move in one block.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Bosses;

/// <summary>A winged, hoofed fiend with a trident.</summary>
internal sealed record Demon(SKColor Skin, SKColor Trim) : Boss(Skin, Trim)
{
    protected override void DrawBody(SKCanvas c, Breath breath)
    {
        // Side does three jobs: it gives x = -52 or 52, picks the mirrored wing for the left, and
        // leaves the rest the same for both.
        foreach (var side in new[] { -1, 1 }) c.At(side * 52, -310, () => c.Wing(FarSkin, Trim), .92f, 7 * breath.Sway, side < 0);
        c.At(70, -130, () =>
        {
            c.Limb("M0 0C70 90 150 60 140-20", Skin, 15);
            c.Mass("M112-10L136-70 168-14 140-22Z", Trim, 10);
        }, degrees: 7 * breath.Swell);
        c.Limb("M-36-150L-76-96-56-40", FarSkin, 48);
        c.Limb("M46-150L50-92 82-40", Skin, 48);
        c.Mass("M-88-42H-24L-20 0H-104ZM50-42H114L118 0H34Z", Night, 12);
        c.Line("M-68 0V-20M70 0V-20", Ink, 6);
        c.Limb("M-92-300L-124-228-176-226", FarSkin, 44);
        c.Mass("M-112-326Q0-380 120-326C126-250 76-220 64-160H-58C-70-220-120-250-112-326Z", Skin, 28);
        c.Line("M-78-268Q-40-244-6-270 30-244 72-270M-6-270V-196M-34-222H22", Skin.Shade(.65f), 6);
        c.Mass("M-66-172H72L84-116 40-126 2-72-38-126-80-116Z", Trim, 14);
        c.Limb("M-64-172H70", Gold, 13);
        c.At(104, -304, () =>
        {
            c.Limb("M0 0L58 58 30 108", Skin, 48);
            c.Fist(22, 118, 35, Skin);
        }, degrees: 5 * breath.Sway);
        // The far arm ends at (-176, -226), near this grip, so the two belong together. Coming
        // after the trunk, the shaft passes in front of it.
        c.At(-184, -226, () => DrawTrident(c), degrees: -2 + 3 * breath.Sway);
        c.At(-14, -384 + 4 * breath.Sway, () => DrawHead(c, breath));
    }

    private void DrawTrident(SKCanvas c)
    {
        c.Limb("M0 206V-150", Dusk, 12);
        c.Mass("M-10-130Q-64-140-48-236L-28-196Q-34-164-10-162L-16-206 0-262 16-206 10-162Q34-164 28-196L48-236Q64-140 10-130Z",
            Gold, 9);
        c.Fist(0, 0, 31, FarSkin);
    }

    private void DrawHead(SKCanvas c, Breath breath)
    {
        c.Mass("M-62-4L-108-26Q-102 24-62 28ZM62-4L112-28Q106 24 62 28Z", Skin, 10);
        // Regalia.Helm brings its own pair of horns, so a Warlord's are left out here. A Sovereign
        // keeps these and wears the crown as well.
        if (Rank != BossRank.Warlord)
        {
            c.Mass("M-60-26C-116-50-104-112-68-134-78-90-56-74-28-60ZM60-26C116-50 104-112 68-134 78-90 56-74 28-60Z",
                Anatomy.Bone, 12);
        }

        c.Mass("M-74 0C-80-96 80-96 74 0Q70 62-8 90-70 62-74 0Z", Skin, 18);
        Eyes(c, -10, -8, 23, 30);
        c.Maw(-10, 28, .5f, breath.Swell);
        Headgear(c, 0, -64, .9f);
    }
}
