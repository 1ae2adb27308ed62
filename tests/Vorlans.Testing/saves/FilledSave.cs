using System.Reflection;
using Enums;
using Models.Persistence.Core;

namespace Testing;

/// <summary>Makes a loadable save record of any version in which nearly every member has a value of its own.</summary>
public sealed class FilledSave
{
    public const int AscendLevel = 2;
    public const string VorlanId = "vorlan60";

    private readonly bool _isLateGame;
    private int _counter = 100;

    private FilledSave(bool isLateGame) => _isLateGame = isLateGame;

    /// <summary>A record with two items in every list.</summary>
    public static AbstractCorePersistenceModel OfVersion(int version)
    {
        var type = typeof(CorePersistenceV17Model);
        var record = new FilledSave(isLateGame: false).Fill(type.Assembly.GetType(type.FullName!.Replace("17", $"{version}"))!);
        return (AbstractCorePersistenceModel)record;
    }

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
            switch (value)
            {
                case null or IConvertible or BigInteger:
                    values[path] = value?.ToString();
                    break;
                case byte[] bytes:
                    Visit(path, new BigInteger(bytes));
                    break;
                case int[] or string[]:
                    Visit(path, $"[{string.Join(',', ((Array)value).Cast<object>())}]");
                    break;
                case Array items:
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

    private static int LateGameLength(string member) => member switch
    {
        "vorlanItems" => 150,
        "buyCount" or "sellCount" or "dungeonClearCount" or "sacrificeCount" or "usedGiftIds" => 100,
        "progressIds" => 25,
        "stageItems" or "floors" or "mineVorlen" or "dungeonVorlen" => 10,
        _ => 20,
    };

    private static string NameOf<T>(int index) where T : struct, Enum => Enum.GetNames<T>()[index % Enum.GetNames<T>().Length];

    private object Fill(Type type, string member = "", int index = 0)
    {
        var next = ++_counter;
        var huge = BigInteger.Pow(10, 40) + next;
        if (type == typeof(int)) return member == "ascendLevel" ? AscendLevel : next;
        if (type == typeof(long)) return 5_000_000_000L + next;
        if (type == typeof(float)) return next + 0.5f;
        if (type == typeof(bool)) return true;
        if (type == typeof(BigInteger)) return huge;
        if (type == typeof(byte[])) return huge.ToByteArray();
        if (type == typeof(string)) return Text(member, index, next);
        if (type.GetElementType() is { } itemType)
        {
            var items = Array.CreateInstance(itemType, _isLateGame ? LateGameLength(member) : 2);
            for (var i = 0; i < items.Length; i++) items.SetValue(Fill(itemType, member, i), i);
            return items;
        }

        var constructor = type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length)!;
        return constructor.Invoke([.. constructor.GetParameters().Select(part => Fill(part.ParameterType, part.Name!, index))]);
    }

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
