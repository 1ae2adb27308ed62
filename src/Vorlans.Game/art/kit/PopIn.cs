namespace Art;

/// <summary>Pops its rect into view each time it is shown, also while game time is stopped.</summary>
public sealed class PopIn : Component
{
    private const float Duration = .2f;
    private const float StartScale = .86f;

    protected override void OnEnabled() => this.Tween(Duration, Ease.Linear, Pose, realTime: true);

    private void Pose(float t)
    {
        Rect.LocalScale = new Vector2(float.Lerp(StartScale, 1, Ease.OutBack(t)));
        Rect.Opacity = Math.Min(1, .3f + 2 * t);
    }
}
