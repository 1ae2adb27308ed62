namespace Engine;

/// <summary>A control that takes over a press on it, or on anything in it, once the pointer has moved.</summary>
internal interface IDragTarget
{
    /// <summary>Whether a drag that begins with this movement is meant for it.</summary>
    bool Accepts(Vector2 movement) => true;

    void OnDrag(Vector2 movement);

    void OnDragEnd() { }
}
