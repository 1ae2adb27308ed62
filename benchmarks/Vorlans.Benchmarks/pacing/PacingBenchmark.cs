/*
 * Measures how fast the game progresses by letting an Autoplayer play it with fixed seeds and
 * holding the results against target ranges. Each seed gives one Journal, and the figures for the
 * first hour and for the later days are both read from it after the playthrough has ended.
 * Something that never happened shows up as not a number instead of stopping the run.
 */
using Content;
using Tools;

namespace Benchmarks.Pacing;

/// <summary>Plays the whole game once for each seed. A run takes some minutes.</summary>
public sealed class PacingBenchmark : IBenchmark
{
    private static readonly int[] Seeds = [1, 2, 3];
    private static readonly TimeSpan LastDay = TimeSpan.FromDays(180);

    public string Name => "pacing";

    public bool IsLong => true;

    /// <summary>
    /// Needs at least one entry in RateRatios, because Min and Max throw on an empty list. With an
    /// even number of entries the median is the upper of the middle two.
    /// </summary>
    public static IEnumerable<Figure> FirstHour(Journal journal) =>
    [
        Figure.Under("first merge", When(journal.Levels, 2, time => time.TotalSeconds), 30, "s"),
        Figure.Under("tutorial done", journal.TutorialDone?.TotalMinutes ?? double.NaN, 5, "min"),
        Figure.Under("stage 2", When(journal.Stages, 2, time => time.TotalMinutes), 15, "min"),
        Figure.Under("dungeon", When(journal.Stages, SideModeChores.DungeonStage, time => time.TotalMinutes), 60, "min"),
        IdleRate("lowest", journal.RateRatios.Min()),
        IdleRate("median", journal.RateRatios.Order().ElementAt(journal.RateRatios.Count / 2)),
        IdleRate("highest", journal.RateRatios.Max()),
        Figure.AtLeast("least milestone reward, in minutes of income", journal.MilestoneRewards.DefaultIfEmpty(double.NaN).Min(), .5, "min"),
    ];

    /// <summary>
    /// The query is lazy: a seed is played only when its first figure is asked for, and going
    /// through the result twice plays everything again.
    /// </summary>
    public IEnumerable<Figure> Run() =>
        from seed in Seeds
        let journal = PlayThrough(seed)
        from figure in FirstHour(journal).Concat(Later(journal))
        select figure with { Label = $"seed {seed}: {figure.Label}" };

    /// <summary>
    /// Goes on until every vorlan level and every stage is reached, or the last day has come. The
    /// day is checked only between visits, so the final visit may run past it. The journal outlives
    /// the player, which is disposed on return.
    /// </summary>
    private static Journal PlayThrough(int seed)
    {
        using var player = new Autoplayer(seed);
        var (journal, content) = (player.Journal, GameContent.Current);
        player.PlayFirstHour();
        while (journal.Now < LastDay && (journal.Levels.Count < content.Vorlans.Count || journal.Stages.Count < content.Stages.Count))
            player.PlayNextVisit();
        return journal;
    }

    /// <summary>
    /// Some labels spell out a number that the code takes from a constant, so the two must be
    /// changed together. Quests count as 100 or 0, which makes their average a percentage: three
    /// cleared out of four give 75.
    /// </summary>
    private static IEnumerable<Figure> Later(Journal journal) =>
    [
        Figure.Under("mine", Day(journal.Stages, SideModeChores.MineStage), 2, "days"),
        Figure.Between("level 31", Day(journal.Levels, Constants.SacrificeMinLevel), 3, 7, "days"),
        Figure.Between("stage 5", Day(journal.Stages, Constants.SacrificeMinStageLevel), 3, 7, "days"),
        Figure.Between("stage 10", Day(journal.Stages, 10), 60, 180, "days"),
        Figure.Between("level 100", Day(journal.Levels, 100), 60, 180, "days"),
        Figure.Under("longest wait for something new", journal.LongestGap.TotalDays, 5, "days"),
        Figure.AtLeast("daily quests finished", journal.Quests.Average(quest => quest.isCleared ? 100 : 0), 50, "%"),
        .. new[] { Income.Goblin, Income.Achievements, Income.DailyQuest, Income.Dungeon }.Select(source =>
            Figure.Between($"share of all gold: {source}", 100 * journal.ShareOf(source), 1, 25, "%")),
    ];

    private static Figure IdleRate(string minute, double ratio) =>
        Figure.Between($"idle gold rate over the battle's, {minute} minute", ratio, .5, 2, "times");

    private static double Day(List<TimeSpan> times, int number) => When(times, number, time => time.TotalDays);

    /// <summary>Not a number if it never happened, which misses every target.</summary>
    private static double When(List<TimeSpan> times, int number, Func<TimeSpan, double> unit) =>
        number <= times.Count ? unit(times[number - 1]) : double.NaN;
}
