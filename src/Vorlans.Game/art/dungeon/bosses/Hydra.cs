/*
 * Paints three necks from the farthest to the nearest, then a trunk that hides all their roots.
 * DrawNeck draws a neck and its head from one set of figures, and the lags of .66, .33 and 0 keep
 * the heads about a third of a loop apart.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Bosses;

/// <summary>Three heads that never agree.</summary>
internal sealed record Hydra(SKColor Skin, SKColor Trim) : Boss(Skin, Trim)
{
    protected override void DrawBody(SKCanvas c, Breath breath)
    {
        c.At(160, -60, () => c.Mass("M-20-50C50-40 66-90 62-150 124-70 100 50-20 44Z", FarSkin, 16), degrees: 6 * breath.Sway);
        // The head's position is given apart from the path, whose end at (160, -344) it has to
        // cover. Change both together.
        DrawNeck(c, "M100-130C190-220 180-300 160-344", 156, -356, .72f, FarSkin, breath.Lagging(.66f));
        DrawNeck(c, "M30-130C80-250 20-330-14-420", -20, -430, .86f, Skin, breath.Lagging(.33f), leads: true);
        c.Mass("M-110-70H-40V0H-142Q-146-30-110-36Z", FarSkin, 14);
        c.Claws(-132, 0);
        DrawNeck(c, "M-30-110C-20-200-70-236-116-250", -128, -252, .76f, Skin, breath.Swell);
        c.Mass("M-104-80C-110-220 190-230 196-80Q196-14 50-14T-104-80Z", Skin, 34);
        c.Belly("M-98-76C-96-150-20-156 0-110Q14-60 0-20-90-24-98-76Z", Trim);
        c.Line("M40-150q12 16 24 0M76-156q12 16 24 0M112-144q12 16 24 0", FarSkin, 6);
        c.Mass("M70-70C70-136 170-136 166-60L156 0H46Q42-30 78-36Z", Skin, 18);
        c.Claws(56, 0);
    }

    private void DrawNeck(SKCanvas c, string neck, float headX, float headY, float size, SKColor color, float nod, bool leads = false)
    {
        c.Limb(neck, color, 70 * size);
        c.At(-18 * size, 4, () => c.Line(neck, Trim, 20 * size));
        c.At(headX, headY + 7 * nod, () =>
        {
            ReptileHead(c, 12 + 8 * nod);
            // The middle neck alone passes leads, so one head wears the headgear.
            if (leads) Headgear(c, 0, -70, .8f, 6);
        }, size, 5 * nod);
    }
}
