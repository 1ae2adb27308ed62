/*
 * Builds the shared dialog backdrop and the dialogs for loading, a failed fetch, maintenance,
 * messages and gold rewards, plus a quit button for use inside a dialog. Maintenance, Message and
 * GoldReward attach a DialogContent to their column, which fills the labels made here from the
 * payload at each opening. Loading and FetchFailure have fixed content and need no payload.
 */
using Art;
using Enums;
using Managers;
using Tools;

namespace UI;

/// <summary>The backdrop and the dialogs that belong to no one screen.</summary>
public static class MessageDialogsLayout
{
    public static UiRect Backdrop() =>
        Kit.Backdrop("DialogBackdrop").Giving(out Image image).With(new DialogBackgroundPanel { backgroundImage = image });

    public static UiRect Loading() => Kit.Shell(DialogType.Loading, Kit.Spinner(160));

    /// <summary>
    /// With canClose off, the ways on are to quit or to retry, and retrying both closes the dialog
    /// and fetches the time again.
    /// </summary>
    public static UiRect FetchFailure() => Kit.Dialog(DialogType.FetchFailure, "message.fetchFailure.title",
        Kit.Column(
            Kit.Icon(Icons.Warning, 140),
            Kit.Paragraph("message.fetchFailure"),
            Kit.Buttons(
                QuitButton(),
                Kit.Button("common.retry", Palette.Go, out _).ClosesDialog().OnClick(() => TimeManager.Instance.FetchTime())))
        .Spaced(32),
        canClose: false);

    public static UiRect Maintenance() => Kit.Dialog(DialogType.Maintenance, "message.maintenance.title",
        Kit.Column(
            Kit.Icon(Icons.Settings, 140),
            Kit.Template("message.maintenance", out var message, TextStyles.Body.Wrapped),
            QuitButton().Wide(360))
        .Spaced(32)
        .With(new MaintenancePanel { messageText = message }),
        canClose: false);

    public static UiRect Message()
    {
        var content = Kit.Column(Kit.Value(out var text, TextStyles.Body.Wrapped), Kit.OkButton(out var ok).ClosesDialog())
            .Spaced(40)
            .With(new MessagePanel { contentText = text }, out var panel);
        // The dialog closes on every confirmation; the panel adds quitting only when its current
        // payload ends the game.
        ok.Clicked += panel.OnConfirmClick;
        return Kit.Dialog(DialogType.Message, "message.title", content, canClose: false);
    }

    public static UiRect GoldReward() => Kit.Dialog(DialogType.GoldReward, "message.goldReward.title",
        Kit.Column(Kit.Well(Kit.Amount(Icons.Gold, out var gold)), Kit.OkButton(out _).ClosesDialog())
        .Spaced(32)
        .With(new GoldRewardPanel { goldText = gold }));

    public static UiRect QuitButton() =>
        Kit.Button("common.quit", Palette.Dusk, out _).With(new GameQuitter(), out var quitter).OnClick(quitter.QuitGame);
}
