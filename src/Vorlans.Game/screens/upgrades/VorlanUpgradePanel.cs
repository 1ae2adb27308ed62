using Content;
using Enums;
using Events;
using Managers;
using Managers.Persistence;

namespace UI;

/// <summary>The dialog with the damage upgrades of the vorlan types on one tab and the relics on the other.</summary>
public sealed class VorlanUpgradePanel : Component, IEventListener<VorlanEvent>
{
    public enum TabType
    {
        Upgrade,
        Relic,
    }

    public required SceneObject dimPanel { get; init; }

    public required Tab upgradeTab { get; init; }

    public required Tab relicTab { get; init; }

    public required SceneObject upgradeGroup { get; init; }

    public required SceneObject relicGroup { get; init; }

    public required ScrollView scrollRect { get; init; }

    public required SceneObject relicUpgradeDimPanel { get; init; }

    public required RelicUpgradePanel relicUpgradePanel { get; init; }

    /// <summary>The step that the relic tutorial is at, if it is running.</summary>
    private static int? RelicLesson =>
        TutorialManager.Instance is { currentTutorialType: TutorialType.Relic } tutorial ? tutorial.currentTutorialProgress : null;

    public void ShowPanel()
    {
        GUIManager.isDialogShowing = true;
        SetUpgradeTab();
        dimPanel.SetActive(true);
        if (RelicLesson == 0) TutorialEvent.TriggerProgressTutorial(TutorialType.Relic, 1);
    }

    public void HidePanel()
    {
        if (RelicLesson is not null) return;
        GUIManager.isDialogShowing = false;
        scrollRect.Position = 1;
        dimPanel.SetActive(false);
        TutorialManager.Instance.TryEndTutorial(TutorialType.OpenUpgradePanel);
    }

    public void SetUpgradeTab() => SetTab(TabType.Upgrade);

    public void SetRelicTab()
    {
        SetTab(TabType.Relic);

        // Also from the first step: a tutorial that begins while the dialog is open would otherwise never let it close.
        if (RelicLesson is not null) TutorialEvent.TriggerEndTutorial(TutorialType.Relic, 1);
    }

    public void SetTab(TabType tab)
    {
        upgradeTab.SetActive(tab == TabType.Upgrade);
        upgradeGroup.SetActive(tab == TabType.Upgrade);
        relicTab.SetActive(tab == TabType.Relic);
        relicGroup.SetActive(tab == TabType.Relic);
    }

    public void ShowRelicUpgradeDimPanel(RelicSo relic)
    {
        relicUpgradeDimPanel.SetActive(true);
        relicUpgradePanel.Initialize(relic);
    }

    public void HideRelicUpgradeDimPanel() => relicUpgradeDimPanel.SetActive(false);

    /// <summary>A type gets its row once a vorlan of its first level has been reached.</summary>
    public void UpdateUpgradePanels(int maxLevel)
    {
        foreach (var row in upgradeGroup.FindAllInChildren<VorlanUpgradeItemPanel>())
            row.Object.SetActive(row.vorlanType <= VorlanTypeHelper.GetType(maxLevel));
    }

    public void OnEvent(VorlanEvent eventType)
    {
        if (eventType.eventType == VorlanEvent.VorlanEventType.Unlock) UpdateUpgradePanels(eventType.level);
    }

    protected override void OnStart() => UpdateUpgradePanels(StatisticsPersistenceManager.Instance.maxVorlanLevel);

    protected override void OnEnabled() => this.StartListening();

    protected override void OnDisabled() => this.StopListening();
}
