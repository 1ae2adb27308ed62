/*
 * Draws one relic cell from the saved data, both in the grid of relics and inside the upgrade
 * window. Initialize is the single way to refresh: it runs on enabling, on an upgrade event for
 * the same relic, and when the upgrade window passes in another relic. It looks up the owned
 * record, switches between the locked and owned looks, and fills in level and progress only for an
 * owned relic.
 */
using Art;
using Content;
using Events;
using Managers.Data;
using Managers.Persistence;
using Models;

namespace UI;

/// <summary>One relic: a locked silhouette until it is owned, then its level and the copies that the next level takes.</summary>
public sealed class RelicGridItem : Component, IEventListener<RelicEvent>
{
    /// <summary>
    /// Null in the upgrade window's cell until a relic is chosen; Initialize then does nothing.
    /// </summary>
    public RelicSo? relicData { get; set; }

    public required Image itemImage { get; init; }

    public required SceneObject progressGroup { get; init; }

    public required Image progressBar { get; init; }

    public required Label progressText { get; init; }

    public required SceneObject levelPanel { get; init; }

    public required Label levelText { get; init; }

    public required SceneObject lockImage { get; init; }

    /// <param name="relic">Another relic to show from now on.</param>
    public void Initialize(RelicSo? relic = null)
    {
        relicData = relic ?? relicData;
        if (relicData is null) return;
        itemImage.Sprite = relicData.sprite.Sprite;
        var owned = RelicPersistenceManager.Instance.FindRelicData(relicData.type);
        Activate(owned is not null);
        if (owned is not null) UpdateItem(owned);
    }

    /// <summary>
    /// Needs relicData to be set and a VorlanUpgradePanel among the parents.
    /// </summary>
    public void ShowUpgradePanel() => Object.GetInParents<VorlanUpgradePanel>().ShowRelicUpgradeDimPanel(relicData!);

    public void OnEvent(RelicEvent eventType)
    {
        if (eventType.eventType == RelicEventType.Upgrade && eventType.relicType == relicData?.type) Initialize();
    }

    protected override void OnEnabled()
    {
        this.StartListening();
        Initialize();
    }

    protected override void OnDisabled() => this.StopListening();

    private void Activate(bool isOwned)
    {
        itemImage.Color = isOwned ? Palette.White : Palette.Ink;
        progressGroup.SetActive(isOwned);
        levelPanel.SetActive(isOwned);
        lockImage.SetActive(!isOwned);
        // The cell may have no button, in which case nothing is assigned.
        Object.Find<Button>()?.Interactable = isOwned;
    }

    private void UpdateItem(RelicDataModel owned)
    {
        int needed = RelicDataManager.Instance.FindUpgradeData(owned.level)?.count ?? 0;
        // With 3 copies of 4 the bar is at 0.75. Without data for a next level, needed is 0 and
        // the bar is full, which also avoids dividing by zero.
        progressBar.FillAmount = needed == 0 ? 1 : (float)owned.count / needed;
        progressText.Text = $"{owned.count}/{needed}";
        levelText.Text = $"+{owned.level}";
    }
}
