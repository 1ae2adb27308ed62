/*
 * Opens the dungeon window on one of two views, decided by whether a run is being played.
 * ShowPanel is the way in; the start and progress views call back here to switch to the run or to
 * close the window.
 */
using Enums;
using Managers;
using Managers.Persistence;
using Tools;

namespace UI.Dungeon;

/// <summary>Shows the run if there is one, and otherwise the choice of a party.</summary>
public sealed class DungeonPanel : Component
{
    public required SceneObject dimPanel { get; init; }

    public required DungeonProgressPanel dungeonProgressPanel { get; init; }

    public required DungeonStartPanel dungeonStartPanel { get; init; }

    public required DungeonVorlanPanel dungeonVorlanPanel { get; init; }

    public void ShowPanel()
    {
        // Below the required stage nothing opens, and the tutorial is not ended either.
        if (!StageManager.Instance.IsAvailableStage(Constants.DungeonMinStageLevel)) return;

        if (DungeonPersistenceManager.Instance.IsDungeonPlaying) ShowProgressPanel();
        else ShowStartPanel();
        dimPanel.SetActive(true);
        TutorialManager.Instance.TryEndTutorial(TutorialType.Dungeon);
    }

    public void ShowProgressPanel() => Show(isRunning: true);

    public void ShowStartPanel() => Show(isRunning: false);

    public void HidePanel() => dimPanel.SetActive(false);

    private void Show(bool isRunning)
    {
        // The picker is closed on either switch, so an unconfirmed choice does not stay open over
        // the next view.
        dungeonVorlanPanel.Object.SetActive(false);
        dungeonStartPanel.Object.SetActive(!isRunning);
        dungeonProgressPanel.Object.SetActive(isRunning);
    }
}
