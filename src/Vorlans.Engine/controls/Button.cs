namespace Engine;

/// <summary>Turns a press and a release on its rect into a click. How it looks is up to whoever follows its state.</summary>
public sealed class Button : Component, IPointerTarget
{
    public event Action? Clicked;

    /// <summary>Interactable, hovered or pressed has changed.</summary>
    public event Action? StateChanged;

    /// <summary>A button that is not interactable still stops the pointer, but is never clicked.</summary>
    public bool Interactable { get; set => Change(ref field, value); } = true;

    public bool IsHovered { get; private set => Change(ref field, value); }

    public bool IsPressed { get; private set => Change(ref field, value); }

    public void RemoveAllListeners() => Clicked = null;

    void IPointerTarget.OnPointerHover(bool isOver) => IsHovered = isOver;

    void IPointerTarget.OnPointerDown() => IsPressed = Interactable;

    void IPointerTarget.OnPointerUp(bool isClick)
    {
        bool wasPressed = IsPressed;
        IsPressed = false;
        if (isClick && wasPressed && Interactable) Clicked?.Invoke();
    }

    protected override void OnDisabled() => (IsHovered, IsPressed) = (false, false);

    private void Change(ref bool state, bool value)
    {
        if (state == value) return;
        state = value;
        StateChanged?.Invoke();
    }
}
