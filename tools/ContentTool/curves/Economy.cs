using Enums;
using Tools;

namespace ContentTool;

/// <summary>What a player of each vorlan level is meant to own, earn and spend. Every table is drawn from this.</summary>
public sealed class Economy
{
    private readonly PaceSource _pace;
    private readonly Curve _mergeChance;
    private readonly Curve _secondsPerLevel;

    public Economy(PaceSource pace)
    {
        _pace = pace;
        _mergeChance = new Curve("mergeChance", pace.MergeChance);
        _secondsPerLevel = new Curve("secondsPerLevel", pace.SecondsPerLevel);
        AscenditePerDamage = new Curve("ascenditePerDamage", pace.AscenditePerDamage);

        var markup = new Curve("priceMarkup", pace.PriceMarkup);
        Price = Compound("firstPrice", pace.FirstPrice, level => VorlansPerMerge(level) * markup[level]);
        Damage = Compound("firstDamagePerSecond", pace.FirstDamagePerSecond,
            level => level % VorlanTypeHelper.LevelsPerType == 0 ? pace.NewTypeDamageGrowth : pace.DamageGrowth);
        LevelCost = new Curve("firstPrice", Levels.Select(level => new[] { level, CostOfNextLevel(level) }));
    }

    public static int MaxLevel { get; } = Enum.GetValues<VorlanType>().Length * VorlanTypeHelper.LevelsPerType;

    public static IEnumerable<int> Levels => Enumerable.Range(1, MaxLevel);

    public Curve Price { get; }

    /// <summary>One vorlan's base damage a second.</summary>
    public Curve Damage { get; }

    /// <summary>The gold that it takes, on average, to get from this highest level to the next.</summary>
    public Curve LevelCost { get; }

    public Curve AscenditePerDamage { get; }

    /// <summary>In whole percent.</summary>
    public double MergeChance(int level) => Math.Round(_mergeChance[level]);

    /// <summary>Gold a second.</summary>
    public double Income(double level) => LevelCost[level] / _secondsPerLevel[level];

    /// <summary>The ascendite that one vorlan mines in a second.</summary>
    public double AscenditeRate(double level) => Damage[level] * AscenditePerDamage[level];

    /// <summary>
    /// What a point of damage may earn where nothing caps the damage: the least that it is worth at this or any later
    /// level, or a stronger vorlan would get rich by coming back.
    /// </summary>
    public double GoldPerDamage(double level) =>
        Levels.Where(later => later > level).Select(later => (double)later).Append(level)
            .Min(later => Income(later) / (Damage[later] * _pace.ArmyStrength));

    /// <summary>A failed merge keeps its target, so a success takes the target and 1 / chance others.</summary>
    private double VorlansPerMerge(int level) => 1 + 100 / MergeChance(level);

    private double CostOfNextLevel(int level)
    {
        var bought = Math.Max(1, level - Constants.VorlanShopAvailableLevelGap);
        var oneVorlan = Enumerable.Range(bought, level - bought).Aggregate(Price[bought], (cost, at) => cost * VorlansPerMerge(at));
        return oneVorlan * (VorlansPerMerge(level) - 1);
    }

    private static Curve Compound(string name, double first, Func<int, double> growthFrom) => new(name,
        Levels.Select(level => new[] { level, Levels.Take(level - 1).Aggregate(first, (value, at) => value * growthFrom(at)) }));
}
