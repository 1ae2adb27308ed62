using Enums;
using Events;
using Managers;

namespace UI;

/// <summary>The one backdrop of all dialogs, a sibling of their shells. It lies just beneath the dialog that was shown last.</summary>
public sealed class DialogBackgroundPanel : Component, IEventListener<DialogEvent>
{
    private readonly List<DialogType> _dialogTypes = [];

    public required Image backgroundImage { get; init; }

    /// <summary>Unlike <see cref="GUIManager.isDialogShowing"/>, this holds until the last of several has closed.</summary>
    public bool IsAnyDialogOpen => _dialogTypes.Count > 0;

    public void OnShowDialog(DialogType type)
    {
        _dialogTypes.Remove(type);
        _dialogTypes.Add(type);
        Restack();
        GUIManager.isDialogShowing = true;
    }

    public void OnHideDialog(DialogType type)
    {
        _dialogTypes.Remove(type);
        Restack();
        GUIManager.isDialogShowing = false;
    }

    public void OnEvent(DialogEvent eventType)
    {
        if (eventType.eventType == DialogEventType.ShowDialog) OnShowDialog(eventType.dialogType);
        else OnHideDialog(eventType.dialogType);
    }

    protected override void OnStart() => Restack();

    protected override void OnEnabled() => this.StartListening();

    protected override void OnDisabled() => this.StopListening();

    private void Restack()
    {
        backgroundImage.Enabled = IsAnyDialogOpen;
        if (_dialogTypes is not [.., var topmost]) return;
        Object.MoveToEnd();
        Object.Parent!.Children.FirstOrDefault(shell => shell.Find<DialogPanel>()?.dialogType == topmost)?.MoveToEnd();
    }
}
