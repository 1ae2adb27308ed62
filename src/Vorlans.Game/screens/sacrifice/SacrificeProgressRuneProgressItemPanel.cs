namespace UI;

/// <summary>The stretch of the sacrifice road between two stones.</summary>
public sealed class SacrificeProgressRuneProgressItemPanel : Component
{
    public required Image fillImage { get; init; }

    public void Initialize(float offset) => fillImage.FillAmount = offset;
}
