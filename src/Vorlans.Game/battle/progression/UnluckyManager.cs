using Events;
using Managers.Persistence;
using Tools;
using UI;

namespace Managers;

/// <summary>Counts failed merges near the player's highest level, and offers amends after three in a row.</summary>
public sealed class UnluckyManager : SceneSingleton<UnluckyManager>, IEventListener<VorlanEvent>
{
    /// <summary>Failures in a row, by the level that the merges aimed at.</summary>
    private readonly Dictionary<int, int> _streaks = [];

    private int _vorlanMaxLevel;

    public required UnluckyButton unluckyButton { get; init; }

    /// <summary>The level that the offer on show makes up for; 0 when there is none.</summary>
    public int unluckyVorlanLevel { get; private set; }

    public void SuccessCraft(int level) => _streaks.Remove(level);

    /// <param name="level">The level that the merge would have made.</param>
    public void FailCraft(int level)
    {
        if (level < Constants.MinUnluckyVorlanLevel || Math.Abs(level - _vorlanMaxLevel) > 1) return;

        _streaks[level] = _streaks.GetValueOrDefault(level) + 1;
        if (_streaks[level] < Constants.MinUnluckyStreak || !BeatsCurrentOffer(level)) return;

        unluckyVorlanLevel = level;
        unluckyButton.ShowButton();
    }

    /// <summary>Withdraws the offer once it has been taken.</summary>
    public void Reset()
    {
        unluckyVorlanLevel = 0;
        _streaks.Clear();
        unluckyButton.HideButton();
    }

    public void OnEvent(VorlanEvent vorlanEvent)
    {
        if (vorlanEvent.eventType != VorlanEvent.VorlanEventType.Unlock) return;
        _streaks.Clear();
        _vorlanMaxLevel = vorlanEvent.level;
    }

    protected override void OnStart()
    {
        _vorlanMaxLevel = StatisticsPersistenceManager.Instance.maxVorlanLevel;
        Reset();
    }

    protected override void OnEnabled() => this.StartListening();

    protected override void OnDisabled() => this.StopListening();

    private bool BeatsCurrentOffer(int level) => (level - _vorlanMaxLevel) switch
    {
        > 0 => true,
        0 => unluckyVorlanLevel < level,
        < 0 => unluckyVorlanLevel == 0,
    };
}
