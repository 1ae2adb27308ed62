using System.Collections.Concurrent;
using System.Reflection;

namespace Persistence.Nrbf;

/// <summary>What is stored of a record type: its name and its positional members, in order.</summary>
internal sealed class RecordShape
{
    private static readonly ConcurrentDictionary<Type, RecordShape> Shapes = new();

    private readonly ConstructorInfo _constructor;

    private RecordShape(Type type)
    {
        Name = type == typeof(StoredBigInteger) ? StoredBigInteger.ClassName : type.FullName!;
        _constructor = type.GetConstructors().MaxBy(constructor => constructor.GetParameters().Length)!;
        Members = [.. _constructor.GetParameters().Select(parameter => type.GetProperty(parameter.Name!)!)];
    }

    public string Name { get; }

    public PropertyInfo[] Members { get; }

    public static RecordShape Of(Type type) =>
        Shapes.GetOrAdd(type == typeof(BigInteger) ? typeof(StoredBigInteger) : type, key => new RecordShape(key));

    /// <summary>Builds a record from the value of each member; null stands for the zero of a value type.</summary>
    public object Create(Func<PropertyInfo, object?> valueOf) => _constructor.Invoke([.. Members.Select(valueOf)]);
}
