using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Quorvale.Services;

/// <summary>The preference table on disk. Values are boxed ints, floats and strings, which SQLite keeps apart by itself.</summary>
internal sealed class SaveFile(string path) : IDisposable
{
    public const string Name = "save.db";

    // In WAL mode a commit without a sync still survives a kill, and does not stall the frame.
    private const string SetUp = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY NOT NULL, value NOT NULL);
        """;

    private SqliteDatabase? database;

    private SqliteDatabase Database => database ??= new SqliteDatabase(path, SetUp);

    /// <summary>Reads every stored value, or gives null when the file is damaged.</summary>
    public Dictionary<string, object>? ReadAll()
    {
        const int WrongSchema = 1, Corrupt = 11, NotADatabase = 26;
        try
        {
            return Database.Query("PRAGMA integrity_check", row => row.GetString(0)) is ["ok"]
                ? Database.Query("SELECT key, value FROM preferences", ReadRow).ToDictionary()
                : null;
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is WrongSchema or Corrupt or NotADatabase)
        {
            return null;
        }
    }

    /// <summary>Applies the changes as one transaction. A null value deletes its key.</summary>
    public void Write(IEnumerable<(string Key, object? Value)> changes)
    {
        using var transaction = Database.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            if (value is null)
            {
                Database.Execute("DELETE FROM preferences WHERE key = $1", key);
            }
            else
            {
                Database.Execute("INSERT OR REPLACE INTO preferences(key, value) VALUES($1, $2)", key, value);
            }
        }

        transaction.Commit();
    }

    /// <summary>Renames the file, with its journal, so that a fresh one can take its place. Returns the new path.</summary>
    public string MoveAside(DateTimeOffset now)
    {
        Dispose();
        var stem = string.Create(CultureInfo.InvariantCulture, $"{path}.damaged-{now:yyyyMMdd-HHmmss}");
        var target = stem;
        for (var copy = 2; File.Exists(target); copy++)
        {
            target = $"{stem}-{copy}";
        }

        foreach (var suffix in (string[])["-wal", "-shm", ""])
        {
            if (File.Exists(path + suffix))
            {
                File.Move(path + suffix, target + suffix, overwrite: true);
            }
        }

        return target;
    }

    /// <summary>Closes the file. The next read or write opens it again.</summary>
    public void Dispose()
    {
        database?.Dispose();
        database = null;
    }

    private static KeyValuePair<string, object> ReadRow(SqliteDataReader row) => new(row.GetString(0), row.GetValue(1) switch
    {
        long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
        double real => (float)real,
        _ => row.GetString(1),
    });
}
