/*
 * Holds the finished tutorials and the running one as enum values, and turns them into names only
 * in the save record. OnLoad replaces both fields and OnSave builds a new record from them. The
 * two are set separately: adding a finished tutorial does not clear the running one, so the caller
 * does that through SetCurrentTutorial.
 */
using Enums;
using Models.Persistence.Core.Tutorial;
using Persistence;
using Tools;

namespace Managers.Persistence;

/// <summary>The finished tutorials, and the running one, which resumes at the next start.</summary>
public sealed class TutorialPersistenceManager : StateManager<TutorialPersistenceManager, TutorialV1Model>
{
    private List<TutorialType> _doneTutorialTypes = [];
    private TutorialType? _currentTutorialType;

    public bool IsTutorialDone(TutorialType type) => _doneTutorialTypes.Contains(type);

    public void AddDoneTutorial(TutorialType type)
    {
        // A repeated type is logged and dropped, so adding twice leaves one entry.
        if (IsTutorialDone(type)) LogUtils.LogWarning($"Trying to add tutorial type already exists : {type}");
        else _doneTutorialTypes.Add(type);
    }

    public TutorialType? GetCurrentTutorialType() => _currentTutorialType;

    public void SetCurrentTutorial(TutorialType? type) => _currentTutorialType = type;

    public override void OnLoad(TutorialV1Model model)
    {
        _doneTutorialTypes = [.. model.doneTutorialIds.Select(StoredEnum.Parse<TutorialType>)];
        // The empty id becomes null before any parsing, and OnSave turns null back into it.
        _currentTutorialType = model.currentTutorialId == "" ? null : StoredEnum.Parse<TutorialType>(model.currentTutorialId);
    }

    public override TutorialV1Model OnSave() =>
        new([.. _doneTutorialTypes.Select(type => type.ToString())], _currentTutorialType?.ToString() ?? "");
}
