/*
 * Runs the open shop around one snapshot of the server's answer. Opening draws an empty snapshot
 * under a loading cover, and the answer replaces it. After that, purchase and balance events
 * arrive, each makes a changed copy of the snapshot, and Redraw passes it to the offers and the
 * cards. Results end in a message, which also lifts the cover.
 */
using Art;
using Events;
using Managers;
using Network;
using Network.Responses;
using Tools;

namespace UI;

/// <summary>The diamond shop. It asks the server afresh each time it opens, starts purchases and reports how they end.</summary>
public sealed class ShopPanel : Component, IEventListener<IapEvent>, IEventListener<ShopEvent>, IEventListener<GameEvent>
{
    private const int QuotedTransactionLength = 8;

    /// <summary>
    /// Replaced as a whole and only by Redraw, so the fields and the screen change together.
    /// </summary>
    private GetShopInfoResponse _shop = new();

    /// <summary>As of the last redraw, so that what is bought is what was shown.</summary>
    private ShopRates _rates;

    public required ScrollView scrollRect { get; init; }

    public required ShopOffers offers { get; init; }

    public required SceneObject loadingPanel { get; init; }

    public required InnerMessagePanel messagePanel { get; init; }

    public required ShopBuyConfirmPanel confirmPanel { get; init; }

    /// <summary>
    /// Found on first use and kept, so the cards have to be in the tree before the first redraw.
    /// </summary>
    private List<ShopItemCard> Cards => field ??= Object.FindAllInChildren<ShopItemCard>();

    public void ShowPanel()
    {
        // Comes first, so that the panel is enabled and listening before anything is requested.
        Object.SetActive(true);
        // Clears what the last visit left, so that old offers are not shown while the server is
        // asked.
        Redraw(new GetShopInfoResponse());
        loadingPanel.SetActive(true);
        GUIManager.Instance.diamondPanel.SetActive(true);
        StartRoutine(RequestManager.GetShopInfo(OnShopInfo, _ => ShowMessage(Texts.Get("shop.maintenance"), closesShop: true)));
    }

    public void HidePanel()
    {
        // Closing disables the panel and ends its listening, so it would miss the outcome of a
        // purchase still under way.
        if (IapManager.Instance.IsPurchasing) return;
        messagePanel.HidePanel();
        GUIManager.Instance.diamondPanel.SetActive(false);
        scrollRect.Position = 1;
        Object.SetActive(false);
    }

    public void OnItemClick(ShopItemCard card)
    {
        var item = card.item;
        // Needed although the card is already grey: a card that is too dear still accepts the
        // press. The balance is the last one received.
        if (_shop.diamonds < item.price)
        {
            Refuse(Texts.Get("shop.tooFewDiamonds"));
            return;
        }

        confirmPanel.Object.SetActive(true);
        confirmPanel.Initialize(item.NameAt(_rates), ShopLayout.PictureOf(item), item.price, () => item.Buy(_rates));
    }

    public void OnEvent(IapEvent iapEvent)
    {
        switch (iapEvent.eventType)
        {
            case IapEventType.IapStart:
                loadingPanel.SetActive(true);
                break;
            case IapEventType.IapSuccess:
                // The snapshot is changed locally instead of asking the server again. For the
                // pass, the event's value is the new expiry time. Any type but the two named ends
                // the double bonus.
                Redraw(iapEvent.iapType switch
                {
                    IapType.AdsRemoval => _shop with { adsRemoval = true },
                    IapType.BurningPass => _shop with { burningPassExpirationTime = iapEvent.value },
                    _ => _shop with { doubleDiamondAvailable = false },
                });
                // Diamond packs leave the shop open, while the pass and the removal of ads close
                // it.
                Celebrate(Texts.Get("shop.success"), closesShop: iapEvent.iapType != IapType.Diamond);
                break;
            case IapEventType.IapFailure:
                Refuse(Texts.Get("shop.failure"));
                break;
            case IapEventType.IapValidationFailure:
                var id = iapEvent.transactionId ?? "null";
                // Quotes at most the first 8 characters of the id. Math.Min keeps the slice within
                // shorter ones, such as the 4 letters of "null".
                Refuse(Texts.Get("shop.notValidated") + id[..Math.Min(id.Length, QuotedTransactionLength)]);
                break;
        }
    }

