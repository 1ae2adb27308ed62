namespace Exceptions;

/// <summary>A save cannot be turned into game state.</summary>
public sealed class PersistenceLoadException(string? message = null, Exception? cause = null) : Exception(message, cause);
