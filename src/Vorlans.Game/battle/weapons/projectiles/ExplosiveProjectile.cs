/*
 * Flies as its base class does until it arrives, then deals its area damage once and turns into
 * the holder of its explosion. From then on each update only waits for that effect to switch
 * itself off, and then switches the projectile off too.
 */
using Enemies;
using Stages;
using Tools;
using Vorlen;

namespace Weapons;

/// <summary>Hits everything around the place where it lands, and stays there until its explosion has been shown.</summary>
public sealed class ExplosiveProjectile : Projectile
{
    private readonly Collider[] _found = new Collider[10];
    private bool _isFxPlaying;

    public required float explosionRadius { get; init; }

    public required OneShotFx explosionFx { get; init; }

    public required SfxPlayer sfxPlayer { get; init; }

    protected override void OnEnabled()
    {
        // Undoes what the last explosion left behind, as the object can be enabled again for
        // another shot.
        _isFxPlaying = false;
        spriteRenderer.Enabled = true;
    }

    protected override void OnUpdate()
    {
        if (!_isFxPlaying) base.OnUpdate();
        else if (!explosionFx.IsLive) OnFxDone();
    }

    protected override void OnHit()
    {
        base.OnHit();
        var count = Physics.OverlapCircle(targetPosition, explosionRadius, LayerManager.EnemyLayerMask, _found);
        Health.DamageAll(_found.AsSpan(0, count), damage, aoeMultiplier, vorlan);
        if (sfxAvailability) sfxPlayer.Play();
        if (!BattleView.Shows(targetPosition))
        {
            OnFxDone();
            return;
        }

        // Keeps the base update from running again, which would find the projectile at its target
        // and hit once more each frame.
        _isFxPlaying = true;
        spriteRenderer.Enabled = false;
        Object.Rotation = 0;
        explosionFx.PlayAt(targetPosition);
    }

    private void OnFxDone() => Object.SetActive(false);
}
