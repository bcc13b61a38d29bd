using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Quorvale.Services;

/// <summary>The preference table on disk. Values are boxed ints, floats and strings, which SQLite keeps apart by itself.</summary>
internal sealed class SaveFile(string path) : IDisposable
{
    public const string Name = "save.db";

    private const string SetUp = "CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY NOT NULL, value NOT NULL);";

    private readonly SqliteDatabase database = new(path, SetUp);

    /// <summary>Reads every stored value, or gives null when the file is damaged.</summary>
    public Dictionary<string, object>? ReadAll()
    {
        const int WrongSchema = 1, Corrupt = 11, NotADatabase = 26;
        try
        {
            return database.Query("PRAGMA integrity_check", row => row.GetString(0)) is ["ok"]
                ? database.Query("SELECT key, value FROM preferences", ReadRow).ToDictionary()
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
        using var transaction = database.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            if (value is null)
            {
                database.Execute("DELETE FROM preferences WHERE key = $1", key);
            }
            else
            {
                database.Execute("INSERT OR REPLACE INTO preferences(key, value) VALUES($1, $2)", key, value);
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
    public void Dispose() => database.Dispose();

    private static KeyValuePair<string, object> ReadRow(SqliteDataReader row) => new(row.GetString(0), row.GetValue(1) switch
    {
        long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
        double real => (float)real,
        _ => row.GetString(1),
    });
}
