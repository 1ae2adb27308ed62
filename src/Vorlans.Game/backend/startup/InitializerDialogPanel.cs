using Managers;

namespace UI;

/// <summary>The dialogs that can stop the start-up. Each takes the place of the signs of loading.</summary>
public sealed class InitializerDialogPanel : Component
{
    public required SceneObject loadingGroup { get; init; }
    public required SceneObject fetchFailureDialog { get; init; }
    public required SceneObject persistenceFailureDialog { get; init; }
    public required SceneObject updateRequiredDialog { get; init; }
    public required SceneObject invalidDeviceDialog { get; init; }
    public required SceneObject foreignSaveDialog { get; init; }
    public required SceneObject userInfoFailureDialog { get; init; }
    public required SceneObject accountCheckFailureDialog { get; init; }
    public required SceneObject sdkFailureDialog { get; init; }
    public required SceneObject signOutDialog { get; init; }
    public required SceneObject serverDamageDialog { get; init; }
    public required SceneObject profileMadeAnewDialog { get; init; }
    public required SceneObject accountLostDialog { get; init; }
    public required SceneObject maintenanceDialog { get; init; }
    public required ReplaceableTextMesh maintenanceMessageText { get; init; }

    /// <summary>Why the save was not loaded: its text and values change with the cause.</summary>
    public required ReplaceableTextMesh persistenceFailureText { get; init; }

    /// <summary>The choice of a new game, offered where a save is gone or damaged and not where it could not be read.</summary>
    public required SceneObject newGameButtons { get; init; }

    private SceneObject? _shown;

    public void ShowFetchFailureDialog() => Show(fetchFailureDialog);

    public void ShowPersistenceFailureDialog(LoadProblem? problem)
    {
        problem ??= LoadProblem.Damaged(isGuest: false);
        persistenceFailureText.Object.Get<LocalizedLabel>().Entry = new LocalizedText(problem.Key);
        persistenceFailureText.SetText(problem.Values);
        newGameButtons.SetActive(problem.CanStartNew);
        Show(persistenceFailureDialog);
    }

    public void ShowUpdateRequiredDialog() => Show(updateRequiredDialog);

    public void ShowInvalidDeviceDialog() => Show(invalidDeviceDialog);

    public void ShowForeignSaveDialog() => Show(foreignSaveDialog);

    public void ShowUserInfoFailureDialog() => Show(userInfoFailureDialog);

    public void ShowAccountCheckFailureDialog() => Show(accountCheckFailureDialog);

    public void ShowSdkFailureDialog() => Show(sdkFailureDialog);

    public void ShowSignOutDialog() => Show(signOutDialog);

    public void ShowServerDamageDialog() => Show(serverDamageDialog);

    public void ShowProfileMadeAnewDialog() => Show(profileMadeAnewDialog);

    public void ShowAccountLostDialog() => Show(accountLostDialog);

    public void ShowMaintenanceDialog(string message)
    {
        maintenanceMessageText.SetText(message);
        Show(maintenanceDialog);
    }

    /// <summary>Notices can follow one another; each takes the place of the one before.</summary>
    private void Show(SceneObject dialog)
    {
        loadingGroup.SetActive(false);
        _shown?.SetActive(false);
        (_shown = dialog).SetActive(true);
    }
}
