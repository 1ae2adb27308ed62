using SkiaSharp;
using static Art.Palette;

namespace Art.Fighters;

/// <summary>
/// What one type wears and wields at one rank. The rig calls each part with the origin where that part belongs.
/// Every rank adds to the one before: boots and a belt at 2, a shoulder guard at 3, something on the back at 4 and gold
/// at 5, besides the type's own details.
/// </summary>
internal abstract class Outfit
{
    protected static readonly SKColor Iron = 0xFF7C819E, Leather = 0xFF8A5634, Bone = 0xFFFFF0D0, Crimson = 0xFFE5484D;

    /// <summary>The level within the type, from 1 to 5.</summary>
    public required int Rank { get; init; }

    public bool IsMaster => Rank == FighterArt.LevelsPerType;

    public abstract SKColor Color { get; }

    public abstract Motion Motion { get; }

    /// <summary>The weapon's business end, in the weapon's own picture.</summary>
    public abstract Vector2 Tip { get; }

    /// <summary>Where the other hand holds a two-handed weapon.</summary>
    public virtual Vector2? SecondGrip => null;

    public virtual Garb Garb => Garb.Tunic;

    public virtual bool Floats => false;

    public virtual SKColor Cloth => Color;

    public virtual SKColor Skin => White;

    public virtual SKColor Eyes => Ink;

    /// <summary>The light of the type's magic, and of a master's weapon.</summary>
    public virtual SKColor Magic => Gold;

    /// <summary>Fittings, which turn to gold at the last rank.</summary>
    public SKColor Trim => Gilded(Steel);

    /// <summary>Behind everything; the origin is the base of the neck.</summary>
    public virtual void Back(SKCanvas c, Pose pose)
    {
        if (Rank >= 4) c.Cape(Color.Shade(.8f), Trim, pose.Flutter);
    }

    /// <summary>Over the torso; the origin is the base of the neck.</summary>
    public virtual void Chest(SKCanvas c)
    {
    }

    /// <summary>Behind the head; the origin is its middle.</summary>
    public virtual void BehindHead(SKCanvas c, Pose pose)
    {
    }

    /// <summary>Over the face; the origin is the middle of the head.</summary>
    public abstract void Headgear(SKCanvas c, Pose pose);

    /// <summary>The origin is the hand. Blades and staves point up, bows and guns to the right.</summary>
    public abstract void Weapon(SKCanvas c, Pose pose);

    /// <summary>In front of everything; the origin is the other hand.</summary>
    public virtual void OffHand(SKCanvas c)
    {
    }

    protected SKColor Gilded(SKColor plain) => IsMaster ? Gold : plain;
}
