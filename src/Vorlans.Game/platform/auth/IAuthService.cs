namespace Platform;

/// <summary>Knows who is signed in, from one run to the next.</summary>
public interface IAuthService
{
    /// <summary>Raised on the main thread after the user has changed, never inside the call that changed it.</summary>
    event Action StateChanged;

    AuthUser? CurrentUser { get; }

    /// <summary>Signs in with a provider's token. The raw nonce is that whose hash the provider was given, if any.</summary>
    Task<AuthUser> SignIn(string idToken, string? rawNonce);

    void SignOut();

    /// <summary>Deletes the current user for good, which also signs out.</summary>
    Task DeleteUser();
}
