namespace UI;

/// <summary>A dot that says there is something to see.</summary>
public sealed class Badge : Component
{
    public delegate void OnVisibilityChange(bool visibility);

    public event OnVisibilityChange? onVisibilityChange;

    public bool Visibility { get; private set; }

    public void SetVisibility(bool visibility)
    {
        if (visibility != Visibility) onVisibilityChange?.Invoke(visibility);
        Object.Get<Image>().Enabled = Visibility = visibility;
    }
}
