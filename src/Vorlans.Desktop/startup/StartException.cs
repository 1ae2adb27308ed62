namespace Desktop;

/// <summary>Why the game cannot start, in a sentence for the player.</summary>
internal sealed class StartException(string message) : Exception(message);
