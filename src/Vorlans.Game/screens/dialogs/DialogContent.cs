namespace UI;

/// <summary>The content of a dialog that is shown with a payload. It is enabled each time the dialog opens.</summary>
public abstract class DialogContent : Component
{
    protected object? Payload => Object.GetInParents<DialogPanel>().value;
}
