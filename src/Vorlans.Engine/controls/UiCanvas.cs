namespace Engine;

/// <summary>The root of a tree of controls. It covers the screen; later canvases and later children are on top.</summary>
public sealed class UiCanvas : UiRect
{
    private static readonly List<UiCanvas> Live = [];

    public UiCanvas(string name) : base(name)
    {
        (Width, Height, Pivot) = (Screen.Width, Screen.Height, Anchors.BottomLeft);
        Add(new Presence());
    }

    /// <summary>Lies over everything, the above-controls layer included: the platform's own dialogs.</summary>
    public bool IsOverlay { get; init; }

    /// <summary>The size that the controls are laid out for. It is the screen's, so canvas units are screen units.</summary>
    public Vector2 ReferenceResolution => Screen.Size;

    /// <summary>Whether the scale follows the width (0) or the height (1).</summary>
    public float Match => .5f;

    internal static void DrawAll(Painter painter, bool overlays)
    {
        foreach (var canvas in Live)
        {
            if (canvas.IsOverlay == overlays) Draw(painter, canvas);
        }
    }

    /// <summary>Adds the controls that take the pointer at a point of the screen, topmost first.</summary>
    internal static void Hit(Vector2 point, List<SceneObject> hits)
    {
        foreach (bool overlays in (ReadOnlySpan<bool>)[true, false])
        {
            for (int i = Live.Count - 1; i >= 0; i--)
            {
                if (Live[i].IsOverlay == overlays) Hit(Live[i], point, hits);
            }
        }
    }

    private static void Draw(Painter painter, SceneObject item)
    {
        var rect = item as UiRect;
        float outerOpacity = painter.Opacity;
        painter.Opacity *= rect?.Opacity ?? 1;

        foreach (var component in item.OwnComponents)
        {
            if (component is Renderer { IsLive: true } renderer) renderer.Draw(painter, item.Matrix);
        }

        if (rect is { ClipsChildren: true }) painter.PushClip(rect.ScreenArea);
        foreach (var child in item.OwnChildren)
        {
            if (child.IsActive) Draw(painter, child);
        }
        if (rect is { ClipsChildren: true }) painter.PopClip();
        painter.Opacity = outerOpacity;
    }

    private static void Hit(SceneObject item, Vector2 point, List<SceneObject> hits)
    {
        var rect = item as UiRect;
        if (rect is { ClipsChildren: true } && !rect.ScreenArea.Contains(point)) return;

        for (int i = item.OwnChildren.Count - 1; i >= 0; i--)
        {
            if (item.OwnChildren[i].IsActive) Hit(item.OwnChildren[i], point, hits);
        }
        if (rect is not null && rect.OwnComponents.Exists(TakesPointer) && rect.ScreenArea.Contains(point)) hits.Add(rect);
    }

    private static bool TakesPointer(Component component) =>
        component.IsLive && component is IPointerTarget or IDragTarget or Graphic { BlocksPointer: true };

    private sealed class Presence : Component
    {
        protected override void OnEnabled() => Live.Add((UiCanvas)Object);

        protected override void OnDisabled() => Live.Remove((UiCanvas)Object);
    }
}
