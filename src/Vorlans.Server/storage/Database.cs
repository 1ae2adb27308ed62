using Microsoft.Data.Sqlite;

namespace Server;

/// <summary>The SQLite file. Requests take turns at its one connection, each inside a transaction of its own.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "server.db";

    // A broken rule of the schema is a fault of the request's code, not of the file.
    private const int Constraint = 19;

    private readonly SemaphoreSlim _turn = new(1);
    private readonly SqliteConnection _connection;
    private readonly string _path;

    /// <exception cref="DatabaseException">The file cannot be opened, or is not a sound database of this server.</exception>
    public Database(string folder)
    {
        _path = Path.Combine(Directory.CreateDirectory(folder).FullName, FileName);
        CreatePrivately(_path);

        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = _path, Pooling = false }.ToString());
        try
        {
            _connection.Open();
            Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON;");

            using var schema = new StreamReader(typeof(Database).Assembly.GetManifestResourceStream("schema.sql")!);
            Run(schema.ReadToEnd());
        }
        catch (SqliteException failure)
        {
            _connection.Dispose();
            throw new DatabaseException(_path, failure);
        }
    }

    /// <summary>What was found damaged in the file since it was opened, or null. Damage is not mended, so it stays.</summary>
    public DatabaseException? Damage { get; private set; }

    /// <summary>Commits what the work did, or nothing at all if it throws.</summary>
    /// <exception cref="DatabaseException">The file failed under the work.</exception>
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
        catch (SqliteException failure) when (failure.SqliteErrorCode != Constraint)
        {
            var fault = new DatabaseException(_path, failure);
            if (fault.IsDamaged) Damage ??= fault;
            throw fault;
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
