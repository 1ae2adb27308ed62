/*
 * Draws two legs from a shared hip, choosing a fixed pair of poses by whether the outfit floats
 * and whether the fighter is braced. Each foot is then drawn at its ankle, with footwear that
 * depends on rank.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Fighters;

/// <summary>Draws a fighter's legs, standing or braced for a fight.</summary>
internal static class LegRig
{
    private static readonly Vector2 Hip = new(0, -FighterArt.HipHeight);

    /// <summary>
    /// Ground is y 0. Standing and braced ankles are at -7 because the foot reaches 7 below them;
    /// floating ones hang 13 to 22 up with the toes dropped.
    /// </summary>
    private static readonly Leg[]
        Standing = [new(new(15, -28), new(17, -7)), new(new(-11, -27), new(-21, -7))],
        Braced = [new(new(26, -33), new(28, -7)), new(new(-15, -25), new(-35, -7))],
        Hanging = [new(new(15, -34), new(9, -17), 40), new(new(-4, -30), new(-13, -13), 55)],
        Trailing = [new(new(17, -38), new(4, -22), 60), new(new(-10, -32), new(-26, -20), 80)];

    public static void Paint(SKCanvas c, Outfit outfit, bool braced)
    {
        var legs = outfit.Floats ? (braced ? Trailing : Hanging) : (braced ? Braced : Standing);
        foreach (var leg in legs)
        {
            c.Limb(Hip, leg.Knee, leg.Ankle);
            c.At(leg.Ankle.X, leg.Ankle.Y, () => Foot(c, outfit), degrees: leg.ToeDrop);
        }
    }

    private static void Foot(SKCanvas c, Outfit outfit)
    {
        if (outfit.Rank == 1)
        {
            c.Oval(4, 2, 10, 5, White, 4.5f);
            return;
        }

        c.Shape("M-7-9H7V-3Q17-2 17 7H-8Z", outfit.IsMaster ? Gold : outfit.Color.Shade(.85f), 4.5f);
        if (outfit.Rank >= 4) c.Box(-10, -14, 20, 8, 3, Paper, 4);
    }

    private readonly record struct Leg(Vector2 Knee, Vector2 Ankle, float ToeDrop = 0);
}
