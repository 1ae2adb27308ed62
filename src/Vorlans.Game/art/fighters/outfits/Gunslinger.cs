/*
 * Paints a hat, a neckerchief and one or two revolvers. Both hands draw through the same Revolver
 * method, so a change there shows in each. Rank lengthens the barrel and adds trimmings, and no
 * state is kept.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Fighters;

/// <summary>A revolver, a wide hat and a neckerchief.</summary>
internal sealed class Gunslinger : Outfit
{
    public override SKColor Color => 0xFFC0803F;
    public override Motion Motion => Motion.Shoot;
    public override Vector2 Tip => new(54, -14);
    public override SKColor Cloth => 0xFF5B86C4;

    public override void Back(SKCanvas c, Pose pose)
    {
        if (Rank >= 4) c.RaggedCape(Color, pose.Flutter);
    }

    public override void Headgear(SKCanvas c, Pose pose)
    {
        const string neckerchief = "M-22 25Q4 36 26 24Q24 40 8 52Q-12 42-22 25Z";
        const string crown = "M-27-18L-22-54Q-12-60 0-51Q12-60 22-54L27-18Z";
        const string brim = "M-58-30Q-40-18 0-22Q40-18 58-32Q56-6 0-7Q-54-4-58-30Z";
        var felt = IsMaster ? Paper : Color;
        c.Solid(neckerchief, Crimson, 4.5f);
        c.Solid(crown, felt);
        // The band goes between crown and brim, so the brim covers its lower edge.
        c.Shape("M-25-33H25L27-20H-27Z", Rank >= 4 ? Crimson : Leather, 4);
        c.Solid(brim, felt);
        if (Rank >= 2) c.Star(6, -35, 12, Gold, 3.5f);
    }

    public override void Weapon(SKCanvas c, Pose pose) => Revolver(c);

    public override void OffHand(SKCanvas c)
    {
        // A master's second gun is the same drawing, mirrored and at three quarters size.
        if (IsMaster) c.At(0, 0, () => Revolver(c), .75f, 50, flip: true);
    }

    private void Revolver(SKCanvas c)
    {
        float barrel = Rank >= 3 ? 44 : 32;
        c.Shape("M-2-16L10-10L4 14H-10Z", Leather, 4);
        // The sight is placed from the barrel length, so it ends 3 units short of the muzzle at
        // either size. With 44 the barrel spans x 14 to 58 and the sight 49 to 55. The barrel then
        // covers its foot.
        c.Box(barrel + 5, -25, 6, 8, 1, Ink, 0);
        c.Box(14, -19, barrel, 10, 2, Trim, 4);
        c.Line("M0-19L-7-25", Ink, 5);
        c.Box(1, -23, 22, 19, 5, Gilded(Grey), 4);
        c.Line("M8-16H17M8-11H17", Ink, 2.5f);
    }
}
