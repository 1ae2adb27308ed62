namespace Platform;

/// <summary>Finds out who the player is, and vouches for it with a token.</summary>
public interface ISignInProvider
{
    /// <summary>
    /// A routine that ends in one of the callbacks. A player who backs out is an <see cref="OperationCanceledException"/>.
    /// </summary>
    /// <param name="hashedNonce">When given, the token is good only together with the nonce that has this hash.</param>
    IEnumerator<Wait> SignIn(string? hashedNonce, Action<ProviderIdentity> onSuccess, Action<Exception> onFailure);
}
