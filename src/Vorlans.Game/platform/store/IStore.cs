namespace Platform;

/// <summary>The store that sells things for money.</summary>
public interface IStore
{
    /// <summary>The price as the player should read it, with its currency.</summary>
    string PriceOf(string productId);

    /// <summary>Asks the player to pay. Exactly one of the callbacks runs, on the main thread.</summary>
    /// <param name="title">What the player will get, as the game words it now: a first diamond pack is doubled.</param>
    /// <param name="onFailure">Gets the store's reason; a cancelled purchase is a failure.</param>
    void Purchase(string productId, string title, Action<StorePurchase> onComplete, Action<string> onFailure);
}
