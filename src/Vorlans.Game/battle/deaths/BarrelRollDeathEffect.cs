namespace Enemies;

/// <summary>The monster rolls away from its killer, and fades at the last.</summary>
public sealed class BarrelRollDeathEffect : AbstractDeathEffect
{
    private const float FramesPerSecond = 60;

    private Vector2 _direction;

    /// <summary>World units in a sixtieth of a second.</summary>
    public required float speed { get; init; }

    /// <summary>Degrees in a sixtieth of a second.</summary>
    public required float rotationSpeed { get; init; }

    public override void Initialize(Enemy enemy, Vector2 direction)
    {
        base.Initialize(enemy, direction);
        _direction = direction;
    }

    protected override void Move()
    {
        var frames = Clock.DeltaTime * FramesPerSecond;
        Object.Position += _direction * speed * frames;
        Object.LocalRotation += rotationSpeed * frames;
        spriteRenderer.Color = spriteRenderer.Color.WithAlpha((byte)(255 * (1 - Ease.InCubic(currentLifeTime / lifeTime))));
    }
}
