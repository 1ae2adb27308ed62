/*
 * Supplies the shared arrow logic with the following stage's existence, availability and move, all
 * taken from StageManager.
 */
using Managers;

namespace UI;

public sealed class NextStageButton : AbstractStageMoveButton
{
    protected override bool IsAvailable => StageManager.Instance.IsNextStageAvailable;

    protected override bool IsExists => StageManager.Instance.IsNextStageExists;

    protected override void MoveStage() => StageManager.Instance.MoveToNextStage();
}
