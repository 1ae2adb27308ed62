using Tools;

namespace UI.Figures;

/// <summary>Flies straight to a point, and then returns to its pool.</summary>
public sealed class DungeonProjectile : Component
{
    private BigInteger _damage;
    private Vector2 _direction;
    private float _distanceLeft;

    /// <summary>In units a second.</summary>
    public required float speed { get; init; }

    /// <summary>In degrees a second.</summary>
    public float rotatingSpeed { get; init; }

    /// <summary>Told the damage that it was fired with.</summary>
    public Action<BigInteger>? onHit { get; set; }

    public void Initialize(Vector2 targetPosition, BigInteger damage)
    {
        var way = targetPosition - Object.Position;
        (_damage, _direction, _distanceLeft) = (damage, way.Normalized(), way.Length());
        Object.Rotation = Utils.GetRotation(_direction);
    }

    protected override void OnUpdate()
    {
        var step = speed * Clock.DeltaTime;
        Object.Position += _direction * step;
        Object.LocalRotation += rotatingSpeed * Clock.DeltaTime;
        _distanceLeft -= step;
        if (_distanceLeft > 0) return;

        onHit?.Invoke(_damage);
        Object.SetActive(false);
    }
}
