using Art;

namespace Platform;

/// <summary>The frame that the stand-ins show themselves in. Like a real service's window, it lies over the whole game.</summary>
internal static class StandInWindow
{
    /// <returns>The window, which is closed by destroying it.</returns>
    public static SceneObject Open(string name, UiRect frame)
    {
        var canvas = new UiCanvas(name) { IsOverlay = true }.Holding(Kit.Backdrop("Backdrop").Holding(frame));
        Scene.Add(canvas);
        return canvas;
    }
}
