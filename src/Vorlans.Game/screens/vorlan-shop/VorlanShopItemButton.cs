/*
 * Sells one kind of vorlan and shows whether the player can pay for it. Redraw follows gold
 * events, and on the level 1 card every update too, and touches the card only when its look
 * changes. A click goes to TransactionManager, after a gift of gold if the card is free, and then
 * moves the tutorials on.
 */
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
    /// <summary>
    /// The look drawn last; null until the first Redraw, which therefore always draws.
    /// </summary>
    private (bool IsAffordable, bool IsFree)? _shown;

    public required VorlanSo vorlanData { get; init; }

    public required Label levelText { get; init; }

    public required Label priceText { get; init; }

    private static InventoryPersistenceManager Inventory => InventoryPersistenceManager.Instance;

    private bool IsPayable => Inventory.IsGoldAffordable(vorlanData.price);

    /// <summary>Gold comes from vorlans, so a player with neither could never go on.</summary>
    private bool IsFree => vorlanData.level == 1 && !IsPayable && VorlanPersistenceManager.Instance.Vorlen.Count == 0;

    public void OnClick()
    {
        // Tops the gold up to exactly the price: 30 in hand and a price of 100 adds 70. The seat
        // is checked first, so that no gold is given when the stage has no room.
        if (IsFree && StageManager.Instance.CurrentStage.IsEmptySeatExists) Inventory.AddGold(vorlanData.price.Number - Inventory.Gold);

        bool isBought = TransactionManager.Instance.BuyVorlan(vorlanData);
        Audio.Play(isBought ? Sounds.Purchase : Sounds.Refuse, Audio.Interface);

        var tutorial = TutorialManager.Instance;
        if (tutorial.currentTutorialType == TutorialType.BuyVorlan && vorlanData.level == 1)
        {
            // The first press moves the progress from 0 to 1, and a later one tries to end the
            // tutorial.
            if (tutorial.currentTutorialProgress == 0) tutorial.currentTutorialProgress = 1;
            else tutorial.TryEndTutorial(TutorialType.BuyVorlan);
        }
        tutorial.OfferSacrifice(vorlanData.level);
    }

    public void OnEvent(InventoryEvent eventType)
    {
        if (eventType.eventType == InventoryEventType.UpdateGold) Redraw();
    }

    protected override void OnStart() => Redraw();

    // The last vorlan can leave the stages, or the first arrive, without any change of gold.
    protected override void OnUpdate()
    {
        // Other levels can never be free, so gold events are enough for them.
        if (vorlanData.level == 1) Redraw();
    }

    protected override void OnEnabled() => this.StartListening();

    protected override void OnDisabled() => this.StopListening();

    private void Redraw()
    {
        var look = (IsAffordable: IsPayable || IsFree, IsFree);
        // Keeps the update of each frame cheap. The price is not compared, so a change of price
        // alone would not be drawn.
        if (look == _shown) return;
        _shown = look;
        priceText.Text = look.IsFree ? Texts.Get("vorlanShop.free") : vorlanData.price.FormattedNumber;
        Object.Get<ButtonLook>().Color = look.IsAffordable ? Palette.Paper : Palette.Grey;
        levelText.TextColor = look.IsAffordable ? Palette.White : Palette.Grey;
    }
}
