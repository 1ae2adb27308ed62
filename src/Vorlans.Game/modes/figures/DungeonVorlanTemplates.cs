using Art;
using Content;
using Enums;
using Tools;
using UI.Figures;
using Vorlen;

namespace Templates;

/// <summary>Builds the side modes' form of any vorlan from the battle's pieces. It stands on the bottom edge of its parent.</summary>
public static class DungeonVorlanTemplates
{
    /// <summary>Lower than on a stage, since whole rows of figures strike together.</summary>
    private const float Volume = .3f;

    private const float SweepReach = 340;

    /// <summary>Hits land on the side of the target that faces the figure.</summary>
    private static readonly Vector2 NearSideOfBoss = new(-70, 0), NearSideOfOre = new(-55, 0);

    public static Template<DungeonVorlan> For(VorlanSo data) => () =>
    {
        var figure = VorlanTemplates.Figure(data, new DungeonVorlanAnimationBasedFx(), out var fxController);
        var facing = new SceneObject("Facing").Holding(figure.Object);
        var root = new UiRect(data.id).Sized(140, 210).Pin(Anchors.Bottom).With(new Burnable()).Holding(facing);
        return root.Add(new DungeonVorlan
        {
            vorlanData = data,
            figure = figure,
            facing = facing,
            weapon = Weapon(data, root, facing),
            fxController = fxController,
        });
    };

    /// <summary>The weapon is mirrored with the figure. What leaves it is not, and goes under the root.</summary>
    private static DungeonVorlanWeapon Weapon(VorlanSo data, SceneObject root, SceneObject facing)
    {
        var type = FighterArt.TypeOf(data.level);
        var sound = new SfxPlayer { audioClip = WeaponSounds.Of(type), volume = Volume };
        var owner = new SceneObject("Weapon").With(sound);
        var impact = Impact(data, type);
        facing.Holding(owner);
        root.Holding(impact.oneShotFx.Object);

        if (data.weapon.kind == WeaponKind.Projectile)
        {
            var isExplosive = data.weapon.projectile == ProjectileKind.Explosive;
            return owner.Add(new DungeonProjectileWeapon
            {
                sfxPlayer = sound,
                oneShotFxItems = [impact],
                projectileOffset = FighterArt.Muzzle(type),
                projectilePooler = root.Add(new ObjectPool<DungeonProjectile>(() => Shot(data.weapon, type))),
                shotSfx = isExplosive ? owner.Add(new SfxPlayer { audioClip = Sounds.Explosion, volume = Volume }) : null,
            });
        }

        var sweep = data.weapon.kind == WeaponKind.Sector ? WeaponTemplates.Sweep(data, type, SweepReach) : null;
        sweep?.SetParent(owner);
        return owner.Add(new DungeonSimpleWeapon
        {
            sfxPlayer = sound,
            oneShotFxItems = [impact],
            fx = sweep,
            isSfxLoop = sweep is not null,
        });
    }

    /// <summary>Area strikes come down on the ground that the target stands on; a black hole opens in its middle.</summary>
    private static OneShotFxItem Impact(VorlanSo data, int type)
    {
        var isOnGround = data.weapon.kind == WeaponKind.InstantAoE && data.DeathEffectType != DeathEffectType.BlackHole;
        var lift = new Vector2(0, isOnGround ? 30 : 0);
        var fx = FxTemplates.OneShot("Impact", WeaponArt.Impact(type));
        return new OneShotFxItem(fx, !isOnGround, NearSideOfBoss + lift, NearSideOfOre + lift);
    }

    private static DungeonProjectile Shot(WeaponData weapon, int type) => new SceneObject("Projectile")
        .With(new SpriteRenderer(WeaponArt.Projectile(type)))
        .Add(new DungeonProjectile { speed = weapon.projectileSpeed, rotatingSpeed = weapon.rotatingSpeed });
}
