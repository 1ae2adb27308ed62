/*
 * Draws the ghost with its trailing wisp behind the sheet and its lantern in front, using Trim for
 * the eye sockets, the glow and the lamp alike.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Monsters;

/// <summary>A wailing sheet that carries a lantern.</summary>
internal sealed record Ghost(SKColor Skin, SKColor Trim) : MonsterBody(Skin, Trim)
{
    protected override Gait Gait => Gait.Fly;

    protected override SKPoint Back => new(-14, -58);

    protected override void DrawBody(SKCanvas c, Stride stride)
    {
        c.At(-14, -28, () => c.Cel("M-10-20Q-18 0-36-4Q-30 20 4 16Z", Skin), degrees: 14 * stride.Sway);
        c.Cel("M-30-56C-30-102 34-102 34-56Q34-30 28-10Q20-4 14-14Q6 0-4-13Q-14-2-22-12Q-32-30-30-56Z", Skin);
        Shine(c, "M-19-68Q-16-79-6-82");
        Sockets(c, 8, -62, Trim);
        // The mouth gapes with the stride: a Swing of .5 makes its height radius 9, -.5 makes it
        // 7.
        c.Oval(9, -41, 6, 8 + 2 * stride.Swing, Ink, 0);
        c.Line("M-18-44Q-6-40-12-30Q-18-30-20-34", Ink, 3.5f);
        c.At(44, -46, () => DrawLantern(c), degrees: 14 * stride.Sway);
        // The hand follows the lantern so that it covers the top of the handle.
        c.Rod("M33-44L43-47", Skin, 7, 4);
        Wear(c, 2, -90);
    }

    private void DrawLantern(SKCanvas c)
    {
        c.Glow(0, 20, 24, Trim);
        c.Line("M0 0V10", Ink, 3.5f);
        c.Box(-7, 11, 14, 19, 4, Trim, 4);
    }
}
