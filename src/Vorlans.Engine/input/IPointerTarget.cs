namespace Engine;

/// <summary>A component that can be pressed: on a rect, or in the world beside a collider. A press on a child counts too.</summary>
public interface IPointerTarget
{
    void OnPointerDown();

    /// <summary>The press has ended, wherever the pointer is now.</summary>
    /// <param name="isClick">It ended over the same object, and nothing was scrolled by it.</param>
    void OnPointerUp(bool isClick);

    void OnPointerHover(bool isOver) { }
}
