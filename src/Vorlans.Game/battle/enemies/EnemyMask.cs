namespace Enemies;

/// <summary>Lets a new monster come down out of the gate that hides it, the sooner the faster it walks.</summary>
public sealed class EnemyMask : Component
{
    private Enemy _enemy = null!;
    private float _targetY;

    /// <summary>How far above its place the object starts.</summary>
    public required float startY { get; init; }

    /// <summary>The share of the way that it comes down for each unit walked.</summary>
    public float defaultSpeed { get; init; } = 1;

    protected override void OnCreate()
    {
        _enemy = Object.GetInParents<Enemy>();
        _targetY = Object.LocalPosition.Y;
    }

    protected override void OnEnabled() => SetHeight(_targetY + startY);

    protected override void OnUpdate()
    {
        var height = Object.LocalPosition.Y;
        if (height > _targetY) SetHeight(Math.Max(height - Clock.DeltaTime * defaultSpeed * startY * _enemy.TotalSpeed, _targetY));
    }

    private void SetHeight(float height) => Object.LocalPosition = Object.LocalPosition with { Y = height };
}
