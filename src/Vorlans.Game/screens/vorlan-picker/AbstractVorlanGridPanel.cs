using Managers.Data;
using Vorlen;

namespace UI;

/// <summary>Lets the player pick from the vorlans on the stages, the last stage first.</summary>
public abstract class AbstractVorlanGridPanel : Component
{
    /// <summary>A column in a scroll view.</summary>
    public required SceneObject itemGroupParent { get; init; }

    protected IReadOnlyList<VorlanItemGroup> vorlanItemGroups { get; private set; } = [];

    protected bool IsEmpty => !vorlanItemGroups.Any(group => group.Object.IsActiveSelf);

    /// <returns>Whether the vorlan is now selected.</returns>
    public abstract bool OnVorlanSelect(Vorlan vorlan);

    protected override void OnCreate() => vorlanItemGroups =
    [
        .. StageDataManager.Instance.GetAllStageIds().Reverse()
            .Select(id => Template.Instantiate(() => VorlanPickerLayout.Group(id), itemGroupParent)),
    ];

    /// <summary>Shows who is on the stages now, with nobody selected.</summary>
    protected void InitializeGroups()
    {
        foreach (var group in vorlanItemGroups) group.Initialize();
    }
}
