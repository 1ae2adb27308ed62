namespace Engine;

/// <summary>An orthographic view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that shows the world beneath the controls, and through which the pointer reaches it.</summary>
    public static Camera? Main => All.Find(static camera => camera.Object.IsActive && !camera.IsAboveControls);

    /// <summary>Half the height of what it shows. The default makes one world unit one screen unit.</summary>
    public float Size { get; set; } = Screen.Height / 2;

    /// <summary>A mask of the layers that it shows.</summary>
    public int Layers { get; init; } = Physics.AllLayers;

    public bool IsAboveControls { get; init; }

    internal static List<Camera> All { get; } = [];

    internal Matrix3x2 View => Matrix3x2.CreateTranslation(-Object.Position) * Matrix3x2.CreateScale(Zoom) *
                               Matrix3x2.CreateTranslation(Screen.Center);

    private float Zoom => Screen.Height / 2 / Size;

    public Vector2 WorldToScreen(Vector2 world) => (world - Object.Position) * Zoom + Screen.Center;

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - Screen.Center) / Zoom + Object.Position;

    protected override void OnCreate() => All.Add(this);

    protected override void OnDestroy() => All.Remove(this);
}
