namespace Exceptions;

/// <summary>A step of a transaction failed and may have left the state half changed.</summary>
public sealed class TransactionException(string? message = null, Exception? cause = null) : Exception(message, cause);
