namespace UI;

/// <summary>A bubble that follows the pointer during a drag, and stays on the screen.</summary>
public abstract class PointerTooltip : Component
{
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

    private void Follow() => containerTransform.PlaceOnScreen(Input.Pointer + offset);
}
