/*
 * Paints a plumed helm, a sword and, from rank 2, a round shield. Each override draws from back to
 * front and keeps no state.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Fighters;

/// <summary>A sword and a plumed helm, and later a round shield.</summary>
internal sealed class Swordsman : Outfit
{
    public override SKColor Color => 0xFF4A9DF0;
    public override Motion Motion => Motion.Swing;
    public override Vector2 Tip => new(0, -74);

    /// <summary>
    /// The plume swings about its root on top of the head. Scale is .88 at rank 1 and 1.12 at rank
    /// 4.
    /// </summary>
    public override void BehindHead(SKCanvas c, Pose pose) => c.At(0, -36,
        () => c.Solid("M5 0C8-30-28-36-44-12L-34-13L-38-1Q-20-14-7 2Z", Rank >= 4 ? Crimson : Color),
        .8f + .08f * Rank, 12 * pose.Flutter);

    public override void Headgear(SKCanvas c, Pose pose)
    {
        const string helm = "M-35 18C-48-50 42-52 36-8H-10V12Q-18 24-35 18Z";
        const string visor = "M-16-17L34-26L41-7H-14Z";
        c.Solid(helm, Steel);
        c.Solid(visor, Gilded(Grey), 4);
        c.Line("M10-17V-12M19-19V-12M28-20V-12", Ink, 3);
        c.Jewel(-17, -10, 6, Color);
    }

    public override void Weapon(SKCanvas c, Pose pose)
    {
        // One flag picks blade, groove and guard together, so the three always match. The broad
        // blade reaches y -100, the narrow one -84.
        bool broad = Rank >= 3;
        c.Shaft(14, 12, Leather);
        c.Solid(broad ? "M-9-14L-12-80L0-100L12-80L9-14Z" : "M-8-14V-68L0-84L8-68V-14Z", Steel);
        c.Line(broad ? "M0-22V-78" : "M0-22V-64", broad ? Color : Grey, 3);
        // Follows the blade because it covers the blade's lower end.
        c.Shape(broad ? "M-23-25Q0-14 23-25L19-11H-19Z" : "M-17-19H17V-10H-17Z", Gold, 4.5f);
        c.Disc(0, 17, 5.5f, Gold, 4);
    }

    public override void OffHand(SKCanvas c)
    {
        if (Rank < 2) return;
        // The discs share a centre, so they must go from largest to smallest.
        c.Ball(0, 0, 20, Trim);
        c.Disc(0, 0, 13, Color, 3);
        c.Disc(0, 0, 5, Trim, 3);
    }
}
