using Art;

namespace UI;

/// <summary>The line under a field that says how the last attempt went.</summary>
public sealed class StatusLine : Component
{
    public void ShowError(LocalizedText entry)
    {
        Show(entry, TextStyles.Warning);
        Audio.Play(Sounds.Refuse, Audio.Interface);
    }

    public void ShowSuccess(LocalizedText entry) => Show(entry, TextStyles.Gain);

    public void Hide() => Object.SetActive(false);

    private void Show(LocalizedText entry, TextStyle style)
    {
        var label = Object.Get<Label>();
        (label.Text, label.Style) = (entry.Value, style.Wrapped);
        Object.SetActive(true);
    }
}
