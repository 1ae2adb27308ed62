/*
 * Keeps the id of the signed-in user in memory and in a file, from which the constructor restores
 * it at the next start. SignIn takes the id out of a token, writes the file and then changes
 * CurrentUser; SignOut deletes the file and clears it. DeleteUser asks the server first and signs
 * out only if that succeeds. Each change goes through Become, which raises StateChanged later on
 * the main thread.
 */
using System.Security.Authentication;
using Network;
using Tools;

namespace Platform;

/// <summary>Stands in for the authentication service: the users live on the server, the current one in the data folder.</summary>
public sealed class LocalAuthService : IAuthService
{
    private readonly string _path;
    private readonly BackendConnection _backend;

    public LocalAuthService(string dataFolder, BackendConnection backend)
    {
        _path = Path.Combine(dataFolder, "current-user");
        _backend = backend;
        // A missing, empty or malformed file means that nobody is signed in; it is not an error.
        var userId = File.Exists(_path) ? File.ReadAllText(_path).Trim() : "";
        if (IsWellFormed(userId)) CurrentUser = new AuthUser(userId);
    }

    public event Action? StateChanged;

    public AuthUser? CurrentUser { get; private set; }

    public Task<AuthUser> SignIn(string idToken, string? rawNonce)
    {
        // The provider put the hash into the token, so the raw nonce is hashed here before the two
        // are compared.
        var userId = LocalIdToken.Read(idToken, rawNonce is null ? null : Digest.Sha256Hex(rawNonce));
        if (userId is null || !IsWellFormed(userId))
        {
            return Task.FromException<AuthUser>(new AuthenticationException("The token is not valid."));
        }

        try
        {
            // Written before Become, so that a failed write leaves CurrentUser as it was and
            // raises no event.
            Remember(userId);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Task.FromException<AuthUser>(exception);
        }

        var user = new AuthUser(userId);
        Become(user);
        return Task.FromResult(user);
    }

    public void SignOut()
    {
        File.Delete(_path);
        Become(null);
    }

    public async Task DeleteUser()
    {
        var user = CurrentUser ?? throw new InvalidOperationException("Nobody is signed in.");
        var request = HttpRequests.Post(_backend.Url + LocalAccounts.DeletePath).SentBy(user.UserId);
        var answer = await _backend.Send(request).ConfigureAwait(false);
        if (!answer.IsSuccess) throw new AuthenticationException($"The user could not be deleted: {answer.Error}");
        // After the await this may run on another thread, so the sign-out is posted. The task can
        // thus end while CurrentUser still holds the deleted user.
        MainThread.Post(SignOut);
    }

    // The id becomes a header and part of a file name, so neither the server nor a damaged file may smuggle anything in.
    private static bool IsWellFormed(string userId) => userId != "" && userId.All(char.IsAsciiLetterOrDigit);

    private void Remember(string userId)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        // Setting this property throws on Windows. Elsewhere it makes a newly created file
        // readable and writable by its owner alone, since the id is a credential.
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var writer = new StreamWriter(_path, options);
        writer.Write(userId);
    }

    private void Become(AuthUser? user)
    {
        // The new user is visible at once, but the listeners hear of it only when the posted call
        // runs.
        CurrentUser = user;
        MainThread.Post(() => StateChanged?.Invoke());
    }
}
