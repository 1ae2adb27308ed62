/*
 * Supplies the shared arrow logic with the preceding stage's existence, availability and move, all
 * taken from StageManager.
 */
using Managers;

namespace UI;

public sealed class PrevStageButton : AbstractStageMoveButton
{
    protected override bool IsAvailable => StageManager.Instance.IsPrevStageAvailable;

    protected override bool IsExists => StageManager.Instance.IsPrevStageExists;

    protected override void MoveStage() => StageManager.Instance.MoveToPrevStage();
}
