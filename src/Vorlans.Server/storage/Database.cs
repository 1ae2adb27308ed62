using Microsoft.Data.Sqlite;

namespace Server;

/// <summary>The SQLite file. Requests take turns at its one connection, each inside a transaction of its own.</summary>
internal sealed class Database : IDisposable
{
    private readonly SemaphoreSlim _turn = new(1);
    private readonly SqliteConnection _connection;

    public Database(string folder)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, "server.db");
        CreatePrivately(path);

        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        _connection.Open();
        Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON;");

        using var schema = new StreamReader(typeof(Database).Assembly.GetManifestResourceStream("schema.sql")!);
        Run(schema.ReadToEnd());
    }

    /// <summary>Commits what the work did, or nothing at all if it throws.</summary>
    public async Task<T> TransactAsync<T>(Func<SqliteConnection, T> work)
    {
        await _turn.WaitAsync();
        try
        {
            using var transaction = _connection.BeginTransaction();
            var result = work(_connection);
            transaction.Commit();
            return result;
        }
        finally
        {
            _turn.Release();
        }
    }

    public void Dispose()
    {
        _turn.Wait();
        _connection.Dispose();
        _turn.Release();
    }

    // The database holds every player's credentials. SQLite gives its side files the mode of this one.
    private static void CreatePrivately(string path)
    {
        if (OperatingSystem.IsWindows() || File.Exists(path)) return;

        const UnixFileMode ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        File.Open(path, new FileStreamOptions { Mode = FileMode.Append, Access = FileAccess.Write, UnixCreateMode = ownerOnly })
            .Dispose();
    }

    private void Run(string sql)
    {
        using var command = new SqliteCommand(sql, _connection);
        command.ExecuteNonQuery();
    }
}
