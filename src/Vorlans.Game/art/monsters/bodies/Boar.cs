/*
 * Draws a four-legged walker from back to front: tail, legs and mane, then the body that covers
 * their roots, then the face. It keeps the default walking gait of MonsterBody.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Monsters;

/// <summary>A bristling, tusked charger.</summary>
internal sealed record Boar(SKColor Skin, SKColor Trim) : MonsterBody(Skin, Trim)
{
    protected override SKPoint Back => new(-20, -64);

    protected override void DrawBody(SKCanvas c, Stride stride)
    {
        c.At(-46, -46, () => c.Line("M0 0Q-14-2-11-12Q-4-14-6-6", Ink, 4.5f), degrees: 20 * stride.Swing);
        Legs(c, stride, -26, 7, Skin.Shade(.85f));
        // The front pair runs half a cycle apart from the hind pair, so the near hind leg moves
        // with the far front leg, as in a trot.
        Legs(c, stride.Opposite, 16, 7, Skin.Shade(.85f));
        c.Shape("M-44-54L-46-74L-32-70L-28-88L-15-79L-6-96L4-82L18-92L24-70Z", Trim, 5);
        c.Cel("M-48-42C-48-84 26-88 42-56L50-30Q40-14 10-15H-22Q-48-16-48-42Z", Skin);
        c.Line("M-32-50L-26-44M-22-58L-16-52M-22-40L-16-34", Skin.Shade(.7f), 4);
        DrawFace(c);
    }

    private void DrawFace(SKCanvas c)
    {
        c.Shape("M4-62L-4-82Q14-80 18-68", Skin.Shade(.85f), 4.5f);
        Eyes(c, 25, -53, .8f, angry: true);
        // This tusk comes before the snout and is partly hidden by it; the near tusk is drawn
        // last.
        c.Shape("M50-26Q66-30 62-48Q58-38 48-38Z", Bone, 4);
        c.Oval(43, -33, 13, 11, Skin.Mix(0xFFFFA8A8, .7f), 4.5f);
        c.Line("M40-35V-31M48-35V-31", Ink, 4);
        c.Shape("M30-20Q10-22 13-44Q19-32 31-31Z", Bone, 4);
    }
}
