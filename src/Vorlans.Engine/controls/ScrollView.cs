namespace Engine;

/// <summary>
/// Slides its content behind its rect, by wheel and by drag, and lets it glide on. The content is a child that is pinned to
/// the top (or, sideways, to the left), and the rect should clip its children.
/// </summary>
public sealed class ScrollView : Component, IPointerTarget, IDragTarget
{
    private const float WheelStep = 160;

    /// <summary>How quickly a glide dies away; a glide covers its speed divided by this.</summary>
    private const float Friction = 6;

    private const float RestingSpeed = 10;

    private float _speed;
    private float _draggedThisFrame;
    private bool _isDragged;

    /// <summary>The content has moved; the argument is the new <see cref="Position"/>.</summary>
    public event Action<float>? Scrolled;

    public required UiRect Content { get; init; }

    public bool IsHorizontal { get; init; }

    /// <summary>From 0 to 1: 1 is the top, or sideways the right end.</summary>
    public float Position
    {
        get => IsHorizontal ? Progress : 1 - Progress;
        set
        {
            _speed = 0;
            Offset = (IsHorizontal ? value : 1 - value) * Range;
        }
    }

    /// <summary>How far the content has slid from its start, in units.</summary>
    public float Offset
    {
        get => IsHorizontal ? -Content.AnchoredPosition.X : Content.AnchoredPosition.Y;
        set
        {
            float offset = Math.Clamp(value, 0, Range);
            if (offset == Offset) return;
            Content.AnchoredPosition = IsHorizontal ? new Vector2(-offset, 0) : new Vector2(0, offset);
            Scrolled?.Invoke(Position);
        }
    }

    /// <summary>How far it can slide.</summary>
    public float Range => Math.Max(0, Along(Content.Size) - Along(Rect.Size));

    /// <summary>The share of the content that is in view.</summary>
    public float VisibleShare => Range > 0 ? Along(Rect.Size) / Along(Content.Size) : 1;

    private float Progress => Range > 0 ? Offset / Range : 0;

    /// <summary>Slides no further than it takes to bring a rect of the content into view.</summary>
    public void Reveal(UiRect item)
    {
        Bounds view = Rect.ScreenArea, area = item.ScreenArea;
        var (before, after) = IsHorizontal
            ? (view.Min.X - area.Min.X, area.Max.X - view.Max.X)
            : (area.Max.Y - view.Max.Y, view.Min.Y - area.Min.Y);
        _speed = 0;
        Offset += before > 0 ? -before : Math.Max(after, 0);
    }

    /// <summary>Stops a glide where it is.</summary>
    internal void Halt() => _speed = 0;

    void IPointerTarget.OnPointerDown() { }

    void IPointerTarget.OnPointerUp(bool isClick) { }

    bool IDragTarget.Accepts(Vector2 movement) => Range > 0 && Math.Abs(Along(movement)) >= movement.Length() / 2;

    void IDragTarget.OnDrag(Vector2 movement)
    {
        float step = IsHorizontal ? -movement.X : movement.Y;
        if (!_isDragged) _speed = 0;
        _isDragged = true;
        _draggedThisFrame += step;
        Offset += step;
    }

    void IDragTarget.OnDragEnd() => _isDragged = false;

    /// <summary>Notches toward the start are positive.</summary>
    internal void Wheel(float notches) => _speed -= notches * WheelStep * Friction;

    protected override void OnDisabled() => (_speed, _isDragged) = (0, false);

    protected override void OnUpdate()
    {
        float time = Clock.UnscaledDeltaTime;
        if (_isDragged)
        {
            if (time > 0) _speed = float.Lerp(_speed, _draggedThisFrame / time, Math.Min(1, 20 * time));
            _draggedThisFrame = 0;
            return;
        }

        // Also when at rest: the content may have shrunk under the view.
        float wanted = Offset + _speed * time;
        Offset = wanted;
        _speed = Offset != wanted || Math.Abs(_speed) < RestingSpeed ? 0 : _speed * MathF.Exp(-Friction * time);
    }

    private float Along(Vector2 vector) => IsHorizontal ? vector.X : vector.Y;
}
