/*
 * Builds save records by reflection and turns objects into comparable text. OfVersion and LateGame
 * each make a new filler and call Fill on the record's class; Fill calls itself for each
 * constructor parameter and array item until it reaches plain values, which Number and Text choose
 * by the member's name. One counter runs through the whole record to tell values apart, and the
 * last stage and floor filled in are remembered for the seats that follow. Flatten works on its
 * own and needs no filler.
 */
using System.Reflection;
using Content;
using Enums;
using Models.Persistence.Core;
using Tools;

namespace Testing;

/// <summary>Makes a loadable save record of any version in which nearly every member has a value of its own.</summary>
public sealed class FilledSave
{
    public const int AscendLevel = 2;
    public const string VorlanId = "vorlan60";

    private readonly bool _isLateGame;
    /// <summary>
    /// Raised before use, so the record itself takes 101 and its first member 102. The same content
    /// gives the same numbers on each run.
    /// </summary>
    private int _counter = 100;
    /// <summary>
    /// Serves the seats until a stageId is filled in. The content must be loaded before a filler is
    /// made, since this initializer reads it.
    /// </summary>
    private StageSo _stage = Content.Stages[0];
    private MineFloorSo _floor = Content.MineFloors[0];

    private FilledSave(bool isLateGame) => _isLateGame = isLateGame;

    /// <summary>A record with two items in every list.</summary>
    public static AbstractCorePersistenceModel OfVersion(int version)
    {
        // Only the number in the class name changes, so version 16 gives CorePersistenceV16Model.
        // The literal "17" must match the class named here, or Replace finds nothing and each
        // version yields that same class. A version without a class gives null, on which Fill
        // throws.
        var type = typeof(CorePersistenceV17Model);
        var record = new FilledSave(isLateGame: false).Fill(type.Assembly.GetType(type.FullName!.Replace("17", $"{version}"))!);
        return (AbstractCorePersistenceModel)record;
    }

    private static GameContent Content => GameContent.Current;

    /// <summary>
    /// The cast relies on Version being the number in the class's name, because OfVersion finds the
    /// class by it.
    /// </summary>
    public static CorePersistenceV17Model Small() => (CorePersistenceV17Model)OfVersion(CorePersistenceV17Model.Version);

    /// <summary>A record at least as large as that of a player who has everything.</summary>
    public static CorePersistenceV17Model LateGame() =>
        (CorePersistenceV17Model)new FilledSave(isLateGame: true).Fill(typeof(CorePersistenceV17Model));

