using Art;

namespace Platform;

/// <summary>Stands in for a store. It asks for confirmation, charges nothing and writes a receipt.</summary>
public sealed class LocalStore : IStore
{
    public string PriceOf(string productId) => Texts.Get($"product.{productId}.price");

    public void Purchase(string productId, string title, Action<StorePurchase> onComplete, Action<string> onFailure)
    {
        var content = Kit.Column(
            Kit.Card(Kit.Value(out _, TextStyles.Heading, title), Kit.Value(out _, TextStyles.Caption, PriceOf(productId))),
            Kit.Well(Kit.Icon(Icons.Info, 80), Kit.Paragraph("localStore.standIn")),
            Kit.Buttons(Kit.CancelButton(out var cancel), Kit.Button("shop.buy", Palette.Go, out var buy)));
        var window = StandInWindow.Open("LocalStore", Kit.Frame("localStore.title", content.Spaced(28)));

        buy.Clicked += () => Answer(() => onComplete(new($"local:{productId}", Guid.NewGuid().ToString("N"), null)));
        cancel.Clicked += () => Answer(() => onFailure("Cancelled by the player."));

        void Answer(Action callback)
        {
            // Destruction waits for the end of the frame, which would leave time for a second press.
            window.SetActive(false);
            window.Destroy();
            callback();
        }
    }
}
