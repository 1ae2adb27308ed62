using Enums;
using Events;

namespace UI;

/// <summary>The shell of one dialog. It stays enabled and listening, and switches only the panel beneath it.</summary>
public sealed class DialogPanel : Component, IEventListener<DialogEvent>
{
    public required DialogType dialogType { get; init; }

    public required SceneObject panelTransform { get; init; }

    /// <summary>The payload of the last show; the content reads it when it is enabled.</summary>
    public object? value { get; private set; }

    /// <summary>
    /// Opens the dialog. One that is open already shows the new payload in place of the old, except a message that ends the
    /// game, which stays until it is read: its confirmation is the only way on.
    /// </summary>
    public void ShowDialog(object? payload)
    {
        if (panelTransform.IsActiveSelf)
        {
            if (Equals(value, payload) || MessagePanel.EndsTheGame(value)) return;
            panelTransform.SetActive(false);
        }
        value = payload;
        panelTransform.SetActive(true);
    }

    public void HideDialog() => panelTransform.SetActive(false);

    public void OnCloseClick() => DialogEvent.TriggerHideDialog(dialogType);

    public void OnEvent(DialogEvent eventType)
    {
        if (eventType.dialogType != dialogType) return;
        if (eventType.eventType == DialogEventType.ShowDialog) ShowDialog(eventType.value);
        else HideDialog();
    }

    protected override void OnStart() => HideDialog();

    protected override void OnEnabled() => this.StartListening();

    protected override void OnDisabled() => this.StopListening();
}
