namespace Models;

/// <summary>The store's proof of a purchase.</summary>
public sealed record ReceiptModel(string receipt, string transactionId, string? appleOriginalTransactionId);
