namespace Platform;

/// <summary>The store's proof of a purchase, for the backend to validate.</summary>
/// <param name="FirstTransactionId">The transaction that first bought the product, where the store tells.</param>
public sealed record StorePurchase(string Receipt, string TransactionId, string? FirstTransactionId);
