using System.Security.Cryptography;
using Platform;
using Tools;

namespace Managers;

// A sign-in has two steps: a provider finds out who the player is, then the service accepts the provider's token.
// Exactly one of the two callbacks runs, on the main thread.
public sealed partial class AuthManager
{
    private const int NonceLength = 32;
    private const string NonceAlphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz";

    /// <param name="onSuccess">Receives the user id.</param>
    /// <param name="onFailure">Also runs when the player cancels.</param>
    public void SignInWithGoogle(Action<string> onSuccess, Action onFailure)
    {
        StartRoutine(Services.GoogleSignIn.SignIn(hashedNonce: null, OnIdentity, error => Fail("sign in", error)));

        void OnIdentity(ProviderIdentity identity) =>
            StartRoutine(SignInWithToken(identity.IdToken, rawNonce: null, onSuccess, error => Fail("auth", error)));

        void Fail(string step, Exception error)
        {
            LogUtils.LogWarning(error is OperationCanceledException
                ? $"Google {step} task canceled."
                : $"Google {step} task faulted. ({error.Message})");
            onFailure();
        }
    }

    /// <inheritdoc cref="SignInWithGoogle"/>
    public void SignInWithApple(Action<string> onSuccess, Action onFailure)
    {
        GenerateAppleNonce(out var nonce, out var encryptedNonce, NonceLength);
        StartRoutine(Services.AppleSignIn.SignIn(encryptedNonce, OnIdentity, error => Fail($"SIGN IN FAILED: {error.Message}")));

        void OnIdentity(ProviderIdentity identity)
        {
            Log.Info($"SUCCESS {identity.GetType()}");
            PlayerPrefsUtils.SetAppleUserIdFlag(identity.User);
            StartRoutine(SignInWithToken(identity.IdToken, nonce, onSuccess, error => Fail(error is OperationCanceledException
                ? "The credential sign-in was canceled."
                : $"The credential sign-in failed: {error.Message}")));
        }

        void Fail(string message)
        {
            LogUtils.LogError(message);
            onFailure();
        }
    }

    public static void GenerateAppleNonce(out string nonce, out string encryptedNonce, int length)
    {
        nonce = RandomNumberGenerator.GetString(NonceAlphabet, length);
        encryptedNonce = Digest.Sha256Hex(nonce);
    }

    private IEnumerator<Wait> SignInWithToken(
        string idToken, string? rawNonce, Action<string> onSuccess, Action<Exception> onFailure)
    {
        var signIn = Auth.SignIn(idToken, rawNonce);
        yield return Wait.For(signIn);
        if (signIn.IsCompletedSuccessfully)
        {
            // The caller goes on to send requests as the new user, so this cannot wait for the service's own report.
            OnAuthStateChanged();
            onSuccess(signIn.Result.UserId);
        }
        else
        {
            onFailure(signIn.Exception?.GetBaseException() ?? new OperationCanceledException());
        }
    }
}
