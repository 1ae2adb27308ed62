using Events;
using Tools;

namespace UI;

/// <summary>Sends the player's words on a fault to the analytics service.</summary>
public sealed class BugReportPanel : Component
{
    public required TextField reportInput { get; init; }

    /// <summary>Grey while there is nothing to send.</summary>
    public required Button sendButton { get; init; }

    public void Submit()
    {
        var report = reportInput.Text.ToCleanString();
        if (report.Length == 0) return;
        AnalyticsUtils.LogBug(report);
        DialogEvent.TriggerHideBugReport();
        DialogEvent.TriggerShowBugReportConfirm();
    }

    protected override void OnCreate() => reportInput.Changed += _ => ShowWhetherSendable();

    protected override void OnEnabled()
    {
        reportInput.Text = "";
        reportInput.Focus();
        ShowWhetherSendable();
    }

    private void ShowWhetherSendable() => sendButton.Interactable = reportInput.Text.ToCleanString().Length > 0;
}
