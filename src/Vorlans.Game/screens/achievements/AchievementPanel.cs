using Enums;
using Managers;

namespace UI;

/// <summary>The screen with the daily quest and the achievements. Its rows fill themselves as it opens.</summary>
public sealed class AchievementPanel : Component
{
    public required SceneObject dimPanel { get; init; }

    public required ScrollView scrollRect { get; init; }

    public required AchievementBadge badge { get; init; }

    public void ShowPanel()
    {
        AchievementManager.Instance.InitializeDetailProgress();
        GUIManager.isDialogShowing = true;
        dimPanel.SetActive(true);
    }

    public void HidePanel()
    {
        GUIManager.isDialogShowing = false;
        scrollRect.Position = 1;
        dimPanel.SetActive(false);
        badge.CheckAchievement(skipOnVisible: false);
        TutorialManager.Instance.TryEndTutorial(TutorialType.OpenAchievementPanel);
    }
}
