using SkiaSharp;
using Weapons;

namespace Enemies;

/// <summary>The monster is pulled into the nearest black hole, where it spins, shrinks and darkens.</summary>
public sealed class BlackHoleDeathEffect : AbstractDeathEffect
{
    private Vector2 _blackHolePosition;
    private float? _suckedTime;

    /// <summary>World units a second, on the way in.</summary>
    public required float suckSpeed { get; init; }

    /// <summary>World units a second, once inside.</summary>
    public required float fallSpeed { get; init; }

    /// <summary>Degrees a second.</summary>
    public required float rotationSpeed { get; init; }

    /// <summary>How far to either side of the hole's middle it may end.</summary>
    public required Vector2 randomPosition { get; init; }

    public override void Initialize(Enemy enemy, Vector2 direction)
    {
        base.Initialize(enemy, direction);
        var blackHole = BlackHoleOneShotFx.GetClosestFx(id: null, Object.Position);
        _blackHolePosition = blackHole?.Object.Position + Chance.Scatter(randomPosition) ?? Object.Position;
        _suckedTime = null;
    }

    protected override void Move()
    {
        if (_suckedTime is { } since) Fall((currentLifeTime - since) / (lifeTime - since));
        else Pull();
    }

    private void Pull()
    {
        var way = _blackHolePosition - Object.Position;
        var step = suckSpeed * Clock.DeltaTime;
        Object.Position += way.Normalized() * Math.Min(step, way.Length());
        if (step >= way.Length()) _suckedTime = currentLifeTime;
    }

    private void Fall(float progress)
    {
        var light = (byte)(255 * (1 - progress));
        Object.Position -= new Vector2(0, fallSpeed * Clock.DeltaTime);
        Object.LocalRotation += rotationSpeed * Clock.DeltaTime;
        Object.LocalScale = new Vector2(1 - progress);
        spriteRenderer.Color = new SKColor(light, light, light);
    }
}
