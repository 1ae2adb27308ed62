/*
 * Keeps the index of the current stage in the row and moves the camera along with it. At creation
 * the index is set from the saved vorlans, and OnStart places the camera there without animation.
 * Later moves go through MoveTo, which slides the camera and then changes the index with an event.
 * MoveCamera alone leaves the index as it is.
 */
using Enums;
using Events;
using Managers.Persistence;
using Stages;
using Tools;

namespace Managers;

/// <summary>The row of stages, and which of them the camera shows.</summary>
public sealed class StageManager : SceneSingleton<StageManager>
{
    public required IReadOnlyList<Stage> stages { get; init; }

    public int CurrentStageIdx { get; private set; }

    public string CurrentStageId => CurrentStage.Id;

    public Stage CurrentStage => stages[CurrentStageIdx];

    public bool IsPrevStageExists => CurrentStageIdx > 0;

    public bool IsNextStageExists => CurrentStageIdx + 1 < stages.Count;

    public bool IsPrevStageAvailable => IsPrevStageExists && stages[CurrentStageIdx - 1].IsAvailable;

    public bool IsNextStageAvailable => IsNextStageExists && stages[CurrentStageIdx + 1].IsAvailable;

    /// <summary>
    /// Stages are bought in order, so the one before must be bought already. At index 0 this is
    /// false.
    /// </summary>
    public bool IsBuyCurrentStageAvailable => !CurrentStage.IsAvailable && IsPrevStageAvailable;

    public IEnumerable<Stage> AvailableStages => stages.Where(stage => stage.IsAvailable);

    /// <summary>The world x of a stage's middle.</summary>
    public static float GetStageX(int stageIdx) => stageIdx * Constants.StageBackgroundWidth;

    public bool IsAvailableStage(int stageLevel) => AvailableStages.Any(stage => stage.data.stageLevel == stageLevel);

    /// <summary>The place in the row of the last bought stage, from 1.</summary>
    public int GetMaxLevelStage() => AvailableStages.Max(stage => stage.data.stageLevel);

    /// <summary>
    /// The index is not checked here; one outside the row makes CurrentStage throw.
    /// </summary>
    public void ChangeStage(int stageIdx, bool triggerEvent)
    {
        CurrentStageIdx = stageIdx;
        if (triggerEvent) StageEvent.TriggerChangeStage(CurrentStageId);
    }

    public void MoveCamera(int stageIdx, bool animate) =>
        GUIManager.Instance.cameraMover.MoveCamera(GetStageX(CurrentStageIdx), GetStageX(stageIdx), 0, 0, animate);

    public void MoveToNextStage()
    {
        if (IsNextStageExists) MoveTo(CurrentStageIdx + 1);
    }

    public void MoveToPrevStage()
    {
        if (!IsPrevStageExists) return;

        // Kept because MoveTo changes CurrentStage, and the tutorial depends on the stage being
        // left.
        var left = CurrentStage;
        MoveTo(CurrentStageIdx - 1);
        if (left.IsAvailable) TutorialManager.Instance.TryBeginTutorial(TutorialType.VorlanMove);
    }

    public void MoveToCurrentStage() => MoveCamera(CurrentStageIdx, animate: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        ChangeStage(FindLastOccupiedStage(), triggerEvent: false);
    }

    protected override void OnStart() => MoveCamera(CurrentStageIdx, animate: false);

    private void MoveTo(int stageIdx)
    {
        // The camera goes first, as MoveCamera takes its starting point from the old index.
        MoveCamera(stageIdx, animate: true);
        ChangeStage(stageIdx, triggerEvent: true);
    }

    /// <summary>A saved vorlan whose seat no stage has does not count.</summary>
    private int FindLastOccupiedStage()
    {
        // Searches from the end: with five stages and vorlans on indexes 0 and 2, it passes 4 and
        // 3 and returns 2. With no match it ends at 0.
        var saved = VorlanPersistenceManager.Instance.Vorlen;
        var stageIdx = stages.Count - 1;
        while (stageIdx > 0 && !saved.Any(vorlan => stages[stageIdx].FindSeat(vorlan.seatId) is not null)) stageIdx--;
        return stageIdx;
    }
}
