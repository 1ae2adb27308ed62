/*
 * Paints a crested helm and a long spear, stacking each from its rear parts forward. Cloth
 * supplies the metal of both the helm and the spear's collar, so they change together.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Fighters;

/// <summary>A long spear and a crested bronze helm.</summary>
internal sealed class Lancer : Outfit
{
    public override SKColor Color => 0xFF22B8A8;
    public override Motion Motion => Motion.Thrust;
    public override Vector2 Tip => new(0, -104);
    private static readonly SKColor Bronze = 0xFFDDA05A;

    public override Garb Garb => Garb.Armor;
    public override SKColor Cloth => Gilded(Bronze);

    /// <summary>
    /// Crest and strand lines share one transform, so they grow and sway as one. Scale is .955 at
    /// rank 1 and 1.06 at rank 4.
    /// </summary>
    public override void BehindHead(SKCanvas c, Pose pose) => c.At(0, 0, () =>
    {
        c.Solid("M18-28L30-54C-10-76-62-48-54 8L-30-2Z", Rank >= 4 ? Crimson : Color);
        c.Line("M6-42L8-55M-12-42L-17-54M-27-32L-37-41M-37-16L-48-19", Ink.WithAlpha(90), 3);
    }, .92f + .035f * Rank, -5 * pose.Flutter);

    public override void Headgear(SKCanvas c, Pose pose)
    {
        const string helm = "M-40 24L-34 8C-46-50 42-52 36-6L15-5L12 4L9-5L-8-4Q-10 14 2 20L0 35Q-16 30-20 18Z";
        c.Solid(helm, Cloth);
        c.Line("M-30-12Q0-20 31-15", Color, 4);
    }

    public override void Weapon(SKCanvas c, Pose pose)
    {
        const string pennant = "M0-78L40-72L28-63L38-52L0-54Z";
        const string sideBlades = "M0-80Q-22-82-21-106Q-12-92 0-92Q12-92 21-106Q22-82 0-80Z";
        // The pennant starts at x 0, the middle of the shaft, so the shaft must follow to cover
        // that edge.
        if (Rank >= 2) c.Solid(pennant, Color, 4);
        c.Shaft(62, 86, Wood);
        if (Rank >= 3) c.Shape(sideBlades, Trim, 4);
        c.Solid("M0-82L-11-98L0-132L11-98Z", Steel, 4.5f);
        // Comes last to cover the joint where the head and side blades meet the shaft.
        c.Box(-7, -86, 14, 8, 3, Cloth, 4);
    }
}
