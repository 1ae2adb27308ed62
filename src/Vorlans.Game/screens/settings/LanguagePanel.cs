namespace UI;

/// <summary>Opens and closes the choice of language.</summary>
public sealed class LanguagePanel : Component
{
    public required SceneObject dimPanel { get; init; }

    public void ShowPanel() => dimPanel.SetActive(true);

    public void HidePanel() => dimPanel.SetActive(false);
}