    public void OnEvent(ShopEvent shopEvent)
    {
        if (shopEvent.eventType == ShopEventType.BuyStart) loadingPanel.SetActive(true);
        else if (shopEvent.eventType == ShopEventType.BuySuccess) OnBought(shopEvent.itemType, shopEvent.value);
        else Refuse(Texts.Get("shop.error"));
    }

    public void OnEvent(GameEvent gameEvent)
    {
        if (gameEvent.eventType == GameEventType.DiamondUpdate) Redraw(_shop with { diamonds = gameEvent.value });
    }

    protected override void OnEnabled()
    {
        this.StartListening<IapEvent>();
        this.StartListening<ShopEvent>();
        this.StartListening<GameEvent>();
    }

    protected override void OnDisabled()
    {
        this.StopListening<IapEvent>();
        this.StopListening<ShopEvent>();
        this.StopListening<GameEvent>();
    }

    private static void ShowFastForwardClock()
    {
        // The result must already be set, so this may run only after a fast-forward purchase has
        // succeeded.
        var (seconds, gold, ascendite, before, after) = ShopManager.Instance.fastForwardResult!;
        GameManager.Instance.ShowFastForwardClock(seconds, gold, ascendite, before, after);
    }

    private void OnShopInfo(GetShopInfoResponse response)
    {
        UserInfoManager.Instance.SetDiamonds(response.diamonds);
        Redraw(response);
        loadingPanel.SetActive(false);
        // This panel listens for the same event, so it redraws once more with the same balance.
        GameEvent.TriggerDiamondUpdate(response.diamonds);
    }

    private void OnBought(ItemType type, object? value)
    {
        loadingPanel.SetActive(false);
        // Redraws even when the snapshot is unchanged, because the income rates are read afresh.
        Redraw(type == ItemType.FreeDiamond ? _shop with { freeDiamondAvailable = false } : _shop);
        // These two get no message here, which is why the cover is lifted above and not left to
        // ShowMessage.
        if (type is ItemType.GoldenGoblin or ItemType.Unlucky) return;

        var acquired = Texts.Get($"shop.acquired.{type}");
        // The value's type decides the message: an int is seconds skipped, a BigInteger is an
        // amount, and anything else shows the name alone. Only the skip closes the shop, and it
        // hands the clock to the message panel as its action.
        if (value is int seconds) Celebrate($"{ShopItem.FormatTime(seconds)} {acquired}", closesShop: true, ShowFastForwardClock);
        else Celebrate(value is BigInteger amount ? $"{amount.ToLocalizedNumber()} {acquired}" : acquired);
    }

    private void Redraw(GetShopInfoResponse shop)
    {
        (_shop, _rates) = (shop, ShopRates.Now());
        offers.Show(shop);
        foreach (var card in Cards) card.Show(_rates, shop.diamonds);
    }

    private void Celebrate(string message, bool closesShop = false, Action? action = null)
    {
        Audio.Play(Sounds.Purchase, Audio.Interface);
        ShowMessage(message, closesShop, action);
    }

    private void Refuse(string message)
    {
        Audio.Play(Sounds.Refuse, Audio.Interface);
        ShowMessage(message, closesShop: false);
    }

    private void ShowMessage(string message, bool closesShop, Action? action = null)
    {
        // Lifted here for every message, so a failed request or purchase cannot leave the shop
        // covered.
        loadingPanel.SetActive(false);
        messagePanel.Object.SetActive(true);
        messagePanel.SetMessage(message, closesShop, action);
    }
}
