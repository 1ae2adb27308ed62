using Enemies;
using Tools;
using Vorlen;

namespace Weapons;

/// <summary>Flies straight to where its target was at the launch.</summary>
public abstract class Projectile : Component
{
    private Vector2 _direction;
    private float _spin;

    /// <summary>On a child object, so that the picture can spin while the projectile keeps its heading.</summary>
    public required SpriteRenderer spriteRenderer { get; init; }

    /// <summary>World units a second.</summary>
    public required float speed { get; init; }

    /// <summary>Degrees a second.</summary>
    public float rotatingSpeed { get; init; }

    public int aoeMultiplier { get; set; } = 1;

    public bool sfxAvailability { get; set; }

    public Action? onHit { get; set; }

    protected Vorlan vorlan { get; private set; } = null!;

    protected Enemy target { get; private set; } = null!;

    protected Vector2 targetPosition { get; private set; }

    protected BigInteger damage { get; private set; }

    public void Initialize(Enemy target, BigInteger damage, bool isFlipped, Vorlan vorlan)
    {
        (this.target, this.damage, this.vorlan) = (target, damage, vorlan);
        targetPosition = target.Object.Position;
        _direction = (targetPosition - Object.Position).Normalized();
        _spin = isFlipped ? rotatingSpeed : -rotatingSpeed;
        Object.Rotation = Utils.GetRotation(_direction);

        // Mirrored and then turned about, so that its point still leads.
        spriteRenderer.FlipX = isFlipped;
        spriteRenderer.Object.LocalRotation = isFlipped ? 180 : 0;
    }

    protected override void OnUpdate()
    {
        var step = speed * Clock.DeltaTime;
        if (step >= Vector2.Distance(Object.Position, targetPosition))
        {
            OnHit();
            return;
        }

        Object.Position += _direction * step;
        if (_spin != 0) spriteRenderer.Object.LocalRotation += _spin * Clock.DeltaTime;
    }

    /// <summary>It has arrived.</summary>
    protected virtual void OnHit() => onHit?.Invoke();
}
