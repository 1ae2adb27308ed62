/*
 * Paints a spider in layers: far legs, abdomen, near legs, head. DrawLegs runs twice, with a reach
 * of 1 and .7, and takes Swell for the far set and Sway for the near, so the two sets flex at
 * different moments. The abdomen and head are drawn around their own centres, and DrawBody tilts
 * or lifts them.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Bosses;

/// <summary>A spider with too many eyes.</summary>
internal sealed record SpiderQueen(SKColor Skin, SKColor Trim) : Boss(Skin, Trim)
{
    protected override void DrawBody(SKCanvas c, Breath breath)
    {
        DrawLegs(c, FarSkin, reach: 1, breath.Swell);
        c.At(70, -296, () => DrawAbdomen(c), degrees: 14 + 3 * breath.Sway);
        DrawLegs(c, Skin, reach: .7f, breath.Sway);
        c.At(-46, -186 + 8 * breath.Sway, () => DrawHead(c, breath));
    }

    private void DrawLegs(SKCanvas c, SKColor color, float reach, float flex)
    {
        foreach (var side in new[] { -1, 1 })
        {
            // With reach 1 and flex 0 the right knee is at (216, -310). With reach .7 it is at
            // (151.2, -190).
            var (kneeX, kneeY) = (side * 216 * reach, -400 * reach + 90 + 8 * flex);
            c.Limb(FormattableString.Invariant($"M{side * 40} -140L{kneeX} {kneeY}"), color, 26);
            // KneeY is negative, so -kneeY is the drop from knee to ground. The tip stays at y = 0
            // while the knee bobs by 8. Invariant keeps decimal points in the path, where a
            // culture's decimal comma would break the numbers.
            var shin = FormattableString.Invariant($"M-18 0L22-8Q{60 * reach} {-kneeY / 2} 22 {-kneeY}Q10 {-kneeY / 2} -18 0Z");
            c.At(kneeX, kneeY, () =>
            {
                c.Mass(shin, color, 12);
                c.Ball(2, 0, 22, Trim);
            }, flip: side < 0);
        }
    }

    private void DrawAbdomen(SKCanvas c)
    {
        c.Shape("M-78-126L-74-184-34-150ZM-20-154L4-204 28-154ZM46-146L92-176 88-120Z", Trim, Anatomy.Outline);
        c.Mass(Outlines.Oval(0, 0, 142, 162), Skin, 40);
        c.Shape("M-24-112H68L32-52 68 8H-24L12-52Z", Trim);
        c.Line("M-104-50Q-94-94-62-118", White.WithAlpha(150), 13);
    }

    private void DrawHead(SKCanvas c, Breath breath)
    {
        c.Mass(Outlines.Oval(0, 0, 112, 98), Skin);
        Eyes(c, -18, -2, 30, 38);
        foreach (var (x, y) in new[] { (-78, -42), (-40, -56), (6, -56), (48, -44) }) c.Disc(x, y, 11, Iris, 5);
        c.Maw(-18, 42, .42f, breath.Swell);
        // The fangs hang 50 to either side of the face's middle at x = -18, not of the head's
        // centre.
        foreach (var side in new[] { -1, 1 })
        {
            c.At(-18 + side * 50, 58, () => c.Mass("M-18 0Q4-20 22 2 30 54-18 82-2 40-18 0Z", Anatomy.Bone, 10),
                degrees: 9 * breath.Sway, flip: side < 0);
        }

        Headgear(c, -4, -96, .9f, -4);
    }
}
