/*
 * Turns one record into a binary stream: header, two library names, the root class, the arrays met
 * on the way, and an end mark. Each Write call uses a writer of its own, because identifiers,
 * described classes and waiting arrays belong to a single stream. RecordShape gives the members
 * and their order, KindOf decides how a type is marked, and WriteValue how a value is put down.
 * Records inside an array can queue further arrays, so the queue is drained until it is empty.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Persistence.Nrbf;

/// <summary>Writes a save record as an MS-NRBF stream. It knows the few kinds of member that save records have, no more.</summary>
public sealed class NrbfWriter
{
    private const string GameLibrary = "Vorlans, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const string NumericsLibrary = "System.Numerics, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    /// <summary>
    /// Identifiers 1 to 3 are fixed, and _lastId starts at 3, so the first one handed out is 4.
    /// </summary>
    private const int RootId = 1;
    private const int GameLibraryId = 2;
    private const int NumericsLibraryId = 3;

    /// <summary>
    /// These are the format's own type codes. KindOf accepts any primitive type, so a member of a
    /// type that is not listed, such as short, makes WriteTypeDetail throw KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<Type, byte> PrimitiveCodes = new()
    {
        [typeof(bool)] = 1,
        [typeof(byte)] = 2,
        [typeof(int)] = 8,
        [typeof(long)] = 9,
        [typeof(float)] = 11,
        [typeof(uint)] = 15,
    };

    private readonly BinaryWriter _output;
    /// <summary>
    /// The identifier of the record that first described each class, to which later records of that
    /// class point.
    /// </summary>
    private readonly Dictionary<Type, int> _describedClasses = [];

    // The format does not nest an array in its owner: the member refers to it and the array follows at the top level.
    private readonly Queue<(int Id, Array Items)> _pendingArrays = [];
    private int _lastId = NumericsLibraryId;

    private NrbfWriter(BinaryWriter output) => _output = output;

    /// <summary>
    /// The format fixes these numbers, hence the gaps; they are written out as they stand.
    /// </summary>
    private enum MemberKind : byte
    {
        Primitive = 0,
        String = 1,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    public static void Write(object record, Stream stream)
    {
        // Disposing flushes the writer but leaves the stream open, which stays the caller's to
        // close.
        using var output = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        new NrbfWriter(output).WriteStream(record);
    }

    /// <summary>
    /// An array of records falls through to the last case, so it is described by its type name as a
    /// class is.
    /// </summary>
    private static MemberKind KindOf(Type type) => type switch
    {
        { IsPrimitive: true } => MemberKind.Primitive,
        _ when type == typeof(string) => MemberKind.String,
        _ when type == typeof(string[]) => MemberKind.StringArray,
        _ when type.GetElementType() is { IsPrimitive: true } => MemberKind.PrimitiveArray,
        _ => MemberKind.Class,
    };

    private static int LibraryOf(Type type) => type == typeof(BigInteger) ? NumericsLibraryId : GameLibraryId;

    private void WriteStream(object root)
    {
        const int noHeaders = -1, majorVersion = 1, minorVersion = 0;
        // Names the root by its identifier, so WriteClass below must write the root under the same
        // one.
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        _output.Write(noHeaders);
        _output.Write(majorVersion);
        _output.Write(minorVersion);

        Begin(SerializationRecordType.BinaryLibrary, GameLibraryId);
        _output.Write(GameLibrary);
        Begin(SerializationRecordType.BinaryLibrary, NumericsLibraryId);
        _output.Write(NumericsLibrary);

        WriteClass(RootId, root);
        while (_pendingArrays.TryDequeue(out var array)) WriteArray(array.Id, array.Items);
        _output.Write((byte)SerializationRecordType.MessageEnd);
    }

    /// <summary>
    /// Five bytes: the record type, then the identifier as a 32-bit integer.
    /// </summary>
    private void Begin(SerializationRecordType recordType, int id)
    {
        _output.Write((byte)recordType);
        _output.Write(id);
    }

    /// <summary>
    /// Primitives are written bare, because the class description or array header has already named
    /// their type. Nulls, texts, arrays and records start with a record type of their own.
    /// </summary>
    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null: _output.Write((byte)SerializationRecordType.ObjectNull); break;
            case bool flag: _output.Write(flag); break;
            case byte number: _output.Write(number); break;
            case int number: _output.Write(number); break;
            case uint number: _output.Write(number); break;
            case long number: _output.Write(number); break;
            case float number: _output.Write(number); break;
            case string text:
                // Each text gets a new identifier and is written in full, even if the same text
                // came before.
                Begin(SerializationRecordType.BinaryObjectString, ++_lastId);
                _output.Write(text);
                break;
            case Array items:
                // For an InventoryV1Model, this writes a reference to 4 in place of gold, and
                // WriteArray later writes the bytes under identifier 4.
                Begin(SerializationRecordType.MemberReference, ++_lastId);
                _pendingArrays.Enqueue((_lastId, items));
                break;
            default:
                // A negative identifier marks a record that nothing refers to.
                WriteClass(-++_lastId, value);
                break;
        }
    }

    /// <summary>
    /// Only the first record of a type carries names, kinds and library; later ones carry two
    /// identifiers and their values. The identifier is positive for the root and negative for
    /// nested records, and it is remembered with its sign.
    /// </summary>
    private void WriteClass(int id, object record)
    {
        var type = record.GetType();
        var shape = RecordShape.Of(type);
        if (_describedClasses.TryGetValue(type, out var describedAt))
        {
            Begin(SerializationRecordType.ClassWithId, id);
            _output.Write(describedAt);
        }
        else
        {
            _describedClasses.Add(type, id);
            Begin(SerializationRecordType.ClassWithMembersAndTypes, id);
            _output.Write(shape.Name);
            _output.Write(shape.Members.Length);
            // Three passes, because the format wants all names, then all kinds, then all details.
            // An int[] member gives 7 among the kinds and 8 among the details, while a text gives
            // 1 and no detail.
            foreach (var member in shape.Members) _output.Write(member.Name);
            foreach (var member in shape.Members) _output.Write((byte)KindOf(member.PropertyType));
            foreach (var member in shape.Members) WriteTypeDetail(member.PropertyType);
            _output.Write(LibraryOf(type));
        }

        // The shape of a big integer lists the properties of StoredBigInteger, so the values must
        // be read from one; reading them from the BigInteger itself would throw.
        var stored = record is BigInteger number ? StoredBigInteger.From(number) : record;
        foreach (var member in shape.Members) WriteValue(member.GetValue(stored));
    }

    private void WriteArray(int id, Array items)
    {
        var itemType = items.GetType().GetElementType()!;
        switch (KindOf(itemType))
        {
            case MemberKind.Primitive: Begin(SerializationRecordType.ArraySinglePrimitive, id); break;
            case MemberKind.String: Begin(SerializationRecordType.ArraySingleString, id); break;
            // Arrays of records have no short record type here, so the dimensions are spelled out
            // before the length.
            default:
                const byte singleDimension = 0;
                Begin(SerializationRecordType.BinaryArray, id);
                _output.Write(singleDimension);
                _output.Write(items.Rank);
                break;
        }

        _output.Write(items.Length);
        // The other two array records imply the kind of their items; only the general one has to
        // state it, between the length and the type name.
        if (KindOf(itemType) == MemberKind.Class) _output.Write((byte)MemberKind.Class);
        WriteTypeDetail(itemType);
        foreach (var item in items) WriteValue(item);
    }

    /// <summary>
    /// Texts and text arrays have no case here because their kind already says everything.
    /// </summary>
    private void WriteTypeDetail(Type type)
    {
        switch (KindOf(type))
        {
            case MemberKind.Primitive: _output.Write(PrimitiveCodes[type]); break;
            case MemberKind.PrimitiveArray: _output.Write(PrimitiveCodes[type.GetElementType()!]); break;
            case MemberKind.Class:
                _output.Write(type.FullName!);
                _output.Write(LibraryOf(type));
                break;
        }
    }
}
