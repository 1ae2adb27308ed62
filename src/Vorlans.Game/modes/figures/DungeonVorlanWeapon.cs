using Tools;

namespace UI.Figures;

/// <summary>Shows a figure's attacks on the target of its site.</summary>
public abstract class DungeonVorlanWeapon : Component
{
    public required SfxPlayer sfxPlayer { get; init; }

    /// <summary>Played on the target when a hit lands.</summary>
    public required IReadOnlyList<OneShotFxItem> oneShotFxItems { get; init; }

    /// <summary>The number that a hit shows.</summary>
    public BigInteger damage { get; private set; }

    private IFightSite Site => field ??= Object.GetInParents<IFightSite>();

    public void SetAttackDamage(BigInteger attackDamage) => damage = attackDamage;

    public virtual void StartAttack()
    {
    }

    public abstract void Attack(Vector2 targetPosition);

    public virtual void StopAttack()
    {
    }

    protected override void OnStart()
    {
        if (Site.fxParent is not { } fxParent) return;
        foreach (var item in oneShotFxItems) item.oneShotFx.Object.SetParent(fxParent);
    }

    protected override void OnDisabled()
    {
        foreach (var item in oneShotFxItems) item.oneShotFx.Disable();
    }

    // Effects that were handed to the site would outlive the figure.
    protected override void OnDestroy()
    {
        foreach (var item in oneShotFxItems) item.oneShotFx.Object.Destroy();
    }

    protected void Hit(BigInteger shownDamage)
    {
        if (Site.Target is not { } target) return;

        target.Damage(shownDamage);
        var side = Math.Sign(Object.Scale.X);
        foreach (var item in oneShotFxItems)
        {
            var origin = item.isOneShotFxInHitbox ? target.GetHitboxPosition() : target.GetPosition();
            var offset = Site.IsMine ? item.mineOffset : item.dungeonOffset;
            item.oneShotFx.PlayAt(origin + offset * new Vector2(side, 1), isFlipped: side < 0);
        }
    }
}
