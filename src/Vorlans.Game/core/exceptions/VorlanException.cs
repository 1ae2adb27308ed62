namespace Exceptions;

/// <summary>A seat does not hold what the caller expected.</summary>
public sealed class VorlanException(string? message = null, Exception? cause = null) : Exception(message, cause);
