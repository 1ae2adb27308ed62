/*
 * Turns a JSON tree into typed records by recursion. Read chooses a conversion by the wanted type
 * and hands containers to ReadList or ReadRecord, which call it back through ReadAt for their
 * items or members. ReadAt keeps the path to the value being read, which Place spells out for
 * error messages. A fault leaves that path standing, so a reader must not be used again after one.
 */
using System.Reflection;
using System.Text.Json;
using Models;

namespace Content;

/// <summary>
/// Builds records from JSON through their constructors, strictly: a missing, null or unknown member is a fault.
/// The framework's serializer would do, but takes longer to warm up for these types than the whole load may take.
/// </summary>
internal sealed class RecordReader
{
    /// <summary>
    /// Filled at the first record of a type, so its constructor is examined once and not for each
    /// row.
    /// </summary>
    private readonly Dictionary<Type, Shape> _shapes = [];
    /// <summary>
    /// A null Member marks a list step; Index has no meaning otherwise.
    /// </summary>
    private readonly List<(string? Member, int Index)> _path = [];

    /// <summary>Where reading has got to, such as "$.rows[2].price". After a fault, where the fault is.</summary>
    public string Place => "$" + string.Concat(_path.Select(step => step.Member is null ? $"[{step.Index}]" : $".{step.Member}"));

    /// <exception cref="FormatException">A value or member is wrong.</exception>
    /// <exception cref="InvalidOperationException">A value is of the wrong kind.</exception>
    public object Read(JsonElement json, Type type)
    {
        // This comes before the type checks, so even an int? refuses null: an optional member has
        // to be left out instead.
        if (json.ValueKind == JsonValueKind.Null) throw new FormatException("it is null");
        if (type == typeof(KoreanNumberModel)) return new KoreanNumberModel(json.GetString()!);
        if (type == typeof(int) || type == typeof(int?)) return json.GetInt32();
        if (type == typeof(float)) return json.GetSingle();
        if (type == typeof(double)) return json.GetDouble();
        if (type == typeof(bool)) return json.GetBoolean();
        if (type == typeof(string)) return json.GetString()!;
        if (type == typeof(SpriteKey)) return new SpriteKey(json.GetString()!);
        if (type == typeof(LocalizedText)) return new LocalizedText(json.GetString()!);
        if (type == typeof(Vector2)) return ReadPoint(json);
        if (type.IsEnum) return ReadName(json.GetString()!, type);
        if (type.IsArray) return ReadList(json, type.GetElementType()!);
        // An array of the type argument satisfies a list interface: IReadOnlyList<int> gets an
        // int[].
        if (type.IsInterface) return ReadList(json, type.GenericTypeArguments[0]);
        return ReadRecord(json, type);
    }

    private static Vector2 ReadPoint(JsonElement json) => json.GetArrayLength() == 2
        ? new Vector2(json[0].GetSingle(), json[1].GetSingle())
        : throw new FormatException("a point is [x, y]");

    /// <summary>
    /// IsDefined wants the exact name, case included, and keeps out numbers such as "2", which
    /// Parse alone would take.
    /// </summary>
    private static object ReadName(string name, Type type) =>
        Enum.IsDefined(type, name) ? Enum.Parse(type, name) : throw new FormatException($"\"{name}\" is no {type.Name}");

    private Array ReadList(JsonElement json, Type itemType)
    {
        // The array needs its real item type, as the record's constructor would refuse an
        // object[].
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        var index = 0;
        foreach (var item in json.EnumerateArray())
        {
            items.SetValue(ReadAt((null, index), item, itemType), index);
            index++;
        }

        return items;
    }

    private object ReadRecord(JsonElement json, Type type)
    {
        // A record's copy constructor is not public, so the first public one is the primary
        // constructor if no other is declared.
        if (!_shapes.TryGetValue(type, out var shape))
            _shapes[type] = shape = new Shape(type.GetConstructors()[0]);

        var arguments = new object?[shape.Parameters.Count];
        // Members may come in any order, and a repeated one overwrites the earlier.
        foreach (var member in json.EnumerateObject())
        {
            var name = member.Name;
            var parameter = shape.Parameters.GetValueOrDefault(name) ?? throw new FormatException($"\"{name}\" is unknown");
            arguments[parameter.Position] = ReadAt((name, 0), member.Value, parameter.ParameterType);
        }

        foreach (var parameter in shape.Parameters.Values)
        {
            // ReadAt gives no nulls, so null here means the member was absent. VorlanSo's
            // aoeMultiplier, for one, then becomes 1.
            arguments[parameter.Position] ??=
                parameter.IsOptional ? parameter.DefaultValue : throw new FormatException($"\"{parameter.Name}\" is missing");
        }

        return shape.Constructor.Invoke(arguments);
    }

    /// <summary>
    /// The step is removed only on success; removing it in a finally block would lose the place of
    /// the fault.
    /// </summary>
    private object ReadAt((string?, int) step, JsonElement json, Type type)
    {
        _path.Add(step);
        var value = Read(json, type);
        _path.RemoveAt(_path.Count - 1);
        return value;
    }

    private sealed class Shape(ConstructorInfo constructor)
    {
        public ConstructorInfo Constructor => constructor;

        /// <summary>
        /// Ignoring case lets "combatPower" in the JSON meet the parameter CombatPower.
        /// </summary>
        public Dictionary<string, ParameterInfo> Parameters { get; } =
            constructor.GetParameters().ToDictionary(parameter => parameter.Name!, StringComparer.OrdinalIgnoreCase);
    }
}
