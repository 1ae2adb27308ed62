/*
 * Finds monsters, keeps aim at one and strikes on the beat of the animation. `Fight` runs on each
 * update and decides about the target and the status, while the `Animate` routine shows the frames
 * and calls the weapon on the hit frame. They meet in `_isAttackAnimationDone`, which the routine
 * sets and `Fight` consumes, so a lost target is replaced only after a full attack cycle.
 * `ChangeStatus` keeps status, animation and weapon in step, so the status should not be set
 * around it.
 */
using Enemies;
using Tools;

namespace Vorlen;

// The animation sets the pace: one cycle of attack frames is one attack, seen or not.
public sealed partial class Vorlan
{
    /// <summary>
    /// Shared by all vorlans and overwritten by each query, so hits must be read before the next
    /// one. It has room for 20.
    /// </summary>
    private static readonly Collider[] Found = new Collider[20];

    private Routine? _animation;
    private VorlanAnimationType _animationType;
    private bool _isOnLastFrame;
    private bool _isAttackAnimationDone;

    /// <summary>Told the animation and the index of every frame that is shown.</summary>
    public event Action<VorlanAnimationType, int>? onAnimationChange;

    public enum VorlanAnimationType
    {
        /// <summary>
        /// The value before the first animation. It differs from `Idle`, so that the first
        /// `StartAnimation` is not skipped as a repeat.
        /// </summary>
        None,
        Idle,
        Attack,
    }

    public Enemy? target { get; private set; }

    private IReadOnlyList<Sprite> IdleFrames => field ??= data.idleSprites.Frames;

    private IReadOnlyList<Sprite> AttackFrames => field ??= data.attackSprites.Frames;

    /// <summary>
    /// Seconds per frame. Two attacks per second with 8 frames give 1 / 2 / 8 = .0625, and burning
    /// divides that further. Idle frames use the same delay.
    /// </summary>
    private float FrameDelay => 1 / data.attackSpeed / AttackFrames.Count / (_isBurning ? Constants.BurningVorlanSpeedMultiplier : 1);

    /// <summary>
    /// To enter `Attack`, call `FindTarget` first and only go on if it succeeds, because the weapon
    /// is given `target` as it stands.
    /// </summary>
    public void ChangeStatus(VorlanStatus newStatus)
    {
        if (status == newStatus) return;
        if (status == VorlanStatus.Attack)
        {
            target = null;
            StartAnimation(VorlanAnimationType.Idle);
            weapon.StopAttack();
        }

        status = newStatus;
        if (status == VorlanStatus.Attack)
        {
            StartAnimation(VorlanAnimationType.Attack);
            weapon.StartAttack(target!);
        }
        else
        {
            figure.StandUpright();
        }
    }

    /// <summary>Of the monsters in range, picks the one that has walked the least.</summary>
    public bool FindTarget()
    {
        // The old target is forgotten even if no new one is found. On equal distances the first
        // one found stays.
        target = null;
        var count = Physics.OverlapCircle(Object.Position, data.attackRange, LayerManager.EnemyLayerMask, Found);
        foreach (var collider in Found.AsSpan(0, count))
        {
            if (collider.Object.Find<Enemy>() is { } enemy && (target is null || enemy.movedDistance < target.movedDistance))
                target = enemy;
        }
        return target is not null;
    }

    public bool CheckTargetInRange()
    {
        if (target is not { IsLive: true }) return false;

        // The ray looks for the target's collider, not its centre, so a large monster can count as
        // in range while its middle is beyond it. Other monsters on the line do not matter, as all
        // the hits are searched.
        var count = Physics.Raycast(Object.Position, DirectionTo(target), data.attackRange, LayerManager.EnemyLayerMask, Found);
        foreach (var collider in Found.AsSpan(0, count))
        {
            if (collider.Object == target.Object) return true;
        }
        return false;
    }

    private Vector2 DirectionTo(Enemy enemy) => (enemy.Object.Position - Object.Position).Normalized();

    private void Fight()
    {
        if (status == VorlanStatus.Idle)
        {
            if (FindTarget()) ChangeStatus(VorlanStatus.Attack);
        }
        else if (CheckTargetInRange())
        {
            // A flipped vorlan is mirrored by its scale, so it passes the opposite direction:
            // (-.6, .8) becomes (.6, -.8).
            if (figure.IsLive) figure.Aim(_isFlipped ? -DirectionTo(target!) : DirectionTo(target!));
        }
        else if (_isAttackAnimationDone)
        {
            // With a new target the status stays `Attack`, so the animation and the weapon carry
            // on without a restart.
            if (FindTarget()) weapon.SetTarget(target!);
            else ChangeStatus(VorlanStatus.Idle);
        }

        // A fast vorlan can pass its last frame between two updates, so the end of a cycle is kept until one has seen it.
        _isAttackAnimationDone = _isOnLastFrame;
    }

    private void StartAnimation(VorlanAnimationType type)
    {
        if (_animationType == type) return;

        // The routine never ends by itself. Left running, it would show its frames in turn with
        // the new one.
        _animation?.Stop();
        _animationType = type;
        _isAttackAnimationDone = false;
        figure.UpdateLeg(isAttack: type == VorlanAnimationType.Attack);
        _animation = StartRoutine(Animate(type));
    }

    private IEnumerator<Wait> Animate(VorlanAnimationType type)
    {
        var isAttack = type == VorlanAnimationType.Attack;
        var frames = isAttack ? AttackFrames : IdleFrames;
        for (var index = 0; ; index = (index + 1) % frames.Count)
        {
            figure.ShowFrame(frames[index]);
            onAnimationChange?.Invoke(type, index);
            // The hit frame comes once per cycle, so the weapon attacks once per cycle.
            if (isAttack && index == data.attackSpriteIdx)
            {
                weapon.Attack();
                figure.ShowStrike();
            }

            // With 8 frames this is true at index 7 only, and never while idle.
            _isOnLastFrame = isAttack && index == frames.Count - 1;
            _isAttackAnimationDone |= _isOnLastFrame;
            // The delay is read anew for each frame, so a change in burning takes hold from the
            // next frame on.
            yield return Wait.Seconds(FrameDelay);
        }
    }
}
