using Managers;
using Managers.Persistence;

namespace UI;

/// <summary>A button that moves the stage in view among the levels that it already has.</summary>
public abstract class StageLevelStepButton : StageView
{
    public required Button button { get; init; }

    protected static void Step(int levels)
    {
        if (StagePersistenceManager.Instance.SetLevel(CurrentStage.Id, CurrentStage.CurrentLevel + levels))
            SaveLoadManager.Instance.SaveCore();
    }
}
