/*
 * Builds the sign-in modal, which holds the provider window, the two follow-up frames and a
 * loading cover, and connects it to a SignInPanel. The controls are made first, the panel receives
 * them in its required properties, and the clicks are wired last because their handlers are the
 * panel's own methods. The panel is attached to the same modal that it gets as dimPanel.
 */
using Art;
using static Art.Palette;

namespace UI;

public static class SignInLayout
{
    /// <summary>Longer than any nickname, so that one that is too long is explained rather than cut.</summary>
    private const int NicknameFieldLength = 24;

    public static UiRect Build(out SignInPanel panel)
    {
        var providers = Kit.Window("signIn.title", Kit.Column(
            Kit.Icon(Icons.Account, 140),
            Kit.Paragraph("signIn.about"),
            Kit.Button("signIn.google", Sky, out var google),
            Kit.Button("signIn.apple", Night, out var apple)).Spaced(28), out var close).Named("Providers");

        var existing = Kit.Frame("existing.title", Kit.Column(
            Kit.Well(Kit.Amount(Icons.Account, Kit.Pattern(out var existingName, TextStyles.Number))),
            Kit.Paragraph("existing.about"),
            Kit.Buttons(Kit.CancelButton(out var stayGuest), Kit.Button("existing.confirm", Go, out var open))).Spaced(28))
            .Named("ExistingUser");

        var nickname = Kit.Frame("nickname.title", Kit.Column(
            Kit.Icon(Icons.Friends, 140),
            Kit.Paragraph("nickname.about"),
            NicknameField("nickname.field", out var input),
            Kit.Caption("nickname.rule"),
            Kit.Status(out var error),
            Kit.Buttons(Kit.CancelButton(out var giveUp), Kit.Button("nickname.confirm", Go, out var signUp)))).Named("NewUser");

        var loading = Kit.Modal("LoadingCover", Kit.Spinner(160));
        var dim = Kit.Modal("SignIn", providers, existing, nickname, loading);
        panel = new SignInPanel
        {
            dimPanel = dim,
            signInPanel = providers,
            existingUserPanel = existing,
            existingUserText = existingName,
            nicknamePanel = nickname,
            loadingPanel = loading,
            nicknameInput = input,
            errorText = error,
        };
        google.Clicked += panel.OnGoogleClick;
        apple.Clicked += panel.OnAppleClick;
        // Closing at the provider step just hides the modal, while both cancel buttons below go to
        // OnCancelClick, because by then a provider has signed the player in and that must be
        // undone.
        close.Clicked += panel.HideSignInPanel;
        open.Clicked += panel.OnExistingUserConfirmClick;
        stayGuest.Clicked += panel.OnCancelClick;
        giveUp.Clicked += panel.OnCancelClick;
        // The button has no Clicked handler of its own here; it reaches OnNicknameConfirmClick
        // through this call.
        input.Submits(signUp, panel.OnNicknameConfirmClick);
        return dim.With(panel);
    }

    /// <summary>
    /// Shared by sign-up, account deletion and the friend request, so a change to the length or the
    /// space filter reaches all three.
    /// </summary>
    public static UiRect NicknameField(LocalizedText placeholder, out TextField field) =>
        Kit.TextField(placeholder, out field, NicknameFieldLength).WithoutSpaces();
}
