using Microsoft.Data.Sqlite;

namespace Server;

/// <summary>The database file cannot be used. The message names the file and says what is wrong with it.</summary>
public sealed class DatabaseException(string path, SqliteException cause)
    : Exception($"{(IsDamage(cause) ? DamagedText(path) : $"The server's database {path} cannot be used")}: {cause.Message}", cause)
{
    private const int InputOutput = 10;
    private const int Corrupt = 11;
    private const int Full = 13;
    private const int NotADatabase = 26;

    public string Path => path;

    /// <summary>The file itself is damaged or is something else, as opposed to a disk, a lock or a permission in the way.</summary>
    public bool IsDamaged => IsDamage(cause);

    /// <summary>SQLite found the disk full.</summary>
    public bool IsDiskFull => cause.SqliteErrorCode is Full;

    /// <summary>The disk failed to read or write, as a full one may where SQLite does not tell why.</summary>
    public bool IsDiskFailure => cause.SqliteErrorCode is InputOutput;

    public static bool IsDamage(SqliteException failure) => failure.SqliteErrorCode is Corrupt or NotADatabase;

    private static string DamagedText(string path) => $"The server's database {path} is damaged or is not a database";
}
