using Enemies;
using Tools;
using Vorlen;

namespace Weapons;

/// <summary>Sweeps a sector toward its target, and hits everything in it.</summary>
public sealed class AoEWeapon : Weapon
{
    public required DamageOnTouch damageOnTouch { get; init; }

    /// <summary>Shown for as long as the vorlan attacks. It points to the vorlan's front.</summary>
    public required SceneObject fx { get; init; }

    public override void Initialize(float attackRange, int aoeMultiplier, Vorlan vorlan)
    {
        base.Initialize(attackRange, aoeMultiplier, vorlan);
        damageOnTouch.InitializeCircularSectorWithAttackRange(attackRange);
    }

    public override void StartAttack(Enemy target)
    {
        base.StartAttack(target);
        sfxPlayer.PlayLoop();
        fx.SetActive(true);
    }

    /// <summary>Mirrors the area back, so that its angle is the same whichever way the vorlan faces.</summary>
    public override void SetFlip(bool flip)
    {
        base.SetFlip(flip);
        damageOnTouch.Object.LocalScale = new Vector2(flip ? -1 : 1, 1);
    }

    public override void Attack()
    {
        if (target is not null) Strike(target);
    }

    public override void StopAttack()
    {
        base.StopAttack();
        sfxPlayer.StopLoop();
        fx.SetActive(false);
    }

    protected override void Strike(Enemy target)
    {
        if (target.IsLive) ShowHit(target.Object.Position);
        damageOnTouch.Object.Rotation = Utils.GetRotation(target.Object.Position - damageOnTouch.Object.Position);
        damageOnTouch.DamageInBox(damage, aoeMultiplier, vorlan);
    }

    protected override void OnUpdate()
    {
        if (fx.IsActive && target is { IsLive: true })
            fx.Rotation = Utils.GetRotation((target.Object.Position - fx.Position) * (isFlipped ? -1 : 1));
    }
}
