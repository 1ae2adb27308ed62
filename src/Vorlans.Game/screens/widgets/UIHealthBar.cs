namespace UI;

/// <summary>A bar that empties toward the left.</summary>
public sealed class UIHealthBar : Component
{
    public required Image fillImage { get; init; }

    /// <param name="percentage">From 0 to 1.</param>
    public void SetPercentage(float percentage) => fillImage.FillAmount = percentage;
}
