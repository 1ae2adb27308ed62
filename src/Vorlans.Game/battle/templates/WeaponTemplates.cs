using Art;
using Content;
using Enums;
using Tools;
using Vorlen;
using Weapons;

namespace Templates;

/// <summary>Builds a vorlan's weapon from its content record. All pools start empty and fill as they are needed.</summary>
public static class WeaponTemplates
{
    /// <summary>Weapons are heard all the time, so they stay below the sounds that tell the player something.</summary>
    private const float Volume = .55f;

    /// <summary>A blast is drawn smaller than it reaches, so that a few of them do not hide the stage.</summary>
    private const float BlastShare = .62f;

    private const float ChestHeight = 85;

    /// <summary>Builds the weapon on an object of its own. What it adds to the vorlan's look goes under the figure.</summary>
    public static Weapon Build(VorlanSo data, SceneObject figure)
    {
        var type = FighterArt.TypeOf(data.level);
        var sound = new SfxPlayer { audioClip = WeaponSounds.Of(type), volume = Volume };
        var owner = new SceneObject("Weapon").With(sound);
        return owner.Add<Weapon>(data.weapon.kind switch
        {
            WeaponKind.Instant => new InstantWeapon { sfxPlayer = sound, fxObjectPooler = Impacts(owner, type) },
            WeaponKind.InstantAoE => AreaWeapon(owner, data, type, sound),
            WeaponKind.Sector => SectorWeapon(owner, data, type, sound, figure),
            WeaponKind.Projectile => Launcher(owner, data.weapon, type, sound),
            _ => throw new ArgumentOutOfRangeException(nameof(data), data.weapon.kind, "Unknown weapon kind"),
        });
    }

    /// <summary>The looping picture of a sector weapon. It is built switched off.</summary>
    public static SceneObject Sweep(VorlanSo data, int type, float reach)
    {
        // A narrow sector is a jet from the weapon's mouth; a wide one is swung from the body.
        var apex = data.weapon.sectorAngle < 90 ? FighterArt.Muzzle(type) : new Vector2(0, ChestHeight);
        var waves = new SpriteRenderer { SortingLayer = BattleLayers.Blasts, MaterialColor = Palette.White.WithAlpha(215) };
        return new SceneObject("Sweep") { LocalScale = new Vector2((reach - apex.X) / WeaponArt.SectorReach) }
            .At(apex.X, apex.Y)
            .With(waves, new Animator(FxTemplates.Clip(waves, WeaponArt.Sector(type))))
            .Inactive();
    }

    private static InstantAoEWeapon AreaWeapon(SceneObject owner, VorlanSo data, int type, SfxPlayer sound)
    {
        var blasts = Pool(owner, () => Blast(data.weapon, type));
        return new InstantAoEWeapon
        {
            sfxPlayer = sound,
            aoeRadius = data.weapon.radius,
            randomPosition = new Vector2(16, 12),
            fxSimpleObjectPoolers =
                data.DeathEffectType == DeathEffectType.BlackHole ? [Pool(owner, FxTemplates.BlackHole), blasts] : [blasts],
            fxStageObjectPooler = data.DeathEffectType == DeathEffectType.BarrelRoll ? RoadDust(owner) : null,
        };
    }

    /// <summary>A blow that sends monsters flying also raises the dust of the stage's road.</summary>
    private static StageObjectPooler<OneShotFx> RoadDust(SceneObject owner) => owner.Add(new StageObjectPooler<OneShotFx>
    {
        objectPoolers =
        [
            .. GameContent.Current.Stages.Select(stage => Pool(owner, () =>
                FxTemplates.OneShot("Dust", EffectArt.Puff, 1.6f, BattleLayers.Ground, StageArt.RoadColor(stage.theme)))),
        ],
    });

    private static AoEWeapon SectorWeapon(SceneObject owner, VorlanSo data, int type, SfxPlayer sound, SceneObject figure)
    {
        var fx = Sweep(data, type, .85f * data.attackRange);
        figure.Holding(fx);

        var area = new DamageOnTouch { areaInfo = new(data.weapon.sectorAngle, arcPointCount: 5) };
        owner.Holding(new SceneObject("Sector").With(new PolygonCollider { Enabled = false }, area));
        return new AoEWeapon { sfxPlayer = sound, fxObjectPooler = Impacts(owner, type), damageOnTouch = area, fx = fx };
    }

    private static ProjectileWeapon Launcher(SceneObject owner, WeaponData weapon, int type, SfxPlayer sound)
    {
        // The height is the weapon's own, since a flip would turn that of the offset upside down.
        var muzzle = FighterArt.Muzzle(type);
        owner.At(0, muzzle.Y);
        return new ProjectileWeapon
        {
            sfxPlayer = sound,
            projectileOffset = new Vector2(muzzle.X, 0),
            projectilePooler = Pool(owner, () => Shot(weapon, type)),
            fxObjectPooler = weapon.projectile == ProjectileKind.Explosive ? null : Impacts(owner, type),
        };
    }

    private static Projectile Shot(WeaponData weapon, int type)
    {
        var sprite = new SpriteRenderer(WeaponArt.Projectile(type)) { SortingLayer = BattleLayers.Effects };
        var shot = new SceneObject("Projectile").Holding(new SceneObject("Picture").With(sprite));
        var (speed, spin) = (weapon.projectileSpeed, weapon.rotatingSpeed);
        switch (weapon.projectile)
        {
            case ProjectileKind.Explosive:
                var explosion = Blast(weapon, type);
                return shot.Holding(explosion.Object).Add(new ExplosiveProjectile
                {
                    spriteRenderer = sprite,
                    speed = speed,
                    rotatingSpeed = spin,
                    explosionRadius = weapon.radius,
                    explosionFx = explosion,
                    sfxPlayer = shot.Add(new SfxPlayer { audioClip = Sounds.Explosion, volume = Volume }),
                });
            case ProjectileKind.Penetrating:
                // It reaches a slow frame's flight ahead and behind, so that it cannot jump over a monster.
                return shot.With(new BoxCollider(2 * speed / 30, 70) { ContactLayers = LayerManager.EnemyLayerMask })
                    .Add(new PenetratingProjectile { spriteRenderer = sprite, speed = speed, rotatingSpeed = spin });
            default:
                return shot.Add(new SimpleProjectile { spriteRenderer = sprite, speed = speed, rotatingSpeed = spin });
        }
    }

    private static OneShotFx Blast(WeaponData weapon, int type) =>
        FxTemplates.OneShot("Blast", WeaponArt.Impact(type), BlastShare * weapon.radius / WeaponArt.BlastRadius, BattleLayers.Blasts);

    private static ObjectPool<OneShotFx> Impacts(SceneObject owner, int type) =>
        Pool(owner, () => FxTemplates.OneShot("Impact", WeaponArt.Impact(type)));

    private static ObjectPool<T> Pool<T>(SceneObject owner, Template<T> template) where T : Component =>
        owner.Add(new ObjectPool<T>(template) { IsDetached = true });
}
