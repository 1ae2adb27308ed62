namespace Engine;

/// <summary>A renderer that covers the area of its rect.</summary>
public abstract class Graphic : Renderer
{
    /// <summary>While it is live, the pointer does not reach what lies beneath it.</summary>
    public bool BlocksPointer { get; set; }

    private protected void OnContentChanged()
    {
        if (IsAttached) Object.OnContentChanged();
    }
}
