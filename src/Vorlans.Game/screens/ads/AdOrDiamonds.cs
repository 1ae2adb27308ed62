using Events;
using Managers;
using Tools;

namespace UI;

/// <summary>The two ways to pay for an offer: one of the day's ads, or diamonds. The diamond counter is shown with it.</summary>
public sealed class AdOrDiamonds : Component, IEventListener<ShopEvent>
{
    /// <summary>The diamonds have been charged. Raised at the end of that frame.</summary>
    public event Action? Bought;

    public required ItemType item { get; init; }

    public required int price { get; init; }

    public required AdsButton adsButton { get; init; }

    public required ReplaceableTextMesh adsCountText { get; init; }

    public required DiamondButton diamondButton { get; init; }

    public void Offer(int adsLeft)
    {
        adsCountText.SetText($"{Math.Max(adsLeft, 0)}");
        if (adsLeft > 0) adsButton.LoadAds();
        else adsButton.SetInteractable(false);
        diamondButton.SetActive(UserInfoManager.Instance.Diamonds >= price);
    }

    /// <summary>There is nothing left to pay for.</summary>
    public void Withdraw()
    {
        adsButton.SetInteractable(false);
        diamondButton.SetActive(false);
    }

    public void OnEvent(ShopEvent shopEvent)
    {
        if (shopEvent.itemType != item) return;

        if (shopEvent.eventType == ShopEventType.BuyStart) DialogEvent.TriggerShowLoading();
        else DialogEvent.TriggerHideLoading();

        if (shopEvent.eventType == ShopEventType.BuySuccess) AdsManager.Instance.StartDelayCoroutine(() => Bought?.Invoke());
    }

    protected override void OnEnabled()
    {
        this.StartListening();
        GUIManager.Instance.diamondPanel.SetActive(true);
    }

    protected override void OnDisabled()
    {
        this.StopListening();
        if (GUIManager.HasInstance) GUIManager.Instance.diamondPanel.SetActive(false);
    }
}
