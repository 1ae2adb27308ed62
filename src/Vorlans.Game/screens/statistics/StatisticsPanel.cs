/*
 * Writes the saved counters into the statistics dialog. Lines pairs each row's name with a reader;
 * StatisticsLayout builds the rows and their "statistics." text keys from the names, and OnEnabled
 * runs the readers against StatisticsPersistenceManager. Nothing refreshes the texts while the
 * dialog stays open.
 */
using Managers.Persistence;
using Tools;

namespace UI;

/// <summary>The lifetime counters, as they stand when the dialog opens.</summary>
public sealed class StatisticsPanel : Component
{
    /// <summary>Each line's name and how its value is written, in the order shown.</summary>
    public static readonly IReadOnlyList<(string Name, Func<StatisticsPersistenceManager, string> Read)> Lines =
    [
        ("kills", s => s.totalKills.ToCommaFormat()),
        ("goblins", s => s.goldenGoblinCount.ToCommaFormat()),
        ("gold", s => s.totalGolds.ToLocalizedNumber()),
        ("usedGold", s => s.usedGolds.ToLocalizedNumber()),
        ("playTime", s => Duration(s.totalPlayTime)),
        ("afkTime", s => Duration(s.afkTime)),
        ("burningTime", s => Duration(s.totalBurningTime)),
        ("craftSuccess", s => s.craftSuccessCount.ToCommaFormat()),
        ("craftFailure", s => s.craftFailureCount.ToCommaFormat()),
        ("maxVorlanLevel", s => $"{s.maxVorlanLevel}"),
        ("vorlanBuy", s => s.buyCount.Sum().ToCommaFormat()),
        ("vorlanSell", s => s.sellCount.Sum().ToCommaFormat()),
        ("vorlanUpgrade", s => s.vorlanUpgradeCount.Sum().ToCommaFormat()),
        ("stageUpgrade", s => s.stageUpgradeCount.Sum().ToCommaFormat()),
        ("dungeonClear", s => s.dungeonClearCount.Sum().ToCommaFormat()),
        ("ads", s => s.adCount.ToCommaFormat()),
    ];

    /// <summary>One for each of the <see cref="Lines"/>.</summary>
    public required IReadOnlyList<ReplaceableTextMesh> valueTexts { get; init; }

    /// <summary>
    /// Zip stops at the shorter list, so with too few texts the last lines would go unwritten
    /// without an error.
    /// </summary>
    protected override void OnEnabled()
    {
        foreach (var (line, text) in Lines.Zip(valueTexts)) text.SetText(line.Read(StatisticsPersistenceManager.Instance));
    }

    /// <summary>
    /// Shared by the play, afk and burning times, so that all three are written alike; the counters
    /// are whole seconds.
    /// </summary>
    private static string Duration(int seconds) => Utils.ToLocalizedTimeFormat(seconds, includeSeconds: true, ignoreRest: false, onlyFirst: false);
}
