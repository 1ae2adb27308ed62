/*
 * Applies one GetShopInfoResponse to the free and money-priced offers. ShopPanel calls Show at
 * every redraw, and all the switching happens there, so the offers always reflect the last
 * response passed in.
 */
using Managers;
using Network.Responses;
using Tools;

namespace UI;

/// <summary>The part of the shop that the server's word decides: the free diamonds, and what is sold for money.</summary>
public sealed class ShopOffers : Component
{
    /// <summary>The banner of the double bonus.</summary>
    public required SceneObject diamondTitleText { get; init; }

    public required ReplaceableTextMesh freeDiamondTitleText { get; init; }

    public required Button freeDiamondButton { get; init; }

    public required Label freeDiamondPriceText { get; init; }

    public required SceneObject adsRemovalPanel { get; init; }

    public required Button burningPassButton { get; init; }

    public required SceneObject burningPassDescription { get; init; }

    public required SceneObject burningPassActivationPanel { get; init; }

    public required ReplaceableTextMesh burningPassActivationLeftTimeText { get; init; }

    /// <summary>
    /// Searched once, on first use, then kept. Titles added to the tree afterwards would not be
    /// found.
    /// </summary>
    private List<ShopDiamondTitleText> PackTitles => field ??= Object.FindAllInChildren<ShopDiamondTitleText>();

    public void Show(GetShopInfoResponse shop)
    {
        // Time left is the expiry minus the current time: 10000 - 6400 leaves 3600 seconds.
        // Exactly 0 counts as expired. It is worked out only here, so the text stands still
        // between redraws.
        var passLeft = shop.burningPassExpirationTime - TimeManager.Time;
        var hasPass = passLeft > 0;

        adsRemovalPanel.SetActive(!shop.adsRemoval);
        diamondTitleText.SetActive(shop.doubleDiamondAvailable);
        foreach (var title in PackTitles) title.Initialize(shop.doubleDiamondAvailable);

        // A running pass multiplies the free diamonds, so the title has to follow hasPass.
        freeDiamondTitleText.SetText($"{Constants.FreeDiamondCount * (hasPass ? Constants.FreeDiamondBurningPassMultiplier : 1)}");
        freeDiamondButton.Interactable = shop.freeDiamondAvailable;
        freeDiamondPriceText.Text = Texts.Get(shop.freeDiamondAvailable ? "shop.free.available" : "shop.free.unavailable");

        burningPassButton.Interactable = !hasPass;
        burningPassDescription.SetActive(!hasPass);
        burningPassActivationPanel.SetActive(hasPass);
        // Skipped without a pass, where the time left is zero or negative.
        if (hasPass) burningPassActivationLeftTimeText.SetText(ShopItem.FormatTime((int)passLeft));
    }
}
