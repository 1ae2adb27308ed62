namespace UI.Mine;

/// <summary>A chunk of ascendite that flies a little way from where it is switched on.</summary>
public sealed class MineLoot : Component
{
    /// <summary>How far it may fly along each axis.</summary>
    public required Vector2 randomPosition { get; init; }

    /// <summary>The seconds that the flight takes.</summary>
    public required float randomPositionSpeed { get; init; }

    protected override void OnEnabled()
    {
        var (start, offset) = (Object.LocalPosition, Chance.Scatter(randomPosition));
        this.Tween(randomPositionSpeed, Ease.OutCubic, t => Object.LocalPosition = start + offset * t);
    }
}
