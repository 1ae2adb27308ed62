namespace Platform;

/// <summary>
/// The token that a local provider hands to the local service. It needs no signature: the user id inside it is itself
/// the secret, and the server checks that on every request.
/// </summary>
internal static class LocalIdToken
{
    public static string Write(string userId, string? hashedNonce) => $"{userId}.{hashedNonce}";

    /// <summary>The user id, or null when the token was not made for this nonce.</summary>
    public static string? Read(string token, string? hashedNonce) =>
        token.Split('.') is [var userId, var hash] && hash == (hashedNonce ?? "") ? userId : null;
}
