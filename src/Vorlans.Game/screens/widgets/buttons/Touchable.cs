namespace UI;

/// <summary>Takes the pointer over its rect without showing anything.</summary>
public sealed class Touchable : Component, IPointerTarget
{
    void IPointerTarget.OnPointerDown() { }

    void IPointerTarget.OnPointerUp(bool isClick) { }
}
