using Enemies;
using Stages;
using Tools;
using Vorlen;

namespace Weapons;

/// <summary>Turns a vorlan's attacks into hits. The vorlan says what to hit, when and how hard.</summary>
public abstract class Weapon : Component
{
    public required SfxPlayer sfxPlayer { get; init; }

    /// <summary>The effects shown where a blow lands, if it has any.</summary>
    public ObjectPool<OneShotFx>? fxObjectPooler { get; init; }

    public bool sfxAvailability
    {
        get;
        set
        {
            field = value;
            sfxPlayer.SetAvailability(value);
        }
    }

    protected bool isFlipped { get; private set; }

    protected int aoeMultiplier { get; private set; }

    protected Vorlan vorlan { get; private set; } = null!;

    protected Enemy? target { get; private set; }

    protected BigInteger damage { get; private set; }

    public virtual void Initialize(float attackRange, int aoeMultiplier, Vorlan vorlan) =>
        (this.aoeMultiplier, this.vorlan) = (aoeMultiplier, vorlan);

    public void SetAttackDamage(BigInteger damage) => this.damage = damage;

    public virtual void StartAttack(Enemy target) => SetTarget(target);

    public void SetTarget(Enemy target) => this.target = target;

    public virtual void SetFlip(bool flip) => isFlipped = flip;

    public virtual void Attack()
    {
        sfxPlayer.Play();
        if (target is not null) Strike(target);
    }

    public virtual void StopAttack() => target = null;

    /// <summary>The target may have died or left since it was chosen.</summary>
    protected abstract void Strike(Enemy target);

    protected void ShowHit(Vector2 position)
    {
        if (BattleView.Shows(position)) fxObjectPooler?.Take().PlayAt(position, isFlipped);
    }
}
