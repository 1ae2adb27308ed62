/*
 * Sets one stage's colours and props and paints its marks, cracked road and gate. Heat is shown by
 * pairing dark shapes with brighter ones on top, or with half-transparent glows placed behind or
 * over them. DrawSpires fills both zones, and DrawCrack is the one private method called directly,
 * from DrawGroundMark, instead of through Props. Choices between variants use the Random passed
 * in, and the class keeps no changing state.
 */
using SkiaSharp;
using static Art.Palette;
using static Art.Scenery.CommonProps;

namespace Art.Scenery;

/// <summary>A causeway of ash through a lake of lava.</summary>
internal sealed class VolcanoTheme : StageTheme
{
    public override StageColors Colors { get; } = new(
        Ground: 0xFFB08A85, Bank: 0xFF5E4050, Fringe: 0xFFFFD84D, Beyond: 0xFFFF7A2E,
        Road: 0xFFD9B8A3, Kerb: 0xFF6E4A55, Pad: 0xFFE3CFC4);

    public override Prop[] Props { get; } =
    [
        new(Zone.Land, 4, 140, 140, DrawVent),
        Pools(4, 0xFF6E4A55, 0xFFFF9A34, c => c.Line("M26-12h.1M44 2h.1M-24 14h.1", 0xFFFFE680, 12)),
        new(Zone.Land, 12, 84, 116, DrawSpires),
        new(Zone.Beyond, 14, 84, 116, DrawSpires),
        Rocks(Zone.Beyond, 12, 0xFF6E4A55),
        Crystals(Zone.Land, 7, 0xFFFF6B4A),
        Rocks(Zone.Land, 8, 0xFF80626E),
        new(Zone.Land, 5, 40, 40, DrawSkull),
    ];

    public override void DrawGroundMark(SKCanvas c, Random random)
    {
        if (random.Next(3) > 0) DrawPebbles(c, 0xFF9C7675);
        else DrawCrack(c);
    }

    public override void DrawBeyondMark(SKCanvas c, Random random)
    {
        // A third of the calls draw a ring. The others draw a wave in one of two colours, so the
        // three outcomes are equally likely.
        if (random.Next(3) == 0) c.DrawCircle(0, 0, 9, Pen.Stroke(0xFFFFE680, 4));
        else c.Line("M-26 0Q-13-10 0 0T26 0", random.Next(2) == 0 ? 0xFFFFA83D : 0xFFEE5A2A, 10);
    }

    public override void DrawPaving(SKCanvas c, Road road, Random random)
    {
        // The pattern is picked inside the lambda, so it is chosen anew at each repeat. Both
        // patterns run from y -51 to 51, which lets either stand at any step.
        road.Repeat(c, 58, () => c.Line(
            random.Next(2) == 0 ? "M0-51L8-18L-4 14L4 51M8-18L34-10" : "M4-51L-6-12L8 20L0 51M8 20L36 12", 0xFFBD9887, 4));
    }

    public override void DrawGate(SKCanvas c)
    {
        SKColor basalt = 0xFF6E5266;
        // The horns come first so that the body covers their roots.
        Pair(c, 0, 0, () => c.Cel("M70-100Q112-110 112-168Q156-104 98-56Z", Paper));
        c.Cel("M-124 44L-108-50L-74-112L0-134L74-112L108-50L124 44Z", basalt);
        DrawMouth(c, 0xFF4A1424, "M-58 44L-62-24L-40-56H40L62-24L58 44Z");
        c.Glow(0, 0, 54, 0xAAFF5A2A);
        Pair(c, 0, 0, () =>
        {
            c.Glow(44, -84, 36, 0xAAFF9A34);
            c.Shape("M18-78L68-102L60-72Z", Gold, 4.5f);
            // The teeth start at y -56, the top edge of the mouth outline above, and point down
            // into it. Changing that edge means moving them too.
            c.Shape("M30-56H42L54-38L42-10ZM4-56H24L14-32Z", Paper, 4);
            c.Line("M96-34L84-12L98 6L90 30", 0xFFFF9A34, 5);
        });
    }

    private static void DrawCrack(SKCanvas c)
    {
        // The same crack is drawn twice, 8 wide and then 3 wide, which leaves 2.5 of dark rim on
        // either side of the bright core. The short branch from 0,-6 is only in the dark pass.
        // Edit both paths together.
        c.Line("M-26-4L-10 2L0-6L14 4L28 0M0-6L4-17", 0xFF8F6466, 8);
        c.Line("M-26-4L-10 2L0-6L14 4L28 0", 0xFFFFA04D, 3);
    }

    private static void DrawVent(SKCanvas c)
    {
        c.Line("M2-108h.1M14-124h.1", 0xAAE8D9D9, 26);
        // Centred at the crater's rim, y -82, and painted before the cone, so the cone hides most
        // of the lower half and the light seems to rise from inside.
        c.Glow(0, -82, 56, 0xAAFF9A34);
        c.Cel("M-68 0Q-36-32-24-82H24Q36-32 68 0Q0 16-68 0Z", 0xFF7A5A68);
        c.Shape("M-24-82Q0-94 24-82L28-62Q20-50 14-64Q12-30 2-36Q-4-40-5-62Q-14-50-28-64Z", 0xFFFF8A34, 4);
        c.Oval(0, -80, 15, 4, 0xFFFFE680, 0);
    }

    private static void DrawSpires(SKCanvas c)
    {
        // The tall spire stands at the back; the two smaller ones overlap its foot and reach
        // slightly lower, to y 5 and 6, so they read as nearer.
        c.Cel("M-26 2L-16-70L0-114L16-62L26 2Z", 0xFF5E4A66);
        c.Cel("M-40 4L-30-52L-10 5Z", 0xFF70587A);
        c.Cel("M12 6L30-64L42 4Z", 0xFF70587A);
        c.Line("M-2-88L-8-60", 0xFFFFA070, 4);
    }
}
