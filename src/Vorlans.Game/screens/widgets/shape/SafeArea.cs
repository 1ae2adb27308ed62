namespace UI;

/// <summary>Keeps a rect that covers the screen within the part of it that nothing hides.</summary>
public sealed class SafeArea : Component
{
    protected override void OnStart() => (Rect.AnchorMin, Rect.AnchorMax) = (Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Max / Screen.Size);
}
