namespace Exceptions;

/// <summary>Something was used before it was ready, or content breaks a rule.</summary>
public sealed class ValidityException(string? message = null, Exception? cause = null) : Exception(message, cause);
