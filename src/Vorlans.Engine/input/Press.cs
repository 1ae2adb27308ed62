namespace Engine;

/// <summary>One press of the pointer. It stays with what it began on until it is released.</summary>
internal sealed class Press
{
    private const float DragThreshold = 16;

    private readonly SceneObject? _hit;
    private readonly SceneObject? _target;
    private readonly Vector2 _start = Input.Pointer;
    private IDragTarget? _dragged;

    public Press(SceneObject? hit)
    {
        _hit = hit;
        _target = TargetOf(hit);

        // A list that glides stops, so that what is pressed stays under the pointer until it is let go.
        for (var item = hit; item is not null; item = item.Parent) item.Find<ScrollView>()?.Halt();
        Tell(_target, static target => target.OnPointerDown());
    }

    /// <summary>The nearest object at or above a hit that can be pressed.</summary>
    public static SceneObject? TargetOf(SceneObject? hit)
    {
        while (hit is not null && !hit.OwnComponents.Exists(static c => c is IPointerTarget && c.IsLive)) hit = hit.Parent;
        return hit;
    }

    public static void Tell(SceneObject? item, Action<IPointerTarget> call)
    {
        foreach (var component in item?.OwnComponents.ToArray() ?? [])
        {
            if (component is IPointerTarget target && component.IsLive) Guard.Run(target, call);
        }
    }

    public void Move(Vector2 movement)
    {
        if (_dragged is null)
        {
            movement = Input.Pointer - _start;
            if (movement.Length() >= DragThreshold) _dragged = DragTargetFor(movement);
        }
        if (_dragged is Component { IsLive: true }) Guard.Run(() => _dragged.OnDrag(movement));
    }

    public void Release(SceneObject? hit)
    {
        bool isClick = _dragged is null && TargetOf(hit) == _target;
        _dragged?.OnDragEnd();
        Tell(_target, target => target.OnPointerUp(isClick));
    }

    private IDragTarget? DragTargetFor(Vector2 movement)
    {
        for (var item = _hit; item is not null; item = item.Parent)
        {
            if (item.Find<IDragTarget>() is { } target and Component { IsLive: true } && target.Accepts(movement)) return target;
        }
        return null;
    }
}
