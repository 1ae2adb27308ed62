using SkiaSharp;
using static Art.Palette;

namespace Art.Backdrops;

/// <summary>What is seen out of doors, from the mine's entrance, the dungeon's windows and the title picture.</summary>
internal static class Landscape
{
    public static void Cloud(SKCanvas c, SKColor color) =>
        c.Shape("M-120 30C-160 30-156-22-112-16-104-62-44-66-28-34-8-88 76-76 78-18 140-34 156 30 112 30Z", color, 0);

    public static void Pine(SKCanvas c, SKColor color)
    {
        c.Box(-11, -40, 22, 44, 3, Wood, 5);
        for (var tier = 0; tier < 3; tier++)
        {
            c.At(0, -30 - tier * 50, () => c.Emboss("M-68 0L0-96 68 0Q0 18-68 0Z", color, 6, 16), 1 - tier * .18f);
        }
    }

    /// <summary>A far castle in silhouette, 300 wide and 330 tall, standing on the origin.</summary>
    public static void Castle(SKCanvas c, SKColor color)
    {
        c.Shape(
            "M-140 0V-150H-152L-114-230-76-150H-88V-100H-70V-116H-54V-100H-36V-220H-50L0-330 50-220"
            + "H36V-120H54V-136H70V-120H88V-180H76L114-262 152-180H140V0Z", color, 0);
        foreach (var (x, y) in new[] { (-114, -130), (0, -196), (0, -140), (114, -160) }) c.Box(x - 7, y, 14, 28, 7, Gold, 0);
    }
}
