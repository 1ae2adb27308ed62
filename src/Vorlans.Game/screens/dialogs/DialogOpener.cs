using Enums;
using Events;

namespace UI;

/// <summary>Lets a button open a dialog that needs no payload.</summary>
public sealed class DialogOpener : Component
{
    public required DialogType dialogType { get; init; }

    public void ShowDialog() => DialogEvent.TriggerShowDialog(dialogType);
}
