using Art;
using Content;
using Enums;
using Events;
using Managers;
using Managers.Persistence;
using Tools;

namespace UI;

/// <summary>A card that buys a vorlan of one level for the stage in view.</summary>
public sealed class VorlanShopItemButton : Component, IEventListener<InventoryEvent>
{
    private bool? _isAffordable;

    public required VorlanSo vorlanData { get; init; }

    public required Label levelText { get; init; }

    public required Label priceText { get; init; }

    public void OnClick()
    {
        bool isBought = TransactionManager.Instance.BuyVorlan(vorlanData);
        Audio.Play(isBought ? Sounds.Purchase : Sounds.Refuse, Audio.Interface);

        var tutorial = TutorialManager.Instance;
        if (tutorial.currentTutorialType == TutorialType.BuyVorlan && vorlanData.level == 1)
        {
            if (tutorial.currentTutorialProgress == 0) tutorial.currentTutorialProgress = 1;
            else tutorial.TryEndTutorial(TutorialType.BuyVorlan);
        }
        tutorial.OfferSacrifice(vorlanData.level);
    }

    public void OnEvent(InventoryEvent eventType)
    {
        if (eventType.eventType == InventoryEventType.UpdateGold) ShowAffordability(eventType.newValue);
    }

    protected override void OnStart()
    {
        priceText.Text = vorlanData.price.FormattedNumber;
        ShowAffordability(InventoryPersistenceManager.Instance.Gold);
    }

    protected override void OnEnabled() => this.StartListening();

    protected override void OnDisabled() => this.StopListening();

    private void ShowAffordability(BigInteger gold)
    {
        bool isAffordable = gold >= vorlanData.price.Number;
        if (isAffordable == _isAffordable) return;
        _isAffordable = isAffordable;
        Object.Get<ButtonLook>().Color = isAffordable ? Palette.Paper : Palette.Grey;
        levelText.TextColor = isAffordable ? Palette.White : Palette.Grey;
    }
}
