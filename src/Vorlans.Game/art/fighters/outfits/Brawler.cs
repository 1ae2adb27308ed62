/*
 * Paints the gear of a club-swinging fighter through overrides that draw on the canvas they are
 * given and keep no state. Rank decides the extras: the plaster and iron band come at 2, the
 * spikes at 3 and the ragged cape at 4. Later calls paint over earlier ones, so the order of calls
 * is the layering.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Fighters;

/// <summary>A club, a headband and a mop of hair.</summary>
internal sealed class Brawler : Outfit
{
    public override SKColor Color => 0xFFE8A33D;
    public override Motion Motion => Motion.Swing;
    public override Vector2 Tip => new(0, -62);
    public override Garb Garb => Garb.Loincloth;

    public override void Back(SKCanvas c, Pose pose)
    {
        if (Rank >= 4) c.RaggedCape(Leather, pose.Flutter);
    }

    public override void BehindHead(SKCanvas c, Pose pose) => c.Ribbons(-30, -10, Gilded(Crimson), pose.Flutter);

    public override void Headgear(SKCanvas c, Pose pose)
    {
        const string hair = "M-31-14L-36-34L-22-32L-18-48L-5-38L6-52L13-36L29-41L27-28L31-14Z";
        const string headband = "M-32-18Q0-26 31-19L34-8Q0-14-35-6Z";
        const string plaster = "M-22 6L-10 14M-21 15L-11 5";
        c.Solid(hair, Leather);
        c.Shape(headband, Gilded(Crimson), 4.5f);
        if (Rank >= 2) c.Line(plaster, Color, 4.5f);
    }

    public override void Weapon(SKCanvas c, Pose pose)
    {
        const string spikes = "M-11-64L-27-62L-12-52ZM11-68L27-68L13-56ZM9-46L23-41L7-35ZM-6-76L0-92L7-76Z";
        const string club = "M-5 14L-6-14L-15-58C-17-84 17-84 15-58L6-14L5 14Z";
        // The spikes reach inside the club's outline, so they go first and the club hides their
        // inner ends.
        if (Rank >= 3) c.Shape(spikes, Steel, 4);
        c.Solid(club, Gilded(Wood));
        c.Line("M-3-62V-52M4-48V-42", Leather, 3);
        if (Rank >= 2) c.Box(-11, -32, 22, 9, 3, Iron, 4);
    }
}
