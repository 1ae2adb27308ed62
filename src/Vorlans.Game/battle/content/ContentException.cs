namespace Content;

/// <summary>The content is broken. Each line of the message is one fault.</summary>
public sealed class ContentException(string message) : Exception(message)
{
    public static ContentException Missing(string what, object key) => new($"The content has no {what} {key}.");
}
