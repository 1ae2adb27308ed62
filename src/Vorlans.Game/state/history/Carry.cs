using Persistence.Nrbf;

namespace Models.Persistence.Core;

/// <summary>Does the unchanged share of an upgrade step, so that the step spells out only what it changes.</summary>
internal static class Carry
{
    /// <summary>
    /// Builds the next version from the members of the same name, down through parts and their items. A member that is new,
    /// or whose type has changed, is left zero or null for the step to fill.
    /// </summary>
    public static T Over<T>(AbstractCorePersistenceModel older) where T : AbstractCorePersistenceModel =>
        (T)Convert(older, typeof(T))!;

    /// <summary>A changed copy, because the older record may share the array and must stay as it is.</summary>
    public static T[] Each<T>(this T[] items, Converter<T, T> change) => Array.ConvertAll(items, change);

    private static object? Convert(object? older, Type type)
    {
        if (older is null || older.GetType() == type) return older;
        if (type.Assembly != typeof(Carry).Assembly) return null;
        if (older is not Array items)
            return RecordShape.Of(type).Create(member =>
                Convert(older.GetType().GetProperty(member.Name)?.GetValue(older), member.PropertyType));

        var newer = Array.CreateInstanceFromArrayType(type, items.Length);
        for (var i = 0; i < items.Length; i++) newer.SetValue(Convert(items.GetValue(i), type.GetElementType()!), i);
        return newer;
    }
}
