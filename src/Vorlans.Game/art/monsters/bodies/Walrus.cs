/*
 * Draws the tail, the body over its root, the front flipper and then the face. The tail follows
 * Sway and the flipper follows Swing.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Monsters;

/// <summary>A walrus that heaves itself along on its flippers.</summary>
internal sealed record Walrus(SKColor Skin, SKColor Trim) : MonsterBody(Skin, Trim)
{
    protected override Gait Gait => Gait.Creep;

    protected override SKPoint Back => new(-14, -42);

    protected override void DrawBody(SKCanvas c, Stride stride)
    {
        c.At(-40, -14, () => c.Cel("M6 6Q-20 4-18-22Q-8-18-4-12Q0-22 8-24Z", Skin), degrees: 14 * stride.Sway);
        c.Cel("M-46-12C-44-40-20-40-14-58C-6-92 46-88 46-50C46-34 50 0 18 0H-32Q-46 0-46-12Z", Skin);
        c.Line("M-26-30Q-22-22-25-14M-15-38Q-12-34-12-29", Skin.Shade(.72f), 3.5f);
        c.At(0, -22, () => c.Shape("M-4-2Q-4 12-16 22Q10 26 12 0", Skin, 4.5f), degrees: 18 * stride.Swing);
        DrawFace(c);
    }

    private void DrawFace(SKCanvas c)
    {
        Eyes(c, 22, -61, .78f);
        // The tusks start at y -38 and the muzzle reaches down to about -33, so drawing the muzzle
        // next hides their roots.
        c.Shape("M12-38Q11-20 18-11L22-38ZM30-38L34-11Q41-20 40-38Z", Bone, 3.5f);
        c.Shape("M26-49C8-56 0-32 16-33Q22-33 26-38Q30-33 36-33C52-32 44-56 26-49Z", Trim, 3.5f);
        c.Oval(26, -49, 6, 4, Ink, 0);
        // Each h.1 is a stroke so short that it shows as a dot; these whisker spots must follow
        // the muzzle they sit on.
        c.Line("M14-42h.1M19-40h.1M33-40h.1M38-42h.1", Ink, 2.5f);
    }
}
