using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;
using Models.Persistence;

namespace Persistence.Nrbf;

/// <summary>
/// Reads a save record from an MS-NRBF stream that may be damaged or hostile. The stream only picks one of the game's own
/// root records by name; from there the walk follows that record's declared members, so it cannot load a type or loop.
/// </summary>
public sealed class NrbfReader
{
    // Runs of nulls and shared references let a few bytes stand for any number of items. Real saves stay below one per byte.
    private const int MaxItemsPerByte = 4;

    private static readonly Dictionary<string, Type> RootRecords = typeof(AbstractPersistenceModel).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(AbstractPersistenceModel)))
        .ToDictionary(type => type.FullName!);

    private long _itemsLeft;

    private NrbfReader(long streamLength) => _itemsLeft = streamLength * MaxItemsPerByte;

    /// <summary>Reads the record. A stream that does not hold one throws <see cref="SerializationException"/>, whatever is wrong.</summary>
    public static AbstractPersistenceModel Read(Stream stream)
    {
        try
        {
            return ReadRecord(stream);
        }
        catch (Exception error) when (error is DecoderFallbackException or EndOfStreamException or NotSupportedException
                                          or OverflowException or IOException)
        {
            throw new SerializationException(error.Message, error);
        }
    }

    private static AbstractPersistenceModel ReadRecord(Stream stream)
    {
        var root = NrbfDecoder.Decode(stream, leaveOpen: true);
        if (!RootRecords.TryGetValue(root.TypeName.FullName, out var type))
            throw new SerializationException("The stream does not hold a save record.");
        return (AbstractPersistenceModel)new NrbfReader(stream.Length).ReadValue(root, type)!;
    }

    private object? ReadValue(object? stored, Type type) => stored switch
    {
        // Texts may be absent, and so may the words of a small big integer.
        null when type == typeof(string) || type == typeof(uint[]) => null,
        ArrayRecord array when type.IsArray => ReadArray(array, type),
        ClassRecord record when !type.IsPrimitive && !type.IsArray && type != typeof(string) => ReadClass(record, type),
        _ when stored?.GetType() == type => stored,
        _ => throw Unexpected(type),
    };

    private object ReadClass(ClassRecord record, Type type)
    {
        var shape = RecordShape.Of(type);
        if (record.TypeName.FullName != shape.Name || !shape.Members.All(member => record.HasMember(member.Name)))
            throw Unexpected(type);

        var value = shape.Create(member => ReadValue(record.GetRawValue(member.Name), member.PropertyType));
        return value is StoredBigInteger number ? number.ToBigInteger() : value;
    }

    private Array ReadArray(ArrayRecord record, Type type)
    {
        _itemsLeft -= record.Lengths[0];
        if (_itemsLeft < 0) throw new SerializationException("The stream claims more items than it can hold.");

        Array items = record switch
        {
            SZArrayRecord<byte> bytes => bytes.GetArray(),
            SZArrayRecord<int> numbers => numbers.GetArray(),
            SZArrayRecord<uint> words => words.GetArray(),
            SZArrayRecord<string> texts => texts.GetArray(),
            SZArrayRecord<SerializationRecord> records => records.GetArray(),
            _ => throw Unexpected(type),
        };

        // Always a copy: two members that share one stored array must not change together.
        var result = Array.CreateInstanceFromArrayType(type, items.Length);
        for (var i = 0; i < items.Length; i++) result.SetValue(ReadValue(items.GetValue(i), type.GetElementType()!), i);
        return result;
    }

    private static SerializationException Unexpected(Type type) => new($"The stream does not hold the expected {type.Name}.");
}
