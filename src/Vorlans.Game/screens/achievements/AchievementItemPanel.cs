/*
 * Fills one achievement row from the manager's current entry for its type and claims the reward
 * when pressed. Initialize chooses among a tier, a repetition and a finished row, and stores the
 * tier and reward that a press will hand back to the manager. It runs on enabling, on events for
 * this type and after a refused claim.
 */
using Art;
using Content;
using Enums;
using Events;
using Managers;
using Models;
using Tools;

namespace UI;

/// <summary>The present tier of one achievement or, after the last, its repetition.</summary>
public sealed class AchievementItemPanel : GoalRow, IEventListener<AchievementEvent>
{
    /// <summary>
    /// The amount last shown, which is also the amount claimed; zero marks a finished row.
    /// </summary>
    private BigInteger _reward;

    /// <summary>The tier shown; none for a repetition.</summary>
    private AchievementProgressType? _tier;

    public required AchievementType achievementType { get; init; }

    public required Label rewardText { get; init; }

    private string Title => Texts.Get($"achievement.{achievementType}");

    public void Initialize()
    {
        // Throws if the manager has no entry for this type.
        var current = AchievementManager.Instance.currentAchievements.First(entry => entry.type == achievementType);
        _tier = current.progressData?.achievementProgressType;
        if (current.progressData is { } tier) ShowTier(current, tier);
        else if (current.IsRepeating) ShowRepetition(current);
        else ShowFinished();
    }

    public void OnRewardClick()
    {
        if (_reward == 0) return;
        var manager = AchievementManager.Instance;
        // The stored tier decides which claim is made; false means that the manager refused it.
        if (_tier is { } tier ? manager.GetReward(achievementType, tier, _reward) : manager.GetInfiniteReward(achievementType, _reward))
        {
            Celebrate();
            return;
        }

        // The income may have changed since the row was filled; the next press pays the new amount.
        Audio.Play(Sounds.Refuse, Audio.Interface);
        Initialize();
    }

    public void OnEvent(AchievementEvent eventType)
    {
        if (eventType.achievementType == achievementType) Initialize();
    }

    /// <summary>
    /// Events are missed while the row is disabled, so enabling it fills it afresh.
    /// </summary>
    protected override void OnEnabled()
    {
        this.StartListening();
        Initialize();
    }

    protected override void OnDisabled() => this.StopListening();

    private void ShowTier(CurrentAchievement current, AchievementSo.AchievementProgressData tier)
    {
        const int PerStage = AchievementManager.StageGoalFactor;
        int progress = current.detailProgress;
        // A dungeon goal counts as 0 or 1 of 1. Stage upgrades pack stage and level into one
        // number: were PerStage 100, progress 340 towards 350 would read as stage 3, 40/50.
        var (title, done, goal) = achievementType switch
        {
            AchievementType.DungeonClear => (Numbered(current.seq), progress < tier.value ? 0 : 1, 1),
            AchievementType.StageUpgrade => (Numbered(progress / PerStage), progress % PerStage, tier.value % PerStage),
            _ => (Utils.SetText(Texts.Get("achievement.tier"), Title, $"{current.seq}"), progress, tier.value),
        };

        titleText.Text = title;
        // Big goals take only the title from the switch above.
        if (current.isBig)
        {
            var (have, need) = (current.detailProgressBig, tier.bigValue);
            ShowProgress((double)have.Number / (double)need.Number, $"{have.FormattedNumber}/{need.FormattedNumber}", current.isAchieved);
        }
        else
        {
            // The cast keeps the fraction: 3 of 4 gives 0.75, where whole-number division gives 0.
            ShowProgress((double)done / goal, $"{done.ToCommaFormat()}/{goal.ToCommaFormat()}", current.isAchieved);
        }
        ShowReward(tier.isRewardFixed ? tier.reward.Number : AchievementManager.GetMinuteReward(tier.rewardMinuteValue));
    }

    private void ShowRepetition(CurrentAchievement current)
    {
        // Counts from lastValue: progress 130 after 100, with a step of 50, shows 30/50.
        long done = current.detailProgress - current.lastValue;
        titleText.Text = $"[{Texts.Get("achievement.repeats")}] {Title}";
        ShowProgress((double)done / current.infiniteValue, $"{done.ToCommaFormat()}/{current.infiniteValue.ToCommaFormat()}", current.isAchieved);
        ShowReward(AchievementManager.GetMinuteReward(current.rewardMinuteValue));
    }

    private void ShowFinished()
    {
        (_reward, titleText.Text, rewardText.Text) = (0, Title, "");
        ShowDone();
    }

    private void ShowReward(BigInteger reward) => (_reward, rewardText.Text) = (reward, reward.ToLocalizedNumber());

    private string Numbered(int number) => Utils.SetText(Texts.Get($"achievement.{achievementType}.tier"), $"{number}");
}
