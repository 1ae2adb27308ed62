/*
 * Builds three dialogs: the change log, the bug report form and the thanks that follow it.
 * ChangeLogPanel fills the first by itself, while BugReportPanel watches the form's input and, on
 * sending, closes the form and asks for the confirmation.
 */
using Art;
using Content;
using Enums;

namespace UI;

/// <summary>The change log and the bug report.</summary>
public static class SupportLayout
{
    private const int ReportLength = 1000;

    public static UiRect ChangeLog() => Kit.Dialog(DialogType.ChangeLog, "menu.changeLog",
        Kit.Column(
            Kit.Icon(Icons.ChangeLog, 140),
            Kit.Template("menu.version", out var title, TextStyles.Heading),
            Kit.Well(Kit.Scroll(Kit.Column(Kit.Value(out var text, TextStyles.Body.Left.Wrapped))).High(400)),
            Kit.OkButton(out _).ClosesDialog())
        .With(new ChangeLogPanel { titleText = title, contentText = text, changeLogData = GameContent.Current.ChangeLog }),
        width: Kit.ScreenWidth);

    public static UiRect BugReport()
    {
        // Made before the column because BugReportPanel needs the button to grey it out. It is
        // attached last, as its click handler needs the panel, which exists only after With.
        var send = Kit.Button("bugReport.send", Palette.Go, out var sendButton);
        var content = Kit.Column(
                Kit.Icon(Icons.Bug, 140),
                Kit.Paragraph("bugReport.about"),
                Kit.TextField("bugReport.field", out var input, ReportLength, lines: 6))
            .Spaced(28)
            .With(new BugReportPanel { reportInput = input, sendButton = sendButton }, out var panel)
            .Holding(send.OnClick(panel.Submit));
        return Kit.Dialog(DialogType.BugReport, "menu.bugReport", content);
    }

    /// <summary>
    /// Has no component of its own: the text is fixed, and the OK button just closes the dialog.
    /// </summary>
    public static UiRect BugReportConfirm() => Kit.Dialog(DialogType.BugReportConfirm, "bugReport.thanks",
        Kit.Column(Kit.Icon(Icons.Heart, 140), Kit.Paragraph("bugReport.sent"), Kit.OkButton(out _).ClosesDialog()).Spaced(28));
}
