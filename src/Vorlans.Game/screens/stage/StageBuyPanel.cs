/*
 * Shows an offer window over a stage that is not available and buys it through TransactionManager.
 * Stage events redraw the whole offer, while inventory events only refresh the button through
 * CanBuy.
 */
using Art;
using Managers;
using Managers.Persistence;

namespace UI;

/// <summary>Offers the stage in view while it is not bought.</summary>
public sealed class StageBuyPanel : StagePurchaseView
{
    public required SceneObject panelImage { get; init; }

    /// <summary>Says that stages are bought in order.</summary>
    public required SceneObject orderHint { get; init; }

    protected override bool CanBuy =>
        StageManager.Instance.IsBuyCurrentStageAvailable && InventoryPersistenceManager.Instance.IsGoldAffordable(CurrentStage.data.price);

    public void OnBuyButtonClick()
    {
        if (TransactionManager.Instance.BuyStage()) Audio.Play(Sounds.Reward, Audio.Interface);
    }

    protected override void Redraw()
    {
        // Only the window is switched off. The component sits on the layer above it, so it still
        // hears the event that brings the offer back.
        panelImage.SetActive(!CurrentStage.IsAvailable);
        priceText.Text = CurrentStage.data.price.FormattedNumber;
        orderHint.SetActive(!StageManager.Instance.IsBuyCurrentStageAvailable);
        button.Interactable = CanBuy;
    }
}
