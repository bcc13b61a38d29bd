using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Quorvale.Services;

/// <summary>The preference table on disk. Values are boxed ints, floats and strings, which SQLite keeps apart by itself.</summary>
internal sealed class SaveFile(string path) : IDisposable
{
    public const string Name = "save.db";

    private const string SetUp = "CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY NOT NULL, value NOT NULL);";

    private readonly SqliteDatabase database = new(path, SetUp);

    private const int WrongSchema = 1, Busy = 5, Locked = 6, Corrupt = 11, Full = 13, NotADatabase = 26;

    /// <summary>Reads every stored value, or gives null when the file is damaged.</summary>
    public Dictionary<string, object>? ReadAll()
    {
        try
        {
            return database.Query("PRAGMA integrity_check", row => row.GetString(0)) is ["ok"]
                ? database.Query("SELECT key, value FROM preferences", ReadRow).ToDictionary()
                : null;
        }
        catch (SqliteException exception) when (IsDamage(exception))
        {
            return null;
        }
    }

    /// <summary>
    /// Reads what can still be read of a damaged file: the rows in table order, past the key index, up to the first that
    /// cannot be read.
    /// </summary>
    public Dictionary<string, object> ReadReadable()
    {
        Dictionary<string, object> readable = [];
        try
        {
            database.ForEach("SELECT key, value FROM preferences NOT INDEXED", row =>
            {
                if (!row.IsDBNull(0) && !row.IsDBNull(1))
                {
                    var (key, value) = ReadRow(row);
                    readable.TryAdd(key, value);
                }
            });
        }
        catch (SqliteException exception) when (IsDamage(exception))
        {
        }

        return readable;
    }

    /// <summary>Applies the changes as one transaction. A null value deletes its key.</summary>
    /// <exception cref="SqliteException">Nothing has been written; <see cref="WhyUnwritable"/> says why.</exception>
    public void Write(IEnumerable<(string Key, object? Value)> changes)
    {
        // The frame must not wait for another program to let go of the file: the store tries again later.
        database.BeginWriting();
        try
        {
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

            database.Execute("COMMIT");
        }
        catch (SqliteException)
        {
            // Closing the connection rolls back whatever the failure left open.
            database.Dispose();
            throw;
        }
    }

    /// <summary>The cause of a failed read or write, in words for the player, or none when it is no common one.</summary>
    public static string? WhyUnwritable(SqliteException exception) => (exception.SqliteErrorCode & 0xff) switch
    {
        Busy or Locked => "another program is using the save",
        Full => "the disk is full",
        _ => null,
    };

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

    private static bool IsDamage(SqliteException exception) => exception.SqliteErrorCode is WrongSchema or Corrupt or NotADatabase;

    /// <summary>A number that the game's kinds cannot hold is read as its text, which the store then reports as unreadable.</summary>
    private static KeyValuePair<string, object> ReadRow(SqliteDataReader row) => new(row.GetString(0), row.GetValue(1) switch
    {
        long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
        double real when float.IsFinite((float)real) => (float)real,
        double real => real.ToString("R", CultureInfo.InvariantCulture),
        _ => row.GetString(1),
    });
}
