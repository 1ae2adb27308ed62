/*
 * Describes a stage by its palette and prop table, and paints its marks, path and gate when the
 * StageTheme overrides are called. DrawToadstools is used twice, as a prop and beside the gate, so
 * a change to it shows in both places. The marks and paving take their variety from the Random
 * passed in, and no method here stores anything between calls. Adding or removing a draw from that
 * generator shifts the numbers that later code gets from it.
 */
using SkiaSharp;
using static Art.Palette;
using static Art.Scenery.CommonProps;

namespace Art.Scenery;

/// <summary>A mossy clearing, walled in by pines.</summary>
internal sealed class ForestTheme : StageTheme
{
    public override StageColors Colors { get; } = new(
        Ground: 0xFF7CC887, Bank: 0xFF7A5A44, Fringe: 0xFF24604C, Beyond: 0xFF2F7558,
        Road: 0xFFD9B585, Kerb: 0xFFA37C54, Pad: 0xFFEBCF9C);

    public override Prop[] Props { get; } =
    [
        Trees(Zone.Land, 5, 0xFFF09A3A, 0xFFFFD05C),
        Pines(Zone.Land, 16, 0xFF2E9160, 0xFF52B573),
        Pines(Zone.Beyond, 60, 0xFF22785A, 0xFF3A9A69),
        new(Zone.Land, 5, 70, 50, DrawStump),
        Bushes(8, 0xFF3FA35B, 0xFF8FA8FF),
        new(Zone.Land, 14, 58, 52, DrawToadstools),
        Rocks(Zone.Land, 4, 0xFFA5B5B0),
    ];

    public override void DrawGroundMark(SKCanvas c, Random random)
    {
        // Next(3) gives 0, 1 or 2, so two marks in three are tufts. The second draw, for the
        // leaf's colour, happens only on the leaf branch.
        if (random.Next(3) > 0) DrawTuft(c, 0xFF60AF70);
        else c.Shape("M-11 4Q-6-10 11-5Q6 9-11 4Z", random.Next(2) == 0 ? 0xFFE8C25A : 0xFF9BD98A, 0);
    }

    public override void DrawBeyondMark(SKCanvas c, Random random)
    {
        DrawTuft(c, 0xFF27644D);
    }

    public override void DrawPaving(SKCanvas c, Road road, Random random)
    {
        // Order matters: the 40-wide stroke must follow the 62-wide one, leaving a band of 11
        // visible on either side. Pebbles and leaves come last so that no stroke buries them.
        road.Fray(c, random, Colors.Verge);
        road.Stroke(c, 0xFFCDA673, 62);
        road.Stroke(c, Colors.Road, 40);
        road.Strew(c, random, 84, () => DrawPebbles(c, 0xFFB98F5F));
        road.Strew(c, random, 130, () => c.Shape("M-12 4Q-6-11 12-5Q6 10-12 4Z", 0xFFE8873A, 0));
    }

    public override void DrawGate(SKCanvas c)
    {
        c.Cel("M-134 46Q-94 20-92-40V-124H92V-40Q94 20 134 46Q104 54 84 44H-84Q-104 54-134 46Z", 0xFFA06B40);
        c.Line("M-74-60V-10Q-76 14-92 32M74-50V-6Q76 16 90 32M-46-84V-66M44-86V-68", 0xFF74482E, 5);
        DrawMouth(c, Ink, "M-58 44Q-64-40 0-74Q64-40 58 44Z");
        // The crown is painted after the trunk to hide its flat top edge at y -124, and the
        // highlight must follow the crown.
        c.Cel("M-92-92C-134-90-128-140-96-138C-84-176-40-172-26-160C-4-186 40-178 50-158C84-172 104-150 100-136"
            + "C132-134 130-88 92-92Q70-76 46-92Q22-78 0-92Q-24-78-46-92Q-70-76-92-92Z", 0xFF45AD62);
        c.Line("M-84-130Q-72-154-46-150", White.WithAlpha(90), 8);
        Pair(c, 108, 52, () => DrawToadstools(c), .9f);
    }

    private static void DrawStump(SKCanvas c)
    {
        c.Cel("M-32 2Q-22-10-24-36H24Q22-10 32 2Q0 10-32 2Z", 0xFFA06B40);
        // The oval's radius of 24 matches the trunk's top corners at x -24 and 24, so it caps them
        // exactly. The inner ring is only stroked, which lets the cut face show through.
        c.Oval(0, -36, 24, 11, 0xFFEBCF9C, 5);
        c.DrawOval(0, -36, 11, 4, Pen.Stroke(Wood, 3));
    }

    private static void DrawToadstools(SKCanvas c)
    {
        // A collection expression has no type of its own, so foreach needs the cast, which also
        // turns the 1 into a float. The full-size one comes first and the .62 copy stands in front
        // of it.
        foreach (var (x, y, scale) in (ReadOnlySpan<(int, int, float)>)[(-6, 0, 1), (18, 4, .62f)])
        {
            c.At(x, y, () =>
            {
                c.Box(-7, -26, 14, 27, 6, Paper, 4.5f);
                c.Shape("M-22-22C-22-56 22-56 22-22Z", 0xFFB982E8, 4.5f);
                c.Line("M-9-32h.1M6-38h.1M11-29h.1", White, 6);
            }, scale);
        }
    }
}
