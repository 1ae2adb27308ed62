using Art.Effects;
using Art.Fighters;
using SkiaSharp;
using static Art.Palette;

namespace Art;

/// <summary>The pictures of each fighter type's weapon at work. They are drawn for about twenty frames a second.</summary>
public static class WeaponArt
{
    /// <summary>The radius that explosions and area effects cover when they are not scaled.</summary>
    public const float BlastRadius = 100;

    /// <summary>The length of a sector's effect when it is not scaled.</summary>
    public const float SectorReach = 260;

    private static readonly EffectSet[] Sets = [.. Enumerable.Range(1, FighterArt.TypeCount).Select(Design)];

    public static IReadOnlyList<Sprite> BlackHoleOpening { get; } =
        Flipbook.Of(5, (c, t) => BlackHole.Paint(c, t, Flipbook.Out(t)));

    public static IReadOnlyList<Sprite> BlackHoleTurning { get; } = Flipbook.Of(8, (c, t) => BlackHole.Paint(c, t, 1));

    public static IReadOnlyList<Sprite> BlackHoleClosing { get; } = Flipbook.Of(5, (c, t) =>
    {
        BlackHole.Paint(c, t, 1 - t * t);
        if (t > .6f) c.Sparkle(0, 0, 70 * t, White);
    });

    /// <summary>The slash or the muzzle flash. It shares the fighter's pivot, so it needs no offset.</summary>
    public static IReadOnlyList<Sprite> Strike(int type) => Sets[type - 1].Strike;

    /// <summary>What the type shoots or throws, pointing right; null when it does neither.</summary>
    public static Sprite? Projectile(int type) => Sets[type - 1].Projectile;

    /// <summary>The hit, explosion or area effect, with its pivot on the point that is hit.</summary>
    public static IReadOnlyList<Sprite> Impact(int type) => Sets[type - 1].Impact;

    /// <summary>A sector weapon's loop, spreading to the right from its pivot; empty for other weapons.</summary>
    public static IReadOnlyList<Sprite> Sector(int type) => Sets[type - 1].Sector;

    private static EffectSet Design(int type)
    {
        var outfit = Wardrobe.Dress(type);
        var (color, magic) = (outfit.Color, outfit.Magic);
        return outfit switch
        {
            Brawler => new(Strikes.Slash(Sand, 130), Impacts.Hit(Gold, 56)),
            Swordsman => new(Strikes.Slash(color), Impacts.Cut(color)),
            Archer => new(Strikes.Whoosh(type), Impacts.Hit(Gold, 38)) { Projectile = Projectiles.Arrow() },
            Berserker => new(Strikes.Slash(color), Impacts.Cut(color)) { Sector = Sectors.Waves(color, Sectors.Ember) },
            Wizard => new(Strikes.Spell(type, magic), Impacts.Explosion(color, magic, Ascendite.Mix(White, .4f)))
            {
                Projectile = Projectiles.MagicOrb(magic),
            },
            Lancer => new(Strikes.Stab(type, color), Impacts.Hit(color)),
            Ninja => new(Strikes.Whoosh(type), Impacts.Cut(color, 2)) { Projectile = Projectiles.ThrowingStar() },
            Bomber => new(Strikes.Whoosh(type), Impacts.Explosion(Fire, Gold, Grey)) { Projectile = Projectiles.Bomb() },
            Gunslinger => new(Strikes.Flash(type, Gold, .85f), Impacts.Hit(Fire, 42)) { Projectile = Projectiles.Bullet() },
            Paladin => new(Strikes.Slash(Gold), Impacts.Smite()),
            Samurai => new(Strikes.Slash(color, 165), Impacts.Cut(color, 2)) { Sector = Sectors.Waves(magic, Sectors.Petal) },
            Cannoneer => new(Strikes.Flash(type, Fire, 1.5f), Impacts.Explosion(Fire, Gold.Mix(Paper, .5f), Dusk.Mix(Grey, .5f)))
            {
                Projectile = Projectiles.Cannonball(),
            },
            FrostWitch => new(Strikes.Spell(type, magic), Impacts.IceSpikes(color)),
            Pyro => new(Strikes.Flash(type, Fire, 1), Impacts.Hit(Fire)) { Sector = Sectors.FireJet() },
            Railgunner => new(Strikes.Discharge(type, magic), Impacts.Hit(magic, 56))
            {
                Projectile = Projectiles.RailSlug(magic),
            },
            Stormcaller => new(Strikes.Spell(type, magic), Impacts.Lightning(magic)),
            Reaper => new(Strikes.Slash(magic, 175), Impacts.Cut(magic)) { Sector = Sectors.Waves(color, Sectors.Soul) },
            DragonKnight => new(Strikes.Spell(type, Fire), Impacts.Explosion(Alarm, Gold, Dusk))
            {
                Projectile = Projectiles.Fireball(),
            },
            Voidwalker => new(Strikes.Spell(type, magic), Impacts.Implosion(magic)),
            Celestial => new(Strikes.Spell(type, magic), Impacts.FallingStar()),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This fighter type has no effects."),
        };
    }
}
