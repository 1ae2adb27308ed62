using Enums;
using Managers;

namespace UI.Mine;

/// <summary>Opens and closes the mine's screen. The stage behind it is silent meanwhile.</summary>
public sealed class MinePanel : Component
{
    public required SceneObject dimPanel { get; init; }

    public void ShowPanel()
    {
        dimPanel.SetActive(true);
        StageManager.Instance.CurrentStage.UpdateSfxAvailability(forceUnavailable: true);
        TutorialManager.Instance.TryEndTutorial(TutorialType.Mine);
    }

    public void HidePanel()
    {
        dimPanel.SetActive(false);
        StageManager.Instance.CurrentStage.UpdateSfxAvailability(forceUnavailable: false);
    }
}
