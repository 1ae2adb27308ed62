namespace UI;

/// <summary>Shows the first object on a screen whose height is more than <see cref="minRatio"/> times its width, else the second.</summary>
public sealed class ResponsiveUi : Component
{
    public required SceneObject responsiveObject1 { get; init; }

    public required SceneObject responsiveObject2 { get; init; }

    public required float minRatio { get; init; }

    protected override void OnEnabled()
    {
        bool isTall = Screen.Height / Screen.Width > minRatio;
        responsiveObject1.SetActive(isTall);
        responsiveObject2.SetActive(!isTall);
    }
}
