/*
 * Gives a stage its palette and props and paints its marks, banded road and gate. Most of the
 * props are built from back to front, with parts overlapping by a few units so that the later one
 * hides the raw edge of the earlier. The road uses the same idea, narrowing strokes over one
 * another. Props receives the private methods as delegates, and no method here changes any field.
 */
using SkiaSharp;
using static Art.Palette;
using static Art.Scenery.CommonProps;

namespace Art.Scenery;

/// <summary>A rainbow laid over the clouds.</summary>
internal sealed class SkyTheme : StageTheme
{
    public override StageColors Colors { get; } = new(
        Ground: 0xFFFBF4FF, Bank: 0xFFD5C4F2, Fringe: 0xFFC4E8FF, Beyond: 0xFF74C2FA,
        Road: 0xFFFFFFFF, Kerb: 0xFFF2C661, Pad: 0xFFFFE9A8);

    public override Prop[] Props { get; } =
    [
        new(Zone.Land, 3, 130, 146, DrawShrine),
        new(Zone.Beyond, 4, 84, 130, DrawBalloon) { IsFlat = true },
        Trees(Zone.Land, 9, 0xFFFFB3D4, White),
        new(Zone.Beyond, 7, 96, 100, DrawIslet) { IsFlat = true },
        Columns(8, 0xFFFFFBEF),
        new(Zone.Beyond, 16, 110, 54, DrawCloud) { IsFlat = true },
        Bushes(8, 0xFF9BE3C4, Gold),
        Crystals(Zone.Land, 5, 0xFFFFDE70),
    ];

    public override void DrawGroundMark(SKCanvas c, Random random)
    {
        if (random.Next(4) > 0) c.Line("M-30 2Q-26-14-10-9Q0-26 14-9Q28-12 30 2", 0xFFE3D7F7, 4.5f);
        else c.Sparkle(0, 0, 11, 0xFFFFDE8A);
    }

    public override void DrawBeyondMark(SKCanvas c, Random random)
    {
        // One call in five draws a bird. The rest split evenly, so two in five draw streaks and
        // two in five draw nothing.
        if (random.Next(5) == 0) c.Line("M-14-4Q-6-9 0 0Q6-9 14-4", White, 4);
        else if (random.Next(2) == 0) c.Line("M-28 0H14M-6 12H30", 0xFF92D1FC, 7);
    }

    public override void DrawPaving(SKCanvas c, Road road, Random random)
    {
        SKColor[] bands = [0xFFFFB8C4, 0xFFFFDDA8, 0xFFFFF6B8, 0xFFC4F2C9, 0xFFB8E0FF];
        // Widths run 104, 82, 60, 38 and 16. The widest must go first, since each narrower stroke
        // leaves only 11 of the one below showing on either side. A sixth band would get 104 - 110
        // = -6, so adding one means changing the step of 22.
        foreach (var (index, band) in bands.Index()) road.Stroke(c, band, 104 - 22 * index);
        road.Strew(c, random, 110, () => c.Sparkle(0, 0, 12, White));
    }

    public override void DrawGate(SKCanvas c)
    {
        // Painted before the body so that the wing roots disappear behind it. The clouds in the
        // last call do the opposite and cover the gate's feet.
        Pair(c, 70, -84, () => c.Cel("M0 20Q4-44 74-62Q76-40 58-28Q74-24 50-4Q60 6 30 20Z", White));
        c.Cel("M-92 44V-30C-92-152 92-152 92-30V44Z", 0xFFFFFBEF);
        c.Rod("M-70 40V-22C-70-104 70-104 70-22V40", Gold, 8, 3.5f);
        DrawMouth(c, 0xFF7A6BD9);
        c.Glow(0, -6, 56, 0xFFFFE3FA);
        c.Sparkle(0, -6, 26, White);
        c.Disc(0, -102, 20, Gold, 5);
        c.Sparkle(0, -102, 14, White);
        Pair(c, 100, 34, () => c.Cel("M-24 18C-48 18-44-10-26-8C-22-32 14-32 18-10C44-14 48 18 24 18Z", White));
    }

    private static void DrawShrine(SKCanvas c)
    {
        c.Box(-58, -16, 116, 18, 5, 0xFFE9E0F5, 5);
        c.Box(-40, -84, 80, 68, 0, 0xFFB9A8EB, 0);
        c.Glow(0, -48, 34, White);
        c.Sparkle(0, -48, 20, Gold);
        // The columns span 25 to 47 from the centre, which hides the sides of the back panel at
        // 40. The beam, from y -96 to -80, then covers both the column tops at -84 and the dome's
        // lower edge at -92.
        Pair(c, 36, 0, () => c.Cel("M-11-16V-84H11V-16Z", White));
        c.Cel("M-50-92C-48-150 48-150 50-92Z", Gold);
        c.Box(-58, -96, 116, 16, 5, White, 5);
        c.Disc(0, -140, 6, Gold, 4);
    }

    private static void DrawBalloon(SKCanvas c)
    {
        // The ropes run from y 22 to 46 and are drawn first, so the envelope, ending at 24, and
        // the basket, starting at 44, hide their ends.
        c.Line("M-14 22L-9 46M14 22L9 46", Ink, 3);
        c.Cel("M-14 24C-76-30-24-62 0-62C24-62 76-30 14 24Z", 0xFFFF7A8A);
        c.Shape("M-5 24C-28-24-12-62 0-62C12-62 28-24 5 24Z", Paper, 3.5f);
        c.Box(-12, 44, 24, 17, 4, Wood, 4.5f);
    }

    private static void DrawIslet(SKCanvas c)
    {
        c.Cel("M-42-10L-26 20L-12 22L0 48L16 20L30 14L42-10Z", 0xFFC99A78);
        c.CelOval(0, -14, 45, 16, 0xFF9FDA72);
        c.At(4, -16, () => DrawShard(c, 0xFFFFDE70), .45f);
    }

    private static void DrawCloud(SKCanvas c)
    {
        c.Shape("M-36 22C-62 22-58-6-34-4C-30-34 12-34 18-8C52-18 66 22 36 22Z", White, 0);
        c.Line("M-34 19H36", 0xFFDDEBFF, 6);
    }
}
