namespace Engine;

/// <summary>A whole number from 0 to <see cref="MaxValue"/> that is set by pressing or dragging along its rect.</summary>
public sealed class Slider : Component, IPointerTarget, IDragTarget
{
    /// <summary>The player has moved it.</summary>
    public event Action<int>? Changed;

    public required Image Fill { get; init; }

    /// <summary>A child that is anchored to the value.</summary>
    public required UiRect Handle { get; init; }

    public int MaxValue { get; init; } = 10;

    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MaxValue);
            Fill.FillAmount = (float)field / MaxValue;
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(Fill.FillAmount, .5f);
        }
    }

    void IPointerTarget.OnPointerDown() => FollowPointer();

    void IPointerTarget.OnPointerUp(bool isClick) { }

    void IDragTarget.OnDrag(Vector2 movement) => FollowPointer();

    protected override void OnCreate() => Value = Value;

    private void FollowPointer()
    {
        var area = Rect.ScreenArea;
        int before = Value;
        Value = (int)MathF.Round((Input.Pointer.X - area.Min.X) / area.Size.X * MaxValue);
        if (Value != before) Changed?.Invoke(Value);
    }
}
