/*
 * Checks the save format's writer and reader against two independent readers of the same format,
 * the runtime's BinaryFormatter and NrbfDecoder. Write turns a record into bytes, AsStored has the
 * runtime read those bytes into the StoredLayout classes, and Reread sends such a graph back
 * through the runtime's serialiser into NrbfReader. Tests therefore build awkward or hostile
 * streams by changing a stored graph and rereading it; only the stream with a back reference to
 * its root is put together by hand. Layouts and Classes look at names and members alone, whatever
 * the values.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text.RegularExpressions;
using Models.Persistence.Core;
using Models.Persistence.Misc;
using Persistence.Nrbf;
using Testing;
using Stored = Tests.State.StoredLayout.CorePersistenceV17Model;

#pragma warning disable SYSLIB0011 // The runtime's serialiser only sees streams that these tests made.

namespace Tests.State;

public sealed class SaveFormatTests
{
    /// <summary>
    /// The binder ties the game's class names in a stream to the StoredLayout classes, which is
    /// what makes the cast in AsStored succeed.
    /// </summary>
    private static readonly BinaryFormatter Runtime = new() { Binder = new StoredLayout.Binder() };

    [Fact]
    public void TheRuntimeReadsOurStreamsAndWeReadItsOwn()
    {
        // A null and a text outside ASCII cover both odd cases of a string: two Korean letters
        // take six bytes in UTF-8, so length in characters and in bytes differ.
        var save = FilledSave.LateGame() with { userId = null, deviceId = "기기" };
        var stored = AsStored(save);
        Assert.Equal((null, "기기", save.time), (stored.userId, stored.deviceId, stored.time));
        Assert.Equal(save.mine.floors[9].mineVorlen[3].stageSeatId, stored.mine.floors[9].mineVorlen[3].stageSeatId);

        var theirs = Serialise(stored);
        Assert.Equal(FilledSave.Flatten(save), FilledSave.Flatten(NrbfReader.Read(new MemoryStream(theirs))));
        // Class names and member order are compared apart from the values.
        Assert.Equal(Layouts(theirs), Layouts(Write(save)));
    }

    [Fact]
    public void EveryVersionKeepsTheLayoutThatItWasReleasedWith()
    {
        // The list is read from beside the test assembly, so it has to be copied to the output.
        // Lines starting with # are notes.
        var released = File.ReadLines(Path.Combine(AppContext.BaseDirectory, "state", "released-layouts.txt"))
            .Where(line => !line.StartsWith('#'));

        // Each version from 1 to the current one is written, and Distinct folds the classes that
        // versions share. A changed, missing or additional layout fails the comparison, so a new
        // version needs its lines in the list.
        var written = Enumerable.Range(1, CorePersistenceV17Model.Version)
            .SelectMany(version => Classes(Write(FilledSave.OfVersion(version))))
            .Select(record => $"{Shorten(record.TypeName.FullName)}: {string.Join(", ", TypedMembers(record))}");

        Assert.Equal(released.Order(), written.Distinct().Order());

        // A null member would throw in TypeOf, so FilledSave.OfVersion has to give each member a
        // value.
        static IEnumerable<string> TypedMembers(ClassRecord record) =>
            record.MemberNames.Select(name => $"{name} {Shorten(TypeOf(record.GetRawValue(name)!))}");

        static string TypeOf(object value) => value is SerializationRecord part ? part.TypeName.FullName : $"{value.GetType()}";

        // "System.Int32" becomes "Int32". A name outside both namespaces becomes empty, and so
        // cannot match a proper line of the list.
        static string Shorten(string name) => Regex.Match(name, @"^(?:Models\.Persistence\.Core|System)\.(.+)").Groups[1].Value;
    }

    /// <summary>
    /// A magnitude up to int.MaxValue sits in the sign field with no words. Anything larger keeps
    /// only 1 or -1 there and puts the magnitude in 32-bit words, lowest first: 4294967296 is 0 + 1
    /// * 2^32, hence { 0, 1 }.
    /// </summary>
    [Theory]
    [InlineData("0", 0, null)]
    [InlineData("2147483647", int.MaxValue, null)]
    [InlineData("-2147483647", -int.MaxValue, null)]
    [InlineData("2147483648", 1, new[] { 0x80000000 })]
    [InlineData("-2147483648", -1, new[] { 0x80000000 })]
    [InlineData("4294967296", 1, new uint[] { 0, 1 })]
    [InlineData("-18446744073709551615", -1, new[] { uint.MaxValue, uint.MaxValue })]
    public void BigIntegersAreStoredAsASignAndWords(string text, int sign, uint[]? words)
    {
        var number = BigInteger.Parse(text);
        var save = FilledSave.Small();
        save = save with { dungeon = save.dungeon with { gold = number } };

        var gold = NrbfDecoder.DecodeClassRecord(new MemoryStream(Write(save))).GetClassRecord("dungeon")!.GetClassRecord("gold")!;
        Assert.Equal(sign, gold.GetInt32("_sign"));
        Assert.Equal(words, ((SZArrayRecord<uint>?)gold.GetArrayRecord("_bits"))?.GetArray());
        Assert.Equal(number, AsStored(save).dungeon.gold);
        Assert.Equal(number, Reread(AsStored(save)).dungeon.gold);
    }

    [Fact]
    public void SharedAndNullValuesComeBackAsSeparateValues()
    {
        var stored = AsStored(FilledSave.Small());
        // One string object in three places makes the runtime write it once and refer to it
        // afterwards, which the reader has to resolve.
        stored.deviceId = stored.vorlan.vorlanItems[1].seatId = stored.statistics.usedGiftIds[1] = "shared";
        stored.statistics.sellCount = stored.statistics.buyCount;
        stored.stage.stageItems[0].sacrificeEffectType = null;
        stored.stage.stageItems[1].sacrificeEffectType = "";

        var save = Reread(stored);

        string?[] shared = [save.deviceId, save.vorlan.vorlanItems[1].seatId, save.statistics.usedGiftIds[1]];
        Assert.All(shared, text => Assert.Equal("shared", text));
        Assert.Equal(save.statistics.buyCount, save.statistics.sellCount);
        // Were the two lists one object, a later change to one count would alter the other.
        Assert.NotSame(save.statistics.buyCount, save.statistics.sellCount);
        Assert.Equal([null, ""], save.stage.stageItems.Select(item => item.sacrificeEffectType));
    }

    [Fact]
    public void TheMiscRecordHasNoMembers()
    {
        var bytes = Write(new MiscPersistenceV1Model());

        Assert.Equal(["Models.Persistence.Misc.MiscPersistenceV1Model: "], Layouts(bytes));
        Assert.IsType<MiscPersistenceV1Model>(NrbfReader.Read(new MemoryStream(bytes)));
    }

    [Fact]
    public void StreamsThatStandForFarMoreThanTheyHoldAreRefused()
    {
        var nulls = AsStored(FilledSave.Small());
        // The runtime packs a run of nulls into one short record, so a tiny stream asks for a
        // million entries.
        nulls.statistics.usedGiftIds = new string[1_000_000];
        var shared = AsStored(FilledSave.Small());
        // One floor repeated 2000 times, itself repeating one entry 2000 times, would unfold into
        // 4,000,000 entries if each reference became a separate value.
        var floor = shared.mine.floors[0] with { mineVorlen = [.. Enumerable.Repeat(shared.mine.floors[0].mineVorlen[0], 2000)] };
        shared.mine.floors = [.. Enumerable.Repeat(floor, 2000)];

        Assert.All([nulls, shared], stored =>
            Assert.Contains("more items", Assert.Throws<SerializationException>(() => Reread(stored)).Message));
    }

    [Fact]
    public void ForeignClassesCyclesAndMissingArraysAreRefused()
    {
        var cycle = new object[1];
        cycle[0] = cycle;
        var withoutGold = AsStored(FilledSave.Small());
        withoutGold.inventory.gold = null!;

        // Throws accepts exactly this exception type, so a failed cast in Reread would not pass
        // for a refusal. The last root is a class the game knows, but only as a part of a save.
        Assert.All<object>([cycle, new List<object> { cycle }, new Version(1, 2), "text", withoutGold, withoutGold.stage],
            root => Assert.Throws<SerializationException>(() => Reread(root)));
    }

    [Fact]
    public void APartThatRefersBackToTheRootIsRefused()
    {
        // The misc record's stream is the header, both libraries and an empty class; this one is a core record instead.
        var misc = Write(new MiscPersistenceV1Model());
        var stream = new MemoryStream();
        var output = new BinaryWriter(stream);
        // The copy stops one byte before the class name, because that byte is the length of the
        // old name and BinaryWriter writes a new one. The object id before it is kept, and the
        // references below point to it.
        output.Write(misc.AsSpan(0, misc.AsSpan().IndexOf("Models."u8) - 1));
        var members = typeof(Stored).GetFields();
        output.Write(typeof(CorePersistenceV17Model).FullName!);
        output.Write(members.Length);
        foreach (var member in members) output.Write(member.Name);
        const byte anyObject = 2, gameLibrary = 2, root = 1;
        foreach (var _ in members) output.Write(anyObject);
        output.Write((int)gameLibrary);
        // A reference is its record type followed by a four-byte id, lowest byte first, so every
        // member points to object 1, the root itself.
        foreach (var _ in members) output.Write([(byte)SerializationRecordType.MemberReference, root, 0, 0, 0]);
        output.Write((byte)SerializationRecordType.MessageEnd);
        stream.Position = 0;

        // The message has to name the part that was expected where the root turned up.
        Assert.Contains("InventoryV3Model", Assert.Throws<SerializationException>(() => NrbfReader.Read(stream)).Message);
    }

    /// <summary>
    /// SaveFileTests also uses this, to work out what a file should hold before encryption.
    /// </summary>
    internal static byte[] Write(object record)
    {
        var stream = new MemoryStream();
        NrbfWriter.Write(record, stream);
        return stream.ToArray();
    }

    /// <summary>
    /// Each call yields a fresh graph that a test may change freely. Only a save of the current
    /// version survives the cast.
    /// </summary>
    private static Stored AsStored(AbstractCorePersistenceModel save) => (Stored)Runtime.Deserialize(new MemoryStream(Write(save)));

    private static byte[] Serialise(object root)
    {
        var stream = new MemoryStream();
        Runtime.Serialize(stream, root);
        return stream.ToArray();
    }

    private static CorePersistenceV17Model Reread(object root) =>
        (CorePersistenceV17Model)NrbfReader.Read(new MemoryStream(Serialise(root)));

    /// <summary>Each class of a stream with its members in their stored order.</summary>
    private static string[] Layouts(byte[] stream) =>
        [.. Classes(stream)
            .Select(record => $"{record.TypeName.FullName}: {string.Join(' ', record.MemberNames)}").Distinct().Order()];

    /// <summary>
    /// The decoder's map holds nested objects as well as the root, one record per object, so
    /// callers remove repeats and sort.
    /// </summary>
    private static IEnumerable<ClassRecord> Classes(byte[] stream)
    {
        NrbfDecoder.Decode(new MemoryStream(stream), out var records);
        return records.Values.OfType<ClassRecord>();
    }
}
