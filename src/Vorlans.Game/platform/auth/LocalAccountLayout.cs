/*
 * Builds the account form on an overlay canvas and connects it to a LocalAccountDialog. The fields
 * are limited to the lengths in LocalAccounts, and the dialog is made after them because it
 * requires them all.
 */
using Art;
using Network;

namespace Platform;

/// <summary>The dialog of the stand-in providers. Like a real provider's, it lies over the whole game.</summary>
public static class LocalAccountLayout
{
    public static UiCanvas Build()
    {
        var window = Kit.Modal("LocalAccount", Kit.Frame("localAccount.title", Kit.Column(
            Kit.Well(Kit.Icon(Icons.Warning, 80), Kit.Template("localAccount.standIn", out var standIn, TextStyles.Body.Wrapped)),
            Kit.TextField("localAccount.name", out var name, LocalAccounts.MaxNameLength).WithoutSpaces(),
            Kit.TextField("localAccount.password", out var password, LocalAccounts.MaxPasswordLength, isMasked: true),
            Kit.Caption("localAccount.hint"),
            Kit.Status(out var error),
            Kit.Buttons(Kit.CancelButton(out var cancel), Kit.Button("localAccount.submit", Palette.Go, out var submit)))));

        var dialog = new LocalAccountDialog
        {
            window = window,
            standInText = standIn,
            nameInput = name,
            passwordInput = password,
            errorText = error,
        };
        name.Submitted += password.Focus;
        password.Submits(submit, dialog.Submit);
        cancel.Clicked += dialog.Cancel;
        // The dialog sits on the canvas and not on the window that it hides. Closing the window
        // therefore leaves the dialog enabled and its prompt registered for the next sign-in.
        return new UiCanvas("Sign-in provider") { IsOverlay = true }.Holding(window).With(dialog);
    }
}
