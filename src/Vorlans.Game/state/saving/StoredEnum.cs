using Exceptions;

namespace Persistence;

/// <summary>Saves hold enumerations by name. Unlike the standard parser, this takes no numbers and no lists of names.</summary>
internal static class StoredEnum
{
    public static T? TryParse<T>(string? name) where T : struct, Enum =>
        name is not null && Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : null;

    public static T Parse<T>(string name) where T : struct, Enum =>
        TryParse<T>(name) ?? throw new PersistenceLoadException($"Unknown {typeof(T).Name}: {name}");
}
