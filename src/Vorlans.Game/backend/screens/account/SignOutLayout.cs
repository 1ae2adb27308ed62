/*
 * Builds the sign-out modal with two children: the question itself and the account deletion that
 * can be opened from it. SignOutPanel receives the deletion modal as additionalDimPanel and
 * switches it on and off. Deletion connects its confirm button to an AccountDeletionPanel of its
 * own, but hands its cancel button out, because closing that modal is the job of SignOutPanel.
 */
using Art;
using static Art.Palette;

namespace UI;

public static class SignOutLayout
{
    public static UiRect Build(out SignOutPanel panel)
    {
        var dialog = Kit.Frame("signOut.title", Kit.Column(
            Kit.Icon(Icons.Account, 140),
            Kit.Paragraph("signOut.about"),
            Kit.Buttons(Kit.CancelButton(out var cancel), Kit.Button("signOut.confirm", Sky, out var confirm)),
            Kit.Divider(),
            Kit.Row(Kit.Text("signOut.delete", TextStyles.Warning).Sized(360, 64).Pressable(out var delete)))
            .Spaced(28));

        var deletion = Deletion(out var keep);
        panel = new SignOutPanel { additionalDimPanel = deletion };
        cancel.Clicked += panel.HideDialog;
        confirm.Clicked += panel.OnSignOutConfirmClick;
        delete.Clicked += panel.ShowAccountDeletionPanel;
        keep.Clicked += panel.HideAccountDeletionPanel;
        return Kit.Modal("SignOut", dialog, deletion).With(panel);
    }

    private static UiRect Deletion(out Button cancel)
    {
        var frame = Kit.Frame("deletion.title", Kit.Column(
            Kit.Icon(Icons.Warning, 140),
            Kit.Paragraph("deletion.about"),
            Kit.Caption("deletion.prompt"),
            SignInLayout.NicknameField("deletion.field", out var input),
            Kit.Status(out var error),
            Kit.Buttons(Kit.CancelButton(out cancel), Kit.Button("deletion.confirm", Alarm, out var confirm))).Spaced(28));

        // Gives the placeholder a replaceable text, into which AccountDeletionPanel writes the
        // player's nickname each time it is enabled.
        var placeholder = input.Placeholder.Add(new ReplaceableTextMesh());
        var panel = new AccountDeletionPanel { nicknameInput = input, nicknamePlaceholderText = placeholder, errorText = error };
        confirm.Clicked += panel.OnConfirmClick;
        // The panel belongs to the modal, so opening the modal again also empties the field and
        // hides an old error.
        return Kit.Modal("AccountDeletion", frame).With(panel);
    }
}
