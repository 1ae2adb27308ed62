/*
 * Draws the penguin with its tail behind the body and its belly, face and near flipper in front.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Monsters;

/// <summary>A waddling penguin.</summary>
internal sealed record Penguin(SKColor Skin, SKColor Trim) : MonsterBody(Skin, Trim)
{
    protected override Gait Gait => Gait.Waddle;

    protected override SKPoint Back => new(-14, -46);

    protected override void DrawBody(SKCanvas c, Stride stride)
    {
        Legs(c, stride, 0, 10, Trim, .8f);
        c.Shape("M-24-26L-42-12L-20-12Z", Skin, 4.5f);
        c.Cel("M-30-30C-32-92 32-92 32-30Q30-8 0-8Q-28-8-30-30Z", Skin);
        // The crystal form swaps the white belly for grey.
        c.Shape("M-10-30Q-14-44-10-56Q-2-68 8-59Q20-68 25-54Q31-34 26-22Q20-11 6-11Q-10-12-10-30Z", IsCrystal ? Grey : White, 0);
        Eyes(c, 9, -51, .75f);
        c.Shape("M5-41Q14-47 30-39Q14-30 5-41Z", Trim, 3.5f);
        // The flipper stands off at 26 degrees and beats around that: a Sway of .5 gives 36, -.5
        // gives 16.
        c.At(-20, -46, () => c.Shape("M4 0Q8 22-6 30Q-14 14-6-2", Skin, 4.5f), degrees: 26 + 20 * stride.Sway);
        Wear(c, 0, -76, .9f);
    }
}
