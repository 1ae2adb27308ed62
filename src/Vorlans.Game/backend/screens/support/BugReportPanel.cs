using Events;
using Tools;

namespace UI;

/// <summary>Sends the player's words on a fault to the analytics service.</summary>
public sealed class BugReportPanel : Component
{
    public required TextField reportInput { get; init; }

    public void Submit()
    {
        var report = reportInput.Text.ToCleanString();
        if (report.Length == 0) return;
        AnalyticsUtils.LogBug(report);
        DialogEvent.TriggerHideBugReport();
        DialogEvent.TriggerShowBugReportConfirm();
    }

    protected override void OnEnabled()
    {
        reportInput.Text = "";
        reportInput.Focus();
    }
}
