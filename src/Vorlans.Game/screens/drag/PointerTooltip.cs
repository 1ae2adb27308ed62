namespace UI;

/// <summary>A bubble that follows the pointer during a drag, and stays on the screen.</summary>
public abstract class PointerTooltip : Component
{
    /// <summary>How far a held vorlan reaches below the pointer, as a share of the offset that clears its head.</summary>
    private const float FeetShare = .6f;

    public required UiRect containerTransform { get; init; }

    public required Vector2 offset { get; init; }

    protected void Show()
    {
        containerTransform.SetActive(true);
        Follow();
    }

    protected void Hide() => containerTransform.SetActive(false);

    protected override void OnStart() => Hide();

    protected override void OnUpdate()
    {
        if (containerTransform.IsActive) Follow();
    }

    /// <summary>Near the top it goes under the vorlan's feet; pressed down by the edge, it would be hidden by the head.</summary>
    private void Follow()
    {
        var height = containerTransform.ScreenArea.Size.Y;
        var fitsAbove = Input.Pointer.Y + offset.Y + height <= Screen.Height;
        containerTransform.PlaceOnScreen(Input.Pointer + (fitsAbove ? offset : offset with { Y = -offset.Y * FeetShare - height }));
    }
}
