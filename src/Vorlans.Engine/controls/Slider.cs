namespace Engine;

/// <summary>A value from 0 to 1 that is set by pressing or dragging along its rect.</summary>
public sealed class Slider : Component, IPointerTarget, IDragTarget
{
    /// <summary>The player has moved it.</summary>
    public event Action<float>? Changed;

    public required Image Fill { get; init; }

    /// <summary>A child that is anchored to the value.</summary>
    public required UiRect Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Fill.FillAmount = field;
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(field, .5f);
        }
    }

    void IPointerTarget.OnPointerDown() => FollowPointer();

    void IPointerTarget.OnPointerUp(bool isClick) { }

    void IDragTarget.OnDrag(Vector2 movement) => FollowPointer();

    protected override void OnCreate() => Value = Value;

    private void FollowPointer()
    {
        var area = Rect.ScreenArea;
        float before = Value;
        Value = (Input.Pointer.X - area.Min.X) / area.Size.X;
        if (Value != before) Changed?.Invoke(Value);
    }
}
