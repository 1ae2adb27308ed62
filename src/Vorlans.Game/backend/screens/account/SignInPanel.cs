/*
 * Leads the player through the sign-in steps, of which Show keeps one visible at a time. A
 * provider click runs through SignIn to ShowSignUpStep, which asks the server for the account's
 * nickname and opens either the nickname step or the confirmation. The nickname step checks the
 * text, links the local save to the account and posts the sign-up; OnSignUpAnswer then restarts
 * the game or takes the link back. The shared flag isSigningUp is set whenever a step is shown and
 * cleared when the panel closes without a restart.
 */
using System.Text.RegularExpressions;
using Events;
using Managers;
using Network;
using Network.Responses;
using Tools;

namespace UI;

/// <summary>Leads a guest into an account: a provider, then a nickname for a new account or a confirmation for a known one.</summary>
public sealed partial class SignInPanel : Component
{
    private const string FormatError = "nickname.formatError";

    /// <summary>
    /// Kept so that another confirmation is ignored while the sign-up request is running.
    /// </summary>
    private Routine? _signUp;

    public required SceneObject dimPanel { get; init; }

    public required SceneObject signInPanel { get; init; }

    public required SceneObject existingUserPanel { get; init; }

    public required ReplaceableTextMesh existingUserText { get; init; }

    public required SceneObject nicknamePanel { get; init; }

    public required SceneObject loadingPanel { get; init; }

    public required TextField nicknameInput { get; init; }

    public required StatusLine errorText { get; init; }

    public void ShowSignInPanel() => Show(signInPanel);

    public void HideSignInPanel() => HidePanel(isRestart: false);

    public void ShowExistingUserPanel(string nickname)
    {
        Show(existingUserPanel);
        existingUserText.SetText(nickname);
    }

    public void ShowNicknamePanel()
    {
        Show(nicknamePanel);
        errorText.Hide();
        nicknameInput.Focus();
    }

    /// <param name="isRestart">The sign-in is complete, so nobody must be signed out before the restart.</param>
    public void HidePanel(bool isRestart)
    {
        if (!isRestart)
        {
            UserInfoManager.Instance.isSigningUp = false;
            AuthManager.Instance.SignOutIfInvalid();
        }
        dimPanel.SetActive(false);
    }

    public void OnGoogleClick() => SignIn("google", AuthManager.Instance.SignInWithGoogle);

    public void OnAppleClick() => SignIn("apple", AuthManager.Instance.SignInWithApple);

    public void OnExistingUserConfirmClick()
    {
        // The guest's game stays on this device, and is played again after a sign-out.
        SaveLoadManager.Instance.SaveCore();
        Restart();
    }

    /// <summary>Backs out after a provider has signed the player in; they go on as the guest they were.</summary>
    public void OnCancelClick()
    {
        // Asks for no restart, since the guest's game simply goes on behind the panel.
        AuthManager.Instance.SignOut(intendedSignOut: true, restartAfterSignOut: false);
        HidePanel(isRestart: false);
    }

    public void OnNicknameConfirmClick()
    {
        // Without a user id there is no account to give a nickname to, so the panel closes instead
        // of showing an error.
        if (AuthManager.Instance.GetUserId() is not { } userId)
        {
            HidePanel(isRestart: false);
            return;
        }

        errorText.Hide();
        if (_signUp is { IsRunning: true }) return;

        var nickname = nicknameInput.Text.ToCleanString();
        // Both limits are themselves allowed lengths. The pattern looks for a single bad
        // character: "abc_1" is refused for its underscore, while "abc1" gets past it.
        if (nickname.Length is < Constants.MinNicknameLength or > Constants.MaxNicknameLength || Forbidden().IsMatch(nickname))
            errorText.ShowError(FormatError);
        else if (!Fonts.HasGlyphs(nickname))
            errorText.ShowError("nickname.characterError");
        else
            SignUp(userId, nickname);
    }

