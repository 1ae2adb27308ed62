/*
 * Draws what marks a boss's rank. Boss.Draw paints Banner or Halo before the body and outside its
 * breathing scale, so they stand behind it and do not stretch. Helm and Crown are drawn around an
 * origin that Boss.Headgear sets on the head, each at the size for scale 1.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Bosses;

/// <summary>What the higher ranks wear.</summary>
internal static class Regalia
{
    private static readonly SKColor Iron = 0xFF8793B3;

    public static void Helm(SKCanvas c)
    {
        // The horns go first so that the dome covers their roots.
        c.Mass("M-50 8C-104 4-116-40-98-80-88-44-70-34-42-30ZM50 8C104 4 116-40 98-80 88-44 70-34 42-30Z", Anatomy.Bone, 10);
        c.Shape("M-14-40L0-80 14-40Z", Steel);
        c.Mass("M-70 18C-70-68 70-68 70 18Z", Iron, 16);
        c.Mass(Outlines.Box(-78, 6, 156, 26, 10), Steel, 9);
        c.Line("M-52 19h.1M-18 19h.1M18 19h.1M52 19h.1", Dusk, 9);
    }

    public static void Crown(SKCanvas c)
    {
        c.Mass("M-60 14L-78-56-38-26 0-76 38-26 78-56 60 14Z", Gold, 14);
        c.Mass(Outlines.Box(-68, 2, 136, 24, 10), TreasureDrawings.Amber, 9);
        foreach (var (x, y) in new[] { (-78, -58), (0, -76), (78, -58) }) c.Disc(x, y, 11, White);
        c.Stamp(Icons.Ascendite, 0, -14, .56f);
    }

    /// <summary>
    /// The cloth turns about the top of the pole, inside the 5-degree lean of the whole. Its own
    /// angle runs from 0 to 8 degrees.
    /// </summary>
    public static void Banner(SKCanvas c, SKColor color, Breath breath) => c.At(118, -200, () =>
    {
        c.At(0, -312, () =>
        {
            c.Mass("M0 0Q50-14 112 2L84 46 114 94Q50 80 0 96Z", color, 14);
            c.At(44, 44, () => BattleDrawings.Skull(c, Anatomy.Bone), .6f);
        }, degrees: 4 + 4 * breath.Sway);
        c.Limb("M0 180V-324", Wood, 9);
        c.Shape("M-13-326L0-368 13-326 0-316Z", Steel);
    }, degrees: 5);

    public static void Halo(SKCanvas c, SKColor color, Breath breath) => c.At(0, -300, () =>
    {
        const int rays = 16;
        c.Glow(0, 0, 278, color);
        // One loop turns the rays by 360 / 16 = 22.5 degrees, the gap between two of them, so the
        // last frame leads into the first without a jump.
        c.At(0, 0, () => c.Shape(Outlines.Rosette(rays, 268, 206), color.WithAlpha(130), 0), degrees: breath.Phase * 360 / rays);
        c.DrawCircle(0, 0, 196, Pen.Stroke(color.Mix(White, .6f), 9));
        foreach (var (lag, x, y) in new[] { (0f, -226, -170), (.33f, 222, -190), (.66f, 150, -252) })
        {
            c.Sparkle(x, y, 18 + 8 * breath.Lagging(lag), White);
        }
    });
}
