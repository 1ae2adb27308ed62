namespace UI;

/// <summary>From the highest level reached, going up means buying, and the button shows a lock.</summary>
public sealed class StageLevelUpButton : StageLevelStepButton
{
    public required Image lockImage { get; init; }

    public required StageLevelUpgradeButton upgradeButton { get; init; }

    public void OnClick()
    {
        if (CurrentStage.IsUpgradable) upgradeButton.OnClick();
        else Step(+1);
    }

    protected override void Redraw()
    {
        button.Interactable = CurrentStage is { IsAvailable: true, IsMaxLevel: false };
        lockImage.Enabled = CurrentStage.IsUpgradable;
    }
}
