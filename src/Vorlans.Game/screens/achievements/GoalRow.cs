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

    protected void ShowDone() => ShowProgress(1, Texts.Get("achievement.done"), canClaim: false);
}
