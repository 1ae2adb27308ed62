using Microsoft.Data.Sqlite;

namespace Server;

/// <summary>One request inside its transaction: who asks, when, and the database to work on.</summary>
internal sealed class Call(SqliteConnection db, HttpRequest request, long now, string credential)
{
    public SqliteConnection Db => db;
    public long Now => now;
    public string Credential => credential;

    /// <summary>The caller's profile as first read. A guest gets one on first contact, a user by signing up.</summary>
    public Player Player => field ??= Players.FindOrAdmit(this) ?? throw Refusal.Forbidden("This user has not signed up.");

    /// <summary>The same request on behalf of a credential that came in its body.</summary>
    public Call As(string other) => new(db, request, now, other);

    /// <summary>The empty text stands for a missing value.</summary>
    public string Query(string name) => request.Query[name].ToString();

    public string RouteValue(string name) => request.RouteValues[name] as string ?? "";
}
