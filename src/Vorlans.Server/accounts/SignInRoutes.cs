/*
 * Signs players in with a name and password under a provider, registers a name on its first use,
 * and deletes logins. SignInAsync looks the name up, tries to register it if it is absent, and
 * otherwise checks the password. Each database step runs in its own transaction, so the slow
 * password hashing stays outside them. Only a successful answer carries a userId.
 */
using Enums;
using Result = Network.Responses.PostSignInResponse.Result;

namespace Server;

/// <summary>The stand-in for the authentication service: a name and a password for each provider.</summary>
internal sealed class SignInRoutes(Database database)
{
    public void Map(Router anyone, Router users)
    {
        anyone.PostOutsideTransaction<PostSignInRequest>(LocalAccounts.SignInPath, SignInAsync);
        users.Post(LocalAccounts.DeletePath, DeleteUser);
    }

    private async Task<object> SignInAsync(PostSignInRequest request)
    {
        var provider = Input.Choice<SignInProvider>(request.provider).ToString();
        if (!LocalAccounts.IsValidName(request.name)) return Answer(Result.InvalidName);
        if (!LocalAccounts.IsValidPassword(request.password)) return Answer(Result.InvalidPassword);

        var login = await FindAsync(provider, request.name);
        if (login is null)
        {
            if (await RegisterAsync(provider, request) is { } userId) return Answer(Result.Success, userId);

            // Another request took the name while the password was being hashed.
            login = await FindAsync(provider, request.name);
        }
        // The login can still be null here if it was deleted after the failed registration, and
        // that too reads as a wrong password.
        return login is not null && PasswordHash.Matches(login.PasswordHash, request.password)
            ? Answer(Result.Success, login.UserId)
            : Answer(Result.WrongPassword);
    }

    private Task<Login?> FindAsync(string provider, string name) => database.TransactAsync(db => db.QuerySingleOrDefault<Login>(
        "SELECT userId, passwordHash FROM logins WHERE provider = @provider AND name = @name", new { provider, name }));

    /// <summary>
    /// Gives the new userId, or null if the name is taken: an ignored insert returns no row.
    /// </summary>
    private Task<string?> RegisterAsync(string provider, PostSignInRequest request)
    {
        // The hash is made before the transaction opens, so that its many rounds do not keep the
        // database busy.
        var login = new { userId = Credentials.NewUserId(), provider, request.name, hash = PasswordHash.Create(request.password) };
        return database.TransactAsync(db => db.ExecuteScalar<string>(
            """
            INSERT OR IGNORE INTO logins (userId, provider, name, passwordHash) VALUES (@userId, @provider, @name, @hash)
            RETURNING userId
            """,
            login));
    }

    private static PostDeleteUserResponse DeleteUser(Call call)
    {
        // The game deletes the account first. If a caller did not, nobody could reach that account again.
        AccountRoutes.Erase(call);
        // A login's userId is what the player's later calls carry as their credential.
        call.Db.Execute("DELETE FROM logins WHERE userId = @Credential", new { call.Credential });
        return new();
    }

    private static PostSignInResponse Answer(Result result, string userId = "") =>
        new() { resultType = result.ToString(), userId = userId };

    private sealed record Login(string UserId, string PasswordHash);
}
