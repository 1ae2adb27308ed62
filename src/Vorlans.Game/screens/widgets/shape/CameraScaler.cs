namespace UI;

/// <summary>Widens the camera's view on a screen that is narrower than 9:16, so that a stage still fits across.</summary>
public sealed class CameraScaler : Component
{
    public float longScreenRatio { get; init; } = .562f;

    public float longScreenCameraSize { get; init; } = 1050;

    public float extraLongScreenRatio { get; init; } = .45f;

    public float extraLongScreenCameraSize { get; init; } = 1150;

    protected override void OnCreate()
    {
        float ratio = Screen.Width / Screen.Height;
        if (ratio < extraLongScreenRatio) Object.Get<Camera>().Size = extraLongScreenCameraSize;
        else if (ratio < longScreenRatio) Object.Get<Camera>().Size = longScreenCameraSize;
    }
}
