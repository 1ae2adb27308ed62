/*
 * Supplies the colours, props, marks, paving and gate of a starry stage. The painter calls the
 * overrides through StageTheme and passes its own generator, so the numbers they draw also shift
 * what is painted later. The private methods each draw one prop around the origin and reach the
 * painter as delegates in Props.
 */
using SkiaSharp;
using static Art.Palette;
using static Art.Scenery.CommonProps;

namespace Art.Scenery;

/// <summary>A shard of moon adrift among the stars.</summary>
internal sealed class AstralTheme : StageTheme
{
    public override StageColors Colors { get; } = new(
        Ground: 0xFFA898E0, Bank: 0xFF5A48A0, Fringe: 0xFF4A3596, Beyond: 0xFF1F1A4A,
        Road: 0xFFA9C9F7, Kerb: 0xFF6A5CC4, Pad: 0xFFE3DBFF);

    public override Prop[] Props { get; } =
    [
        new(Zone.Beyond, 3, 130, 84, DrawRingedPlanet) { IsFlat = true },
        new(Zone.Land, 7, 70, 150, DrawObelisk),
        Crystals(Zone.Land, 8, 0xFF6FEBF0),
        Crystals(Zone.Land, 7, 0xFFFF8AD8),
        new(Zone.Land, 11, 92, 48, DrawCrater) { IsFlat = true },
        new(Zone.Beyond, 5, 56, 56, DrawMoon) { IsFlat = true },
        new(Zone.Beyond, 6, 84, 84, DrawConstellation) { IsFlat = true },
        Rocks(Zone.Land, 5, 0xFF8A7BCC),
    ];

    public override void DrawGroundMark(SKCanvas c, Random random)
    {
        if (random.Next(3) > 0) DrawPebbles(c, 0xFF9787D4);
        else c.Sparkle(0, 0, 10, 0xFFD9CFFF);
    }

    public override void DrawBeyondMark(SKCanvas c, Random random)
    {
        // The u keeps these literals unsigned. Both lie below 0x80000000 and would otherwise be
        // int, and an int chosen at run time does not convert to SKColor.
        if (random.Next(9) == 0) c.Glow(0, 0, 120, random.Next(2) == 0 ? 0x55FF5AC8u : 0x554FC3FFu);
        if (random.Next(4) == 0) c.Sparkle(0, 0, 12, 0xFFFFF1B8);
        else c.Line("M0 0h.1M24 18h.1", 0xFFC9C4FF, 4);
    }

    public override void DrawPaving(SKCanvas c, Road road, Random random)
    {
        road.Stroke(c, 0xFFBCDDFC, 78);
        road.Stroke(c, 0xFFD0F0FF, 44);
        road.Repeat(c, 96, () => c.Line(
            random.Next(2) == 0 ? "M-13 0L0-13L13 0L0 13Z" : "M-10-13L2 0L-10 13M6-9L15 0L6 9", 0xFF8FA8F0, 4));
        road.Strew(c, random, 60, () => c.Disc(0, 0, 3, White, 0));
    }

    /// <summary>
    /// This runs for the backdrop and again for the sprite that goes over the monsters. It uses no
    /// random numbers, so the two match.
    /// </summary>
    public override void DrawGate(SKCanvas c)
    {
        SKColor rune = 0xFF8CF5FF;
        c.Glow(0, -40, 144, 0xAAFF8AD8);
        c.Cel("M-78 44C-150-30-84-132 0-132C84-132 150-30 78 44Z", 0xFF6252B0);
        DrawMouth(c, 0xFF1F1A4A, "M-56 44C-108-20-62-96 0-96C62-96 108-20 56 44Z");
        c.Glow(0, -22, 66, 0xFFB04FE8);
        c.Line("M0-22C14-26 14-4-2-4C-28-6-26-46 2-48C44-48 46 14 0 18C-56 18-60-68 0-72", 0xFFE9B8FF, 5);
        // Turning about (0, -22) sets the sparkles on a circle of radius 92. Zero degrees would be
        // the top, which is left to the shard.
        foreach (int degrees in (int[])[-100, -68, -34, 34, 68, 100])
            c.At(0, -22, () => c.Sparkle(0, -92, 10, rune), degrees: degrees);
        c.At(0, -98, () => DrawShard(c, rune), .8f);
        Pair(c, 104, 50, () => c.At(0, 0, () => DrawShard(c, 0xFFFF8AD8), degrees: 16), .7f);
    }

    private static void DrawRingedPlanet(SKCanvas c)
    {
        // The tilt lasts until the caller restores the canvas. The ring's back half precedes the
        // planet and its front half follows, so that it seems to pass round.
        c.RotateDegrees(-16);
        c.Rod("M-60 0C-60-20 60-20 60 0", 0xFFFFE9B8, 6, 3);
        c.CelOval(0, 0, 36, 36, 0xFFFF9E6B);
        c.Line("M-24-16H14M-8-25H12", 0xFFFFC79A, 5);
        c.Rod("M-60 0C-60 20 60 20 60 0", 0xFFFFE9B8, 6, 3);
    }

    private static void DrawObelisk(SKCanvas c)
    {
        c.Glow(0, -76, 66, 0x778CF5FF);
        // The lowest point is 14 above the origin, where the painter puts the shadow, so the stone
        // seems to float.
        c.Cel("M0-14L-22-36L-17-122L0-148L17-122L22-36Z", 0xFF5A4BA8);
        c.Line("M-7-108L0-118L7-108M-8-84L0-96L8-84L0-72ZM-9-60L0-48L9-60", 0xFF8CF5FF, 4);
    }

    private static void DrawCrater(SKCanvas c)
    {
        c.Oval(0, 0, 45, 22, 0xFFC2B5F0, 0);
        c.Oval(0, -1, 35, 15, 0xFF7A6ABF, 0);
        c.Oval(2, 4, 29, 10, 0xFF9182D1, 0);
    }

    private static void DrawMoon(SKCanvas c)
    {
        c.CelOval(0, 0, 25, 25, 0xFF7FE0D4);
        c.Line("M-9-8h.1M8 2h.1", 0xFF55B5B8, 10);
    }

    private static void DrawConstellation(SKCanvas c)
    {
        c.Line("M-34 28L-14-4L16 6L32-30", 0x88C9C4FF, 2.5f);
        // These points repeat the corners of the line; move both together.
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(-34, 28), (-14, -4), (16, 6), (32, -30)]) c.Sparkle(x, y, 10, White);
    }
}
