/*
 * Tells DialogEvent listeners whether to open or close the dialog.
 */
namespace Events;

public enum DialogEventType
{
    ShowDialog,
    HideDialog,
}
