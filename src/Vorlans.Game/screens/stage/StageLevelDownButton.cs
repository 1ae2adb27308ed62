/*
 * Steps the current stage down one level, stopping at level 1.
 */
namespace UI;

public sealed class StageLevelDownButton : StageLevelStepButton
{
    public void OnClick() => Step(-1);

    protected override void Redraw() => button.Interactable = CurrentStage.CurrentLevel > 1;
}