    /// <summary>Every value in a record by its path, such as "stage.stageItems[0].maxLevel". Bytes read as their number.</summary>
    public static SortedDictionary<string, string?> Flatten(object record)
    {
        var values = new SortedDictionary<string, string?>();
        Visit("", record);
        return values;

        void Visit(string path, object? value)
        {
            // The order of the cases matters: byte[], int[] and string[] are arrays too, and must
            // be caught before the general case takes them apart.
            switch (value)
            {
                // BigInteger is not IConvertible, so it is named as well. A null keeps its path,
                // so that it still shows in a comparison.
                case null or IConvertible or BigInteger:
                    values[path] = value?.ToString();
                    break;
                case byte[] bytes:
                    // The bytes are little-endian, so [44, 1] reads as 300; [0] and an empty array
                    // both read as 0.
                    Visit(path, new BigInteger(bytes));
                    break;
                case int[] or string[]:
                    Visit(path, $"[{string.Join(',', ((Array)value).Cast<object>())}]");
                    break;
                case Array items:
                    // Without an entry for the length, an empty array would leave no trace.
                    Visit($"{path}.Length", items.Length);
                    for (var i = 0; i < items.Length; i++) Visit($"{path}[{i}]", items.GetValue(i));
                    break;
                default:
                    foreach (var member in value.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
                        Visit($"{path}.{member.Name}".TrimStart('.'), member.GetValue(value));
                    break;
            }
        }
    }

    /// <summary>A list of the late game holds as much as the content allows; arrays of counts have the length of their version.</summary>
    private int Length(string member) => member switch
    {
        "buyCount" or "sellCount" or "dungeonClearCount" or "sacrificeCount" => 100,
        "vorlanUpgradeCount" or "stageUpgradeCount" or "vorlanUpgrade" => 20,
        _ when !_isLateGame => 2,
        "vorlanItems" => Content.Stages.Sum(stage => stage.seats.Count),
        "usedGiftIds" => 100,
        "progressIds" => 25,
        "stageItems" => Content.Stages.Count,
        "floors" => Content.MineFloors.Count,
        "mineVorlen" => Content.MineFloors[0].seatIds.Count,
        "dungeonVorlen" => Constants.DungeonVorlanMaxCount,
        "relicItems" or "dungeonItems" => Enum.GetNames<RelicType>().Length,
        _ => 20,
    };

    /// <summary>Numbers that the content bounds stay within it; the others only differ from one another.</summary>
    private static int Number(string member, int next) => member switch
    {
        "ascendLevel" => AscendLevel,
        "currentLevel" => 1 + next % 90,
        "maxLevel" => 100 + next % 90,
        "sacrificeLevel" => next % 20,
        "maxVorlanLevel" => 46 + next % 50,
        "level" => 1 + next % 29,
        "stage" => next % 30,
        "vorlanUpgrade" or "vorlanUpgradeCount" => next % 20,
        "stageUpgradeCount" => next % 198,
        _ => next,
    };

    /// <summary>
    /// The index wraps round: with 5 names, index 6 gives the second.
    /// </summary>
    private static string NameOf<T>(int index) where T : struct, Enum => Enum.GetNames<T>()[index % Enum.GetNames<T>().Length];

    /// <summary>
    /// The member is the parameter being filled, the owner is the class that declares it, and the
    /// index is the place of the nearest array item around it. A seatId within vorlanItems[1] thus
    /// reaches Text with index 1 and becomes the second of all the stages' seats.
    /// </summary>
    private object Fill(Type type, string member = "", int index = 0, string owner = "")
    {
        var next = ++_counter;
        // This is far beyond a long, so an amount forced through 64 bits would not come back the
        // same.
        var huge = BigInteger.Pow(10, 40) + next;
        if (type == typeof(int)) return Number(member, next);
        if (type == typeof(long)) return SandboxSaves.Now - next;
        // Stays from 0.5 to 249.5, and a half is exact in a float: 260 gives 10.5.
        if (type == typeof(float)) return next % 250 + 0.5f;
        if (type == typeof(bool)) return true;
        if (type == typeof(BigInteger)) return huge;
        // Must come before the array branch, which would fill in the single bytes as items.
        if (type == typeof(byte[])) return huge.ToByteArray();
        if (type == typeof(string)) return Text(member, index, next, owner);
        if (type.GetElementType() is { } itemType)
        {
            var items = Array.CreateInstance(itemType, Length(member));
            for (var i = 0; i < items.Length; i++) items.SetValue(Fill(itemType, member, i, owner), i);
            return items;
        }

        // The longest public constructor is taken, so that a shorter one does not leave members at
        // their defaults.
        var constructor = type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length)!;
        // Parameters are filled in the order they are declared, which the seats depend on: a
        // stageId or floorId has to come before the seats that belong to it.
        return constructor.Invoke([.. constructor.GetParameters().Select(part => Fill(part.ParameterType, part.Name!, index, type.Name))]);
    }

    /// <summary>Ids are the content's, and a vorlan's seat belongs to the stage or floor filled in just before it.</summary>
    private string Text(string member, int index, int number, string owner) => (member, owner) switch
    {
        ("stageId", _) => (_stage = Content.Stages[index % Content.Stages.Count]).id,
        ("floorId", _) => (_floor = Content.MineFloors[index % Content.MineFloors.Count]).floorId,
        ("seatId", "MineVorlanModel") => _floor.seatIds[index % _floor.seatIds.Count],
        ("seatId", "DungeonVorlanModel") or ("stageSeatId", _) => _stage.seats[index % _stage.seats.Count].id,
        ("seatId", _) => Content.Stages.SelectMany(stage => stage.seats).ElementAt(index).id,
        ("id" or "relicId", _) => NameOf<RelicType>(index),
        _ => Text(member, index, number),
    };

    /// <summary>
    /// Handles the members that need no stage, floor or relic. A unique id is padded with zeros to
    /// 36 digits, and index + 1 begins at the second name of an enum.
    /// </summary>
    private static string Text(string member, int index, int number) => member switch
    {
        "vorlanId" => VorlanId,
        "vorlanUniqueId" => number.ToString("D36"),
        "sacrificeEffectType" => NameOf<SacrificeEffectType>(index + 1),
        "dailyQuest" => NameOf<DailyQuestType>(1),
        "doneTutorialIds" or "currentTutorialId" => NameOf<TutorialType>(index + 1),
        _ => $"{member}-{number}",
    };
}
