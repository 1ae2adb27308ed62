namespace Platform;

/// <summary>Who a sign-in provider found the player to be.</summary>
public sealed class ProviderIdentity(string user, string idToken)
{
    /// <summary>The provider's own name for the player.</summary>
    public string User { get; } = user;

    /// <summary>The secret proof that the authentication service takes.</summary>
    public string IdToken { get; } = idToken;
}
