using SkiaSharp;
using static Art.Palette;

namespace Art.Bosses;

/// <summary>The last and largest of each rank.</summary>
internal sealed record Dragon(SKColor Skin, SKColor Trim) : Boss(Skin, Trim)
{
    protected override void DrawBody(SKCanvas c, Breath breath)
    {
        c.At(-10, -270, () => c.Wing(FarSkin, Trim.Shade(.75f)), 1.05f, -22 + 8 * breath.Sway);
        c.At(130, -60, () =>
        {
            c.Mass("M76-116L104-186 130-112 104-122Z", Trim, 10);
            c.Mass("M-20-60C50-30 92-60 96-124H112C136-10 70 62-30 44Z", Skin, 16);
        }, degrees: 4 * breath.Swell);
        c.Mass("M-96-90H-24V0H-134Q-138-32-96-38Z", FarSkin, 14);
        c.Claws(-124, 0);
        c.Limb("M-80-226L-136-196-162-214", FarSkin, 30);
        c.Shape("M-10-384L40-376 14-340 62-322 36-290Z", Trim, Anatomy.Outline);
        c.Mass("M-96-390C-60-300-134-240-124-140-116-50-60-24 30-24 190-24 190-190 70-264 20-300 20-350-10-410Z", Skin, 34);
        c.Emboss("M-84-330C-78-270-128-230-120-140-112-60-70-32-10-28 20-110-30-180-36-240Q-36-290-48-336Z", Trim, 5, 16);
        c.Line("M-88-284H-42M-106-240H-38M-118-194H-26M-118-146H-10M-108-98H-2M-84-58H-4", Trim.Shade(.72f), 5);
        c.At(56, -236, () => c.Wing(Skin, Trim), .96f, -2 + 8 * breath.Sway);
        c.Mass("M40-90C30-186 164-186 160-80L146 0H20Q16-32 62-40Z", Skin, 22);
        c.Claws(30, 0);
        c.Line("M72-120q12 16 24 0M104-114q12 16 24 0M88-90q12 16 24 0", FarSkin, 6);
        c.Limb("M24-216L-8-164-50-172", Skin, 34);
        c.At(-62, -172, () => c.Claws(-20, 8), .7f, -80);
        c.At(-62, -404 + 5 * breath.Sway, () =>
        {
            c.Glow(-110, 36, 52 + 12 * breath.Swell, Fire);
            ReptileHead(c, 13 + 8 * breath.Swell);
            c.At(-134, 34, () => BattleDrawings.Flame(c), .5f + .12f * breath.Swell, -105);
            Headgear(c, -2, -68, .76f, 6);
        }, 1.16f, 3 * breath.Sway);
    }
}
