namespace Benchmarks.Pacing;

/// <summary>Where gold comes from.</summary>
public enum Income
{
    Battle,
    TimeAway,
    Goblin,
    Achievements,
    DailyQuest,
    Dungeon,
    Sales,
}
