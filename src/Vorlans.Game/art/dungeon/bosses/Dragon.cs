/*
 * Paints the dragon from the far wing and tail to the near wing, leg and head, so that nearer
 * parts cover the joints behind them. The head is the shared ReptileHead, grouped with its fire
 * and headgear under one transform. Wings and neck follow Sway, while tail, jaw and flame follow
 * Swell.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Bosses;

/// <summary>The last and largest of each rank.</summary>
internal sealed record Dragon(SKColor Skin, SKColor Trim) : Boss(Skin, Trim)
{
    protected override void DrawBody(SKCanvas c, Breath breath)
    {
        // Distance is suggested by a smaller scale than the near wing's 1.06 and by mixing the
        // trim towards the far skin.
        c.At(-50, -200, () => c.Wing(FarSkin, Trim.Mix(FarSkin, .3f)), .82f, 20 + 8 * breath.Sway, flip: true);
        c.At(130, -60, () =>
        {
            c.Mass("M76-116L104-186 130-112 104-122Z", Trim, 10);
            c.Mass("M-20-60C50-30 92-60 96-124H112C136-10 70 62-30 44Z", Skin, 16);
        }, degrees: 4 * breath.Swell);
        c.Mass("M-96-90H-24V0H-134Q-138-32-96-38Z", FarSkin, 14);
        c.Claws(-124, 0);
        c.Mass("M-96-390C-60-300-134-240-124-140-116-50-60-24 30-24 190-24 190-190 70-264 20-300 20-350-10-410Z", Skin, 34);
        c.Belly("M-84-330C-78-270-128-230-120-140-112-60-70-32-10-28 20-110-30-180-36-240Q-36-290-48-336Z", Trim);
        c.At(40, -240, () => c.Wing(Skin, Trim), 1.06f, -6 + 8 * breath.Sway);
        c.Mass("M40-90C30-186 164-186 160-80L146 0H20Q16-32 62-40Z", Skin, 22);
        c.Claws(30, 0);
        c.Line("M72-120q12 16 24 0M104-114q12 16 24 0M88-90q12 16 24 0", FarSkin, 6);
        c.Shape("M-52-196Q-80-204-92-182L-58-178ZM-58-180Q-88-178-94-156L-56-162ZM-54-164Q-76-154-74-134L-42-152Z", Anatomy.Bone, 5);
        c.Limb("M24-216L2-166-36-172", Skin, 34);
        c.Ball(-42, -173, 25, Skin);
        // Everything inside uses the head's coordinates and grows by 1.16. The glow goes behind
        // the jaws and the flame in front. Both peak with the gape, which runs from 5 to 21
        // degrees.
        c.At(-62, -404 + 5 * breath.Sway, () =>
        {
            c.Glow(-110, 36, 52 + 12 * breath.Swell, Fire);
            ReptileHead(c, 13 + 8 * breath.Swell);
            c.At(-134, 34, () => BattleDrawings.Flame(c), .5f + .12f * breath.Swell, -105);
            Headgear(c, -2, -68, .76f, 6);
        }, 1.16f, 3 * breath.Sway);
    }
}
