/*
 * Paints powered armour and a rail rifle whose glow follows the firing effort. Magic is the shared
 * light colour of visor, rails, coils and drone. Rank adds fins and coils, IsMaster adds the
 * drone, and nothing is stored between calls.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Fighters;

/// <summary>White armour, a glowing visor and a rail rifle.</summary>
internal sealed class Railgunner : Outfit
{
    public override SKColor Color => 0xFF14B8D4;
    public override Motion Motion => Motion.Recoil;
    public override Vector2 Tip => new(104, -13);
    public override Vector2? SecondGrip => new(38, 2);
    public override Garb Garb => Garb.Armor;
    public override SKColor Cloth => Steel;
    public override SKColor Magic => 0xFF5DFFE4;

    public override void Back(SKCanvas c, Pose pose)
    {
        // Flutter moves the drone between y -72 at 0 and -58 at 1, a slow hover.
        if (IsMaster) c.At(-60, -72 + 14 * pose.Flutter, () => Drone(c));
        if (Rank >= 4)
        {
            c.Solid("M-22 12L-72-28L-84-24L-54 14ZM-24 20L-80 22L-84 32L-36 38Z", Trim, 4.5f);
            c.Line("M-44 4L-72-20M-46 28L-74 27", Color, 3.5f);
        }

        // The pack is painted after the flame and hides where it starts.
        c.Flame(-26, 40, 26 + 20 * pose.Flutter, Diamond, 195);
        c.Solid("M-36 6L-12 0V42H-38Z", Iron);
    }

    public override void Headgear(SKCanvas c, Pose pose)
    {
        const string helmet = "M-34 20C-50-50 44-52 36-4L30 24L10 37Q-20 38-34 20Z";
        const string visor = "M-12-10L39-12Q42 4 34 15L12 18L-8 12Z";
        if (Rank >= 2) c.Solid("M-26-4L-46-58L-12-16Z", Gilded(Color), 4);
        c.Solid(helmet, Steel);
        c.Shape("M-4-37L12-37L22-18H6Z", Color, 3.5f);
        c.Shape(visor, Night, 4.5f);
        // Goes over the dark visor but under the bright line, so the line stays sharp.
        c.Glow(18, 3, 26, Magic.WithAlpha(130));
        c.Line("M-1 0L16 5L33 0", Magic, 5.5f);
        c.Disc(-21, 4, 11, Gilded(Iron), 4);
        c.Disc(-21, 4, 4.5f, Magic, 0);
    }

    public override void Weapon(SKCanvas c, Pose pose)
    {
        // Alpha is 130 at rest and 255 at an Effort of 1, the most a byte can hold, so Effort has
        // to stay within 0 to 1. The 10 unit stroke about y -13 just fills the gap between the
        // rails, from -18 to -8.
        c.Line("M40-13H98", Magic.WithAlpha((byte)(130 + 125 * pose.Effort)), 10);
        c.Shape("M36-26H94L106-18H36ZM36-8H106L94 0H36Z", Gilded(Iron), 4);
        // Subtracting half the width of 7 centres each coil on its x, so 56 spans 52.5 to 59.5.
        if (Rank >= 3) foreach (int x in (int[])[56, 70, 84]) c.Box(x - 3.5f, -31, 7, 36, 3, Magic, 3);
        c.Solid("M-26-22L-4-20L4-28H44L48-2H-4L-26 4Z", Steel, 4.5f);
        c.Box(12, -20, 24, 9, 4, Color, 3);
    }

    private void Drone(SKCanvas c)
    {
        c.Shape("M-24-8L0-4L24-8L16 5H-16Z", Gold, 4);
        c.Ball(0, 0, 12, Steel, 4);
        c.Jewel(3, 0, 5.5f, Magic);
    }
}
