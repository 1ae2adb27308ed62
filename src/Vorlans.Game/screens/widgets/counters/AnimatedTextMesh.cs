using Tools;

namespace UI;

/// <summary>A number that counts up or down to each new value.</summary>
public sealed class AnimatedTextMesh : Component
{
    private Routine? _count;
    private BigInteger _currentValue;

    public float animationTime { get; init; } = .3f;

    public int animationCount { get; init; } = 10;

    /// <summary>A count starts from the last value asked for, not from the number on the screen.</summary>
    public void UpdateText(BigInteger newValue, bool animate)
    {
        StopAnimation();
        if (animate && IsLive) _count = StartRoutine(Count(_currentValue, newValue));
        else Show(newValue);
        _currentValue = newValue;
    }

    public void StopAnimation() => _count?.Stop();

    protected override void OnDisabled() => StopAnimation();

    private IEnumerator<Wait> Count(BigInteger from, BigInteger to)
    {
        var step = (to - from) / Math.Max(animationCount, 1);
        for (int i = 1; i < animationCount; i++)
        {
            Show(from + step * i);
            yield return Wait.RealSeconds(animationTime / animationCount);
        }
        Show(to);
    }

    private void Show(BigInteger value) => Object.Get<Label>().Text = value.ToLocalizedNumber();
}
