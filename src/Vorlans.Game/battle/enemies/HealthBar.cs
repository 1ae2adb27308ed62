namespace Enemies;

/// <summary>Shows a monster's health for a while after each hit.</summary>
public sealed class HealthBar : HitDisplay
{
    private float _showingTimeLeft;

    public required SceneObject healthBarGroup { get; init; }

    /// <summary>A sprite with its pivot in the middle, which is also the middle of the group.</summary>
    public required SpriteRenderer fillSpriteRenderer { get; init; }

    public required float showingTime { get; init; }

    public bool IsShowing => _showingTimeLeft > 0;

    protected override void OnEnabled() => ShowFor(0);

    protected override void OnUpdate()
    {
        if (IsShowing) ShowFor(_showingTimeLeft - Clock.DeltaTime);
    }

    protected override void OnHit(BigInteger damage)
    {
        var full = fillSpriteRenderer.Sprite!.Size;
        var width = full.X * Math.Max((float)((double)Enemy.health.CurrentHealth / (double)Enemy.health.InitialHealth), 0);
        fillSpriteRenderer.Size = full with { X = width };
        fillSpriteRenderer.Object.LocalPosition = new Vector2((width - full.X) / 2, 0);
        ShowFor(showingTime);
    }

    private void ShowFor(float seconds)
    {
        _showingTimeLeft = seconds;
        healthBarGroup.SetActive(IsShowing);
    }
}
