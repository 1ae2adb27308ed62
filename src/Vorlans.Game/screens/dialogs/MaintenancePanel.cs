namespace UI;

/// <summary>Shows the server's word on its maintenance.</summary>
public sealed class MaintenancePanel : DialogContent
{
    public required ReplaceableTextMesh messageText { get; init; }

    protected override void OnEnabled() => messageText.SetText(Payload as string ?? "");
}
