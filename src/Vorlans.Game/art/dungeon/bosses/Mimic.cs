/*
 * Paints a chest with its mouth open, from the inside out: feet, throat, coins and lower teeth,
 * then the box that hides their lower parts, the tongue hanging over its rim, and the lid. DrawLid
 * carries the upper teeth, eyes and headgear, so they all move with the lid. DrawTeeth serves both
 * rows.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Bosses;

/// <summary>A treasure chest that bites.</summary>
internal sealed record Mimic(SKColor Skin, SKColor Trim) : Boss(Skin, Trim)
{
    protected override void DrawBody(SKCanvas c, Breath breath)
    {
        c.Mass("M-130-70H-64L-70 0H-160Q-162-28-126-32ZM84-70H150V0H56Q54-28 90-32Z", Dusk, 14);
        c.Claws(-150, 0);
        c.Claws(66, 0);
        c.Shape("M170-200L-120-350Q-70-270-140-200Z", Anatomy.Throat, Anatomy.Outline);
        foreach (var (x, y) in new[] { (70, -222), (20, -232), (-30, -218) }) c.Stamp(Icons.Gold, x, y, .66f, x);
        DrawTeeth(c, -150, -200, up: true);
        DrawBox(c);
        // Drawn after the box, or the front would hide the part that hangs out.
        c.At(-70, -206, () =>
        {
            c.Mass("M50 0C10-50-120-50-130 40-134 84-156 92-172 88-130 150-66 110-62 50Q-58 4 50 0Z", Anatomy.Tongue, 14);
            c.Line("M-20-16Q-92-14-98 56", Anatomy.Tongue.Shade(.75f), 6);
        }, degrees: 5 * breath.Swell);
        // The origin is the hinge at the right, and the lid extends left from it to about x =
        // -360. A positive angle therefore lifts the free end, and the mouth stands open by 20 to
        // 30 degrees.
        c.At(176, -204, () => DrawLid(c), degrees: 25 + 5 * breath.Sway);
    }

    private void DrawBox(SKCanvas c)
    {
        c.Mass("M-176-200H180L164-52H-160Z", Skin);
        c.Line("M-166-146H170M-162-100H166", Skin.Shade(.62f), 6);
        c.Mass("M-176-200H-136L-124-52H-160ZM140-200H180L164-52H128Z", Trim, 12);
        c.Mass(Outlines.Box(-186, -208, 374, 34, 10), Trim, 12);
        c.Mass("M-26-190H46V-130L10-104-26-130Z", Trim, 12);
        c.Disc(10, -158, 11, Ink, 0);
        c.Line("M10-154V-132", Ink, 9);
    }

    private void DrawLid(SKCanvas c)
    {
        DrawTeeth(c, -326, -4, up: false);
        c.Mass("M-352-10C-360-120-310-146-260-146H-90C-40-146 10-120 2-10Z", Skin);
        c.Mass("M-352-10C-360-120-310-146-282-146Q-318-100-312-10ZM2-10C10-120-40-146-68-146Q-32-100-38-10Z", Trim, 12);
        c.Mass(Outlines.Box(-362, -32, 374, 34, 10), Trim, 12);
        Eyes(c, -192, -82, 36, 52);
        Headgear(c, -160, -152, 1, -6);
    }

    private static void DrawTeeth(SKCanvas c, float x, float y, bool up)
    {
        // Six teeth stand 48 apart and shrink from 1.1 to .65 towards the hinge. The lower row
        // starts at x = -150 and ends at 90. One downward tooth serves both rows, turned by 180
        // degrees for the lower.
        for (var tooth = 0; tooth < 6; tooth++)
        {
            c.At(x + tooth * 48, y, () => c.Emboss("M-21 0Q-16 36 0 60 16 36 21 0Z", White), 1.1f - tooth * .09f, up ? 180 : 0);
        }
    }
}
