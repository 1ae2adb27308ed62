/*
 * Passes each press of the close button to the callback given by the latest Initialize. The button
 * is hooked once, on creation, and the callback is looked up at the press, so refilling the box
 * replaces the old callback instead of stacking another on it.
 */
namespace UI;

/// <summary>A titled message box inside the guild window. Whoever fills it also shows and hides it.</summary>
public sealed class SimpleMessageDialog : Component
{
    private Action? _onCloseClick;

    public enum TitleType
    {
        Info,
        Warning,
        Error,
    }

    public required Label titleText { get; init; }

    public required Label contentText { get; init; }

    public required Button closeButton { get; init; }

    /// <summary>
    /// Warning reads the text "message.Warning"; a value outside the enum keeps the title already
    /// shown.
    /// </summary>
    public void Initialize(TitleType titleType, string content, Action onCloseClick) =>
        Initialize(Enum.IsDefined(titleType) ? Texts.Get($"message.{titleType}") : titleText.Text, content, onCloseClick);

    public void Initialize(string title, string content, Action onCloseClick) =>
        (titleText.Text, contentText.Text, _onCloseClick) = (title, content, onCloseClick);

    protected override void OnCreate() => closeButton.Clicked += () => _onCloseClick?.Invoke();
}