    /// <summary>
    /// Matches one character outside Latin letters, digits, whole Hangul syllables and single
    /// Hangul consonants. A single vowel such as ㅏ lies just after the last range and is therefore
    /// forbidden.
    /// </summary>
    [GeneratedRegex("[^a-zA-Z0-9가-힣ㄱ-ㅎ]")]
    private static partial Regex Forbidden();

    /// <summary>
    /// The arms are tried from the top, so the first flag that is set decides the message. Null
    /// means that the server refused nothing.
    /// </summary>
    private static string? RefusalOf(PostAccountSignUpResponse response) => response switch
    {
        { nicknameExists: true } => "nickname.existsError",
        { nicknameInvalid: true } => FormatError,
        { internalError: true } => "online.unknownError",
        _ => null,
    };

    private void Show(SceneObject step)
    {
        UserInfoManager.Instance.isSigningUp = true;
        foreach (var panel in new[] { signInPanel, existingUserPanel, nicknamePanel }) panel.SetActive(panel == step);
        dimPanel.SetActive(true);
    }

    /// <summary>
    /// A failure can come as the callback or as an exception, and each path has to hide the loading
    /// dialog. On success ShowSignUpStep hides it.
    /// </summary>
    private void SignIn(string provider, Action<Action<string>, Action> signIn)
    {
        DialogEvent.TriggerShowLoading();
        try
        {
            signIn(_ => ShowSignUpStep(), () => DialogEvent.TriggerHideLoading());
        }
        catch (Exception error)
        {
            LogUtils.LogWarning($"Exception during {provider} sign in ({error.Message})");
            DialogEvent.TriggerHideLoading();
        }
    }

    private void ShowSignUpStep()
    {
        DialogEvent.TriggerHideLoading();
        // The panel's own cover takes over from the loading dialog, and both answers must lift it
        // before anything else is shown.
        loadingPanel.SetActive(true);
        StartRoutine(RequestManager.GetAccountLink(
            response =>
            {
                loadingPanel.SetActive(false);
                // An empty nickname marks an account that has not finished its sign-up; with
                // "Mina" the player would be asked to confirm that account instead.
                if (response.nickname.Length == 0) ShowNicknamePanel();
                else ShowExistingUserPanel(response.nickname);
            },
            _ =>
            {
                loadingPanel.SetActive(false);
                // Signs out again, because without an answer it is unknown which step the account
                // needs.
                OnCancelClick();
            }));
    }

    private void SignUp(string userId, string nickname)
    {
        var saves = SaveLoadManager.Instance;
        // The link is made before the data for the same user id is collected and sent. Each
        // outcome except a successful migration has to unlink again: a failed request, a refusal,
        // and a migration that returns false.
        saves.LinkAccount(userId);
        _signUp = StartRoutine(RequestManager.PostAccountSignUp(nickname, saves.GetCoreData(userId), OnSignUpAnswer, _ =>
        {
            loadingPanel.SetActive(false);
            saves.UnlinkAccount();
        }));
        loadingPanel.SetActive(true);
    }

    private void OnSignUpAnswer(PostAccountSignUpResponse response)
    {
        loadingPanel.SetActive(false);
        if (RefusalOf(response) is { } refusal)
        {
            // The player stays signed in and on this step, so another nickname can be tried at
            // once.
            SaveLoadManager.Instance.UnlinkAccount();
            errorText.ShowError(refusal);
            return;
        }

        // Stores the nickname as the server returned it, not as it was typed.
        UserInfoManager.Instance.SetNickname(response.nickname);
        nicknameInput.Text = "";
        if (SaveLoadManager.Instance.MigrateSave(response.id))
        {
            Restart();
            return;
        }

        // Reached when the save could not be migrated: the player is signed out, the panel closes
        // and the save is unlinked.
        OnCancelClick();
        SaveLoadManager.Instance.UnlinkAccount();
    }

    private void Restart()
    {
        HidePanel(isRestart: true);
        RestartManager.Restart();
    }
}
