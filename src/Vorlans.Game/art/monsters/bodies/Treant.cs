/*
 * Draws the tree from back to front: one branch, legs, trunk, the other branch, the face and the
 * crown. Both branches come from DrawBranch, flipped for the far side.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Monsters;

/// <summary>An old tree, woken and angry.</summary>
internal sealed record Treant(SKColor Skin, SKColor Trim) : MonsterBody(Skin, Trim)
{
    protected override SKPoint Back => new(-24, -78);

    protected override void DrawBody(SKCanvas c, Stride stride)
    {
        c.At(22, -54, () => DrawBranch(c), degrees: 14 * stride.Swing, flip: true);
        Legs(c, stride, 0, 13, Skin, 1.15f);
        c.Cel("M-25-88H27Q24-44 31-18L18-13L8-19L-4-12L-14-19L-29-15Q-21-48-25-88Z", Skin);
        c.Line("M-15-40L-17-26M-14-68V-58", Skin.Shade(.65f), 3.5f);
        c.At(-22, -52, () => DrawBranch(c), degrees: 14 * stride.Swing);
        Sockets(c, 7, -58, Gold);
        c.Shape("M-6-38L1-42L7-37L13-42L20-38L18-27L12-31L6-26L0-31L-5-28Z", Ink, 0);
        // The crown comes last because it hides the flat top of the trunk at y -88. It turns
        // slightly around a point inside the trunk, so no gap opens as it sways.
        c.At(0, -72, () => DrawCrown(c), degrees: -3 * stride.Sway);
    }

    private void DrawBranch(SKCanvas c)
    {
        c.Rod("M0 0L-18 8L-26 24M-19 10L-31 8", Skin, 7, 4);
        c.Shape("M-14 4Q-28-2-24-14Q-12-10-14 4Z", Trim, 3);
    }

    private void DrawCrown(SKCanvas c)
    {
        c.Cel("M-32 2C-56 2-54-28-34-28C-32-50-6-50 2-42C16-54 38-44 36-28C56-26 54 4 32 0Q22 8 10 1Q0 8-12 0Q-22 8-32 2Z", Trim);
        Shine(c, "M-26-26Q-22-37-11-37");
        // The fruit is drawn in the crown's frame and sways with it.
        c.Disc(20, -24, 5.5f, Alarm, 3);
        c.Disc(-20, -12, 5.5f, Alarm, 3);
    }
}
