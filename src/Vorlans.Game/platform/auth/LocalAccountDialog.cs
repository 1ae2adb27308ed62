/*
 * Runs the account form for the sign-in providers. On being enabled it registers Ask as the static
 * prompt of LocalSignInProvider, which calls it once per attempt with fresh callbacks. Submit or
 * Cancel then answers through those callbacks and hides the window, and a refused entry brings Ask
 * back with the reason.
 */
using Enums;
using Network.Responses;
using UI;

namespace Platform;

/// <summary>The stand-in providers' <see cref="AccountPrompt"/>.</summary>
public sealed class LocalAccountDialog : Component
{
    private Action<string, string>? _submit;
    private Action? _cancel;

    public required SceneObject window { get; init; }

    public required ReplaceableTextMesh standInText { get; init; }

    public required TextField nameInput { get; init; }

    public required TextField passwordInput { get; init; }

    public required StatusLine errorText { get; init; }

    public void Submit()
    {
        // The callback comes before Close, which wipes the password field. It must not ask again
        // at once, or Close would hide the new prompt; the provider only notes the entry and goes
        // on in a later frame.
        _submit?.Invoke(nameInput.Text, passwordInput.Text);
        Close();
    }

    public void Cancel()
    {
        _cancel?.Invoke();
        Close();
    }

    protected override void OnEnabled() => LocalSignInProvider.Prompt = Ask;

    private static LocalizedText Explain(PostSignInResponse.Result refusal) => refusal switch
    {
        PostSignInResponse.Result.WrongPassword => "localAccount.wrongPassword",
        PostSignInResponse.Result.InvalidName => "localAccount.invalidName",
        PostSignInResponse.Result.InvalidPassword => "localAccount.invalidPassword",
        _ => "online.unreachable",
    };

    private void Ask(SignInProvider provider, PostSignInResponse.Result? refusal, Action<string, string> submit, Action cancel)
    {
        (_submit, _cancel) = (submit, cancel);
        window.SetActive(true);
        standInText.SetText(provider.ToString());
        if (refusal is { } reason)
        {
            errorText.ShowError(Explain(reason));
        }
        else
        {
            errorText.Hide();
            // Cleared only on a first attempt, so that after a refusal the player need not type
            // the name again.
            nameInput.Text = "";
        }
        (refusal is null or PostSignInResponse.Result.InvalidName ? nameInput : passwordInput).Focus();
    }

    private void Close()
    {
        passwordInput.Text = "";
        window.SetActive(false);
    }
}
