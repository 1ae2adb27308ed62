using Enums;
using Managers;
using Managers.Persistence;
using Models;

namespace Benchmarks.Pacing;

/// <summary>What happened when in one playthrough, and where the gold came from.</summary>
public sealed class Journal(TimeProvider clock)
{
    /// <summary>Long enough to even out the rare monsters.</summary>
    private const int GlancesPerComparison = 60;

    private readonly DateTimeOffset _start = clock.GetUtcNow();
    private readonly Dictionary<Income, double> _income = [];
    private (double EarnedShares, int Glances) _watched;

    public TimeSpan Now => clock.GetUtcNow() - _start;

    public TimeSpan? TutorialDone { get; private set; }

    /// <summary>Entry n - 1 is when vorlan level n was first reached.</summary>
    public List<TimeSpan> Levels { get; } = [];

    public List<TimeSpan> Stages { get; } = [];

    public List<TimeSpan> DungeonStages { get; } = [];

    /// <summary>The idle gold rate over what the battle earned, for each minute of watching.</summary>
    public List<double> RateRatios { get; } = [];

    public HashSet<DailyQuestDataModel> Quests { get; } = [];

    /// <summary>What each claimed milestone paid, in minutes of the income when it was claimed.</summary>
    public List<double> MilestoneRewards { get; } = [];

    /// <summary>The longest wait so far for a new vorlan level, stage or dungeon stage.</summary>
    public TimeSpan LongestGap
    {
        get
        {
            var news = Levels.Concat(Stages).Concat(DungeonStages).Append(Now).Order().ToList();
            return news.Zip(news.Skip(1), (earlier, later) => later - earlier).Max();
        }
    }

    public double ShareOf(Income source) => _income.GetValueOrDefault(source) / _income.Values.Sum();

    public void NoteProgress()
    {
        Reach(Levels, Board.HighestLevel);
        Reach(Stages, StageManager.Instance.GetMaxLevelStage());
        Reach(DungeonStages, Array.FindLastIndex(Board.Statistics.dungeonClearCount, count => count > 0) + 1);
        if (TutorialPersistenceManager.Instance.IsTutorialDone(TutorialType.ShortenBurning)) TutorialDone ??= Now;
    }

    /// <summary>Gold is counted in what it buys at the time, or the last days would outweigh all others.</summary>
    public void NoteIncome(Income source, BigInteger gold) =>
        _income[source] = _income.GetValueOrDefault(source) + (double)gold / (double)Board.BestOffer.price.Number;

    public void NoteBattle(BigInteger promised, BigInteger earned)
    {
        if (promised.IsZero) return;
        _watched = (_watched.EarnedShares + (double)earned / (double)promised, _watched.Glances + 1);
        if (_watched.Glances < GlancesPerComparison) return;
        RateRatios.Add(_watched.Glances / _watched.EarnedShares);
        _watched = default;
    }

    private void Reach(List<TimeSpan> times, int count)
    {
        while (times.Count < count) times.Add(Now);
    }
}
