namespace Engine;

/// <summary>
/// The pointer and the keyboard. The host reports what happens, in screen units, and the next frame hands it out:
/// a press goes to the topmost control, else to a collider in the world.
/// </summary>
public static class Input
{
    private static readonly Queue<(Report Kind, Action Apply)> Reports = new();
    private static readonly Collider[] Colliders = new Collider[32];
    private static readonly Vector2 Nowhere = new(-1000);

    private static Press? _press;
    private static SceneObject? _hovered;

    private enum Report
    {
        Move,
        Button,
        Other,
    }

    /// <summary>Where the pointer is on the screen.</summary>
    public static Vector2 Pointer { get; private set; } = Nowhere;

    /// <summary>The field that has the keyboard.</summary>
    public static TextField? Focus
    {
        get;
        internal set
        {
            if (field == value) return;
            var before = field;
            field = value;
            before?.OnFocusChanged();
            value?.OnFocusChanged();
        }
    }

    public static void MovePointer(Vector2 position) => Reports.Enqueue((Report.Move, () => Move(position)));

    public static void PressPointer() => Reports.Enqueue((Report.Button, BeginPress));

    public static void ReleasePointer() => Reports.Enqueue((Report.Button, () => EndPress(TopmostAt(Pointer))));

    /// <summary>Nothing is hovered any more. A press that is under way keeps its place.</summary>
    public static void LeaveWindow() => Enqueue(() => Pointer = _press is null ? Nowhere : Pointer);

    /// <summary>Notches away from the player are positive.</summary>
    public static void Scroll(float notches) => Enqueue(() => ReachableAt(Pointer)?.FindInParents<ScrollView>()?.Wheel(notches));

    public static void Type(string text) => Enqueue(() => Focus?.Type(text));

    /// <summary>What an input method has put together so far; it ends with <see cref="Type"/> or with an empty text.</summary>
    public static void Compose(string composition) => Enqueue(() => Focus?.Compose(composition));

    public static void PressKey(Key key) => Enqueue(() => Focus?.Press(key));

    /// <summary>Adds every control that takes the pointer at a point, topmost first, covered ones included.</summary>
    public static void ControlsAt(Vector2 point, List<SceneObject> hits) => UiCanvas.Hit(point, hits);

    /// <summary>What a press at a point would land on.</summary>
    public static SceneObject? TopmostAt(Vector2 point)
    {
        if (!Screen.Bounds.Contains(point)) return null;
        using var hits = new Borrowed<SceneObject>();
        ControlsAt(point, hits.Items);
        return hits.Items.Count > 0 ? hits.Items[0] : WorldObjectAt(point);
    }

    /// <summary>Whether a press on the middle of a rect would land on it.</summary>
    public static bool Reaches(UiRect rect) => TopmostAt(rect.ScreenArea.Center)?.IsUnder(rect) ?? false;

    internal static void Dispatch()
    {
        // A press or a release gets a frame of its own, so that components which follow the pointer from frame to frame
        // see where it began and where it ended, however quick it was.
        bool hasMoved = false;
        while (Reports.TryPeek(out var report) && !(report.Kind == Report.Button && hasMoved && _press is not null))
        {
            Guard.Run(Reports.Dequeue().Apply);
            if (report.Kind == Report.Button) break;
            hasMoved |= report.Kind == Report.Move;
        }
        UpdateHover();
    }

    /// <summary>The release will never be reported, as when the window is put aside.</summary>
    internal static void Interrupt()
    {
        Reports.Clear();
        EndPress(null);
    }

    internal static void Reset()
    {
        Reports.Clear();
        (_press, _hovered, Pointer) = (null, null, Nowhere);
    }

    /// <summary>What a press lands on; nothing while the window does not yet show the scene in play.</summary>
    private static SceneObject? ReachableAt(Vector2 point) => Screen.IsHolding ? null : TopmostAt(point);

    private static void Enqueue(Action apply) => Reports.Enqueue((Report.Other, apply));

    private static void Move(Vector2 position)
    {
        var movement = position - Pointer;
        Pointer = position;
        _press?.Move(movement);
    }

    private static void BeginPress()
    {
        EndPress(null);
        var hit = ReachableAt(Pointer);
        if (hit?.FindInParents<TextField>() != Focus) Focus = null;
        _press = new Press(hit);
    }

    private static void EndPress(SceneObject? hit)
    {
        var press = _press;
        _press = null;
        press?.Release(hit);
    }

    private static void UpdateHover()
    {
        if (_press is not null) return;
        var target = Press.TargetOf(TopmostAt(Pointer));
        if (target == _hovered) return;
        Press.Tell(_hovered, static left => left.OnPointerHover(false));
        Press.Tell(_hovered = target, static entered => entered.OnPointerHover(true));
    }

    /// <summary>Of the colliders under a point that can be pressed, the one whose middle is nearest.</summary>
    private static SceneObject? WorldObjectAt(Vector2 point)
    {
        if (Camera.Main is not { } camera) return null;
        var world = camera.ScreenToWorld(point);
        Collider? nearest = null;
        foreach (var collider in Colliders.AsSpan(0, Physics.OverlapCircle(world, 0, Physics.AllLayers, Colliders)))
        {
            if (Press.TargetOf(collider.Object) is null) continue;
            if (nearest is null || Vector2.Distance(collider.Bounds.Center, world) < Vector2.Distance(nearest.Bounds.Center, world))
                nearest = collider;
        }
        return nearest?.Object;
    }
}
