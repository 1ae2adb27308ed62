namespace UI;

/// <summary>The choice of language, over the settings.</summary>
public sealed class LanguagePanel : Component
{
    public required SceneObject dimPanel { get; init; }

    public void ShowPanel() => dimPanel.SetActive(true);
    public void HidePanel() => dimPanel.SetActive(false);
}
