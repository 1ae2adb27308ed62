namespace Exceptions;

/// <summary>The game state must not be saved as it stands.</summary>
public sealed class PersistenceSaveException(string? message = null, Exception? cause = null) : Exception(message, cause);
