using SkiaSharp;
using Vorlen;

namespace Enemies;

/// <summary>A monster's life, which is full whenever its object is switched on. Every hit comes through here.</summary>
public sealed class Health : Component
{
    private const float FlickerInterval = .05f;
    private const int FlickerCount = 2;

    private Routine? _flicker;

    /// <summary>Told the damage, the weapon's area multiplier and the attacker of every hit, the killing one included.</summary>
    public event Action<BigInteger, int, Vorlan>? onHit;

    /// <summary>Told the killer.</summary>
    public event Action<Vorlan>? onDeath;

    public required SpriteRenderer spriteRenderer { get; init; }

    public SKColor flickerColor { get; init; } = SKColors.Red;

    public BigInteger InitialHealth { get; private set; }

    public BigInteger CurrentHealth { get; private set; }

    public bool IsAlive => CurrentHealth > 0;

    public static void DamageAll(ReadOnlySpan<Collider> colliders, BigInteger damage, int aoeMultiplier, Vorlan attacker)
    {
        foreach (var collider in colliders) collider.Object.Find<Health>()?.Damage(damage, aoeMultiplier, attacker);
    }

    public void SetInitialHealth(BigInteger health) => CurrentHealth = InitialHealth = health;

    /// <summary>A hit on a monster that has gone back to its pool comes to nothing.</summary>
    public void Damage(BigInteger damage, int aoeMultiplier, Vorlan attacker)
    {
        if (!IsLive) return;

        CurrentHealth -= damage;
        if (IsAlive && spriteRenderer.IsLive)
        {
            _flicker?.Stop();
            _flicker = StartRoutine(Flicker());
        }

        onHit?.Invoke(damage, aoeMultiplier, attacker);
        if (!IsAlive) onDeath?.Invoke(attacker);
    }

    protected override void OnEnabled() => CurrentHealth = InitialHealth;

    protected override void OnDisabled() => spriteRenderer.MaterialColor = SKColors.White;

    private IEnumerator<Wait> Flicker()
    {
        for (var i = 0; i < FlickerCount; i++)
        {
            spriteRenderer.MaterialColor = flickerColor;
            yield return Wait.Seconds(FlickerInterval);
            spriteRenderer.MaterialColor = SKColors.White;
            yield return Wait.Seconds(FlickerInterval);
        }
    }
}
