/*
 * Signs a player in by name and password through a prompt and the backend. SignIn is a routine: it
 * opens the prompt, waits frame by frame for an answer, posts the entry and either succeeds or
 * asks again with the reason for the refusal. It ends in exactly one callback if it is run to its
 * end.
 */
using Enums;
using Network;
using Network.Requests;
using Network.Responses;

namespace Platform;

/// <summary>Stands in for a provider: asks for name and password until the server accepts or the player gives up.</summary>
public sealed class LocalSignInProvider(SignInProvider provider, BackendConnection backend) : ISignInProvider
{
    /// <summary>The dialog that does the asking.</summary>
    public static AccountPrompt? Prompt { get; set; }

    public IEnumerator<Wait> SignIn(string? hashedNonce, Action<ProviderIdentity> onSuccess, Action<Exception> onFailure)
    {
        if (Prompt is not { } prompt)
        {
            onFailure(new InvalidOperationException("There is no dialog to ask for an account."));
            yield break;
        }

        PostSignInResponse.Result? refusal = null;
        while (true)
        {
            // Declared inside the loop, so each round has its own pair of variables, and a late
            // callback from an earlier prompt cannot answer the current one.
            PostSignInRequest? entry = null;
            var isCanceled = false;
            prompt(provider, refusal, (name, password) => entry = new(provider, name, password), () => isCanceled = true);
            while (entry is null && !isCanceled) yield return Wait.NextFrame;
            if (entry is null)
            {
                onFailure(new OperationCanceledException("Canceled"));
                yield break;
            }

            var answer = backend.Send(HttpRequests.Post(backend.Url + LocalAccounts.SignInPath, entry));
            yield return Wait.For(answer);
            // A timeout or network error gives an empty body, which Read turns into null. The
            // default response then stands in, and its ResultType is judged like a real one.
            var response = answer.Result.Read<PostSignInResponse>() ?? new PostSignInResponse();
            if (response.ResultType == PostSignInResponse.Result.Success)
            {
                // The hashed nonce travels inside the token, where LocalAuthService.SignIn checks
                // it against the raw one.
                onSuccess(new ProviderIdentity(entry.name, LocalIdToken.Write(response.userId, hashedNonce)));
                yield break;
            }

            refusal = response.ResultType;
        }
    }
}
