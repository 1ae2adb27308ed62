namespace Network;

/// <summary>Where the local authentication service answers, and the names and passwords that it accepts.</summary>
public static class LocalAccounts
{
    /// <summary>Takes a <see cref="Requests.PostSignInRequest"/> and needs no Authorization header.</summary>
    public const string SignInPath = "/auth/sign-in";

    /// <summary>An empty POST that deletes the user named by the Authorization header.</summary>
    public const string DeletePath = "/auth/delete";

    public const int MinNameLength = 2;
    public const int MaxNameLength = 32;
    public const int MinPasswordLength = 6;
    public const int MaxPasswordLength = 128;

    public static bool IsValidName(string name) =>
        name.Length is >= MinNameLength and <= MaxNameLength && !name.Any(c => char.IsWhiteSpace(c) || char.IsControl(c));

    public static bool IsValidPassword(string password) => password.Length is >= MinPasswordLength and <= MaxPasswordLength;
}
