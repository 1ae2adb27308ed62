using Events;

namespace UI;

/// <summary>A stage view that sells something. Its button is grey while the price cannot be paid.</summary>
public abstract class StagePurchaseView : StageView, IEventListener<InventoryEvent>
{
    public required Button button { get; init; }

    public required Label priceText { get; init; }

    protected abstract bool CanBuy { get; }

    public void OnEvent(InventoryEvent eventType)
    {
        if (button.Object.IsActive) button.Interactable = CanBuy;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        this.StartListening<InventoryEvent>();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        this.StopListening<InventoryEvent>();
    }
}
