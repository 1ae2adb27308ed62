using Art;

namespace UI;

/// <summary>A row with a goal, the progress toward it and the button that claims its reward.</summary>
public abstract class GoalRow : Component
{
    public required Label titleText { get; init; }

    public required Label progressText { get; init; }

    public required Image progressBarFillImage { get; init; }

    public required Button rewardButton { get; init; }

    protected void ShowProgress(double share, string text, bool canClaim)
    {
        progressBarFillImage.FillAmount = (float)share;
        progressText.Text = text;
        rewardButton.Interactable = canClaim;
    }

    /// <summary>Marks a paid claim, which may have been the last that the badge stood for.</summary>
    protected void Celebrate()
    {
        Audio.Play(Sounds.Reward, Audio.Interface);
        rewardButton.Bump();
        Object.GetInParents<AchievementPanel>().badge.CheckAchievement(skipOnVisible: false);
    }

    protected void ShowDone() => ShowProgress(1, Texts.Get("achievement.done"), canClaim: false);
}
