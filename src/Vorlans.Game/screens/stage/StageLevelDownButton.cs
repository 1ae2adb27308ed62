namespace UI;

public sealed class StageLevelDownButton : StageLevelStepButton
{
    public void OnClick() => Step(-1);

    protected override void Redraw() => Button.Interactable = CurrentStage.CurrentLevel > 1;
}
