/*
 * Plays the game by itself in sittings, through a list of chores. The caller plays the first hour
 * once and then visit after visit; each visit first minimises the game until it is due. Within a
 * sitting, the first chore that reports having acted ends the round, and the list is tried again
 * from the top. Hands and Journal are shared by the chores, and the journal's clock decides when a
 * sitting ends.
 */
using Managers;
using Testing;

namespace Benchmarks.Pacing;

/// <summary>
/// An ordinary player, without diamonds or ads: an hour on the first day, then three short visits a day. It follows the
/// tutorial by pointer, and otherwise does the first thing on its list that can be done.
/// </summary>
public sealed class Autoplayer : IDisposable
{
    private const int FrameRate = 30;
    private static readonly TimeSpan FirstSitting = TimeSpan.FromHours(1);
    private static readonly TimeSpan Visit = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan BetweenVisits = TimeSpan.FromHours(8);

    private readonly GameDriver _game;
    private readonly Hands _hands;
    /// <summary>
    /// Each returns true if it did something, and false to let the next one try.
    /// </summary>
    private readonly Func<bool>[] _chores;

    public Autoplayer(int seed)
    {
        _game = GameDriver.Start(Saves.None, frameRate: FrameRate, seed: seed);
        Journal = new Journal(_game.Server.Clock);
        _hands = new Hands(_game, Journal);
        var sideModes = new SideModeChores(_hands, Journal);

        var (rewards, stages, fighters) = (new RewardChores(_hands, Journal), new StageChores(_hands), new FighterChores(_hands));
        // The order is the priority: a chore is reached only when all those before it had nothing
        // to do.
        _chores =
        [
            FollowTutorial, sideModes.ReturnParty, rewards.ClaimQuest, rewards.ClaimAchievements,
            fighters.Merge, stages.Spread, stages.BuyStage, stages.BuyLevel, stages.StepToBestLevel,
            fighters.UpgradeDamage, rewards.UpgradeRelic,
            sideModes.UnlockFloor, sideModes.RecallMiner, sideModes.SendParty, sideModes.SendMiner,
            fighters.Sacrifice, fighters.BuyForQuest, fighters.SellStraggler, fighters.Buy, fighters.Ascend,
            rewards.SummonGoblin, rewards.Burn, stages.FinishOldStage, stages.ChooseSacrificeEffect,
        ];
    }

    public Journal Journal { get; }

    /// <summary>Where the game keeps its saves and its device identifier.</summary>
    public string DataFolder => _game.DataFolder;

    public void PlayFirstHour() => Play(FirstSitting);

    public void PlayNextVisit()
    {
        // Visits fall on multiples of eight hours. After the first hour this gives 0, so the game
        // is away until hour 8; at 8:02 it gives 1, and the next visit is at hour 16.
        var visitsSoFar = (int)(Journal.Now / BetweenVisits);
        _hands.Do(Income.TimeAway, () => _game.Minimise((visitsSoFar + 1) * BetweenVisits - Journal.Now));
        _game.Logged.Clear();
        Play(Visit);
    }

    public void Dispose() => _game.Dispose();

    private void Play(TimeSpan length)
    {
        // Set before the first wait, which therefore counts towards the sitting. Time is checked
        // only between rounds, so a long chore can overrun the end.
        var end = Journal.Now + length;
        _hands.Wait(Hands.Errand);
        while (Journal.Now < end)
        {
            if (GUIManager.isDialogShowing) _hands.CloseScreens();
            // Watching fills the rounds in which no chore acts; the loop ends only as the
            // journal's time moves on.
            if (!_chores.Any(chore => chore())) _hands.Watch();
        }
    }

    private bool FollowTutorial()
    {
        if (TutorialManager.Instance.currentTutorialType is null) return false;
        _hands.Do(Income.Battle, () => _game.FollowTutorial(
            until: () =>
            {
                // Progress is noted at each check of the condition, because the main loop does not
                // come round until the tutorial is over.
                Journal.NoteProgress();
                return TutorialManager.Instance.currentTutorialType is null;
            },
            beforeEachMove: () => _game.StepSeconds(Hands.Reading)));
        _hands.CloseScreens();
        return true;
    }
}
