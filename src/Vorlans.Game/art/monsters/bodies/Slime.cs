/*
 * Draws the drop, its highlights and its face in one fixed pose, the same at every point of the
 * stride.
 */
using SkiaSharp;

namespace Art.Monsters;

/// <summary>A cheerful drop of jelly.</summary>
internal sealed record Slime(SKColor Skin, SKColor Trim) : MonsterBody(Skin, Trim)
{
    protected override Gait Gait => Gait.Hop;

    protected override SKPoint Back => new(-16, -38);

    protected override void DrawBody(SKCanvas c, Stride stride)
    {
        c.Cel("M-42-14C-44-46-22-62 0-62C24-62 44-44 42-14Q42 0 0 0Q-42 0-42-14Z", Skin);
        c.Shape("M-34-10Q-24-20-14-10Q-8-4-18-4Q-32-4-34-10Z", Trim, 0);
        c.Disc(-27, -25, 4, Trim, 0);
        Shine(c, "M-29-38Q-24-50-12-53");
        DrawFace(c);
        // The drop's outline peaks at (0, -62), so this point has to move if the height changes.
        Wear(c, 0, -62);
    }

    private void DrawFace(SKCanvas c)
    {
        c.Oval(-7, -20, 6, 3.5f, Blush, 0);
        Eyes(c, 12, -33);
        c.Shape("M6-19H20Q19-10 13-10Q7-10 6-19Z", Maw, 3);
    }
}
