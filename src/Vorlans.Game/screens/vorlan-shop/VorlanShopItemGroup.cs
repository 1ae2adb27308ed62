using Content;
using Events;
using Managers.Data;
using Managers.Persistence;
using Tools;

namespace UI;

/// <summary>
/// The row of shop cards: level 1, and every level up to two below the highest one reached. A card is made when it opens,
/// at the right end, and the row does not slide for it: the player may be about to press one of the others.
/// </summary>
public sealed class VorlanShopItemGroup : Component, IEventListener<VorlanEvent>
{
    /// <summary>How many cards the row shows at once, each of them whole.</summary>
    public const int LevelsInView = 5;

    private int _cardCount;

    public required Func<VorlanSo, UiRect> cardTemplate { get; init; }

    /// <summary>The last thing in the row, while there are levels still to open.</summary>
    public required SceneObject lockedCard { get; init; }

    private ScrollView ScrollRect => Object.GetInParents<ScrollView>();

    public void OnEvent(VorlanEvent eventType)
    {
        if (eventType.eventType == VorlanEvent.VorlanEventType.Unlock) OpenCards(eventType.level);
    }

    protected override void OnStart()
    {
        int maxLevel = StatisticsPersistenceManager.Instance.maxVorlanLevel;
        OpenCards(maxLevel);
        if (maxLevel > LevelsInView) ScrollRect.Position = 1;
    }

    protected override void OnEnabled() => this.StartListening();

    protected override void OnDisabled() => this.StopListening();

    private void OpenCards(int maxLevel)
    {
        var vorlans = VorlanDataManager.Instance;
        while (_cardCount < Math.Max(1, maxLevel - Constants.VorlanShopAvailableLevelGap))
            cardTemplate(vorlans.GetVorlan(++_cardCount)).SetParent(Object);
        lockedCard.MoveToEnd();
        lockedCard.SetActive(maxLevel < vorlans.MaxLevel);
    }
}
