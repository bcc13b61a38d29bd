using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Quorvale.Services;

/// <summary>
/// A connection to one SQLite file, which the first statement opens or creates. Statements name their arguments $1, $2 and so on.
/// </summary>
/// <param name="setUp">Runs on the file whenever it is opened.</param>
/// <param name="ownerOnly">Whether only the file's owner may read it. SQLite gives its journals the file's permissions.</param>
internal sealed class SqliteDatabase(string path, string setUp, bool ownerOnly = false) : IDisposable
{
    private const int BusyTimeoutSeconds = 1;

    // In WAL mode a commit without a sync still survives a kill, and does not stall the frame.
    private const string Journal = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        """;

    private SqliteConnection? connection;

    private SqliteConnection Connection => connection ??= Open();

    public SqliteTransaction BeginTransaction() => Connection.BeginTransaction();

    /// <summary>
    /// Begins a transaction that holds the file's write lock from the start, or fails at once when another program holds it,
    /// where a statement would wait for it.
    /// </summary>
    /// <exception cref="SqliteException">The lock is taken (SQLITE_BUSY), or the file cannot be written.</exception>
    public void BeginWriting()
    {
        var handle = Connection.Handle;
        var result = raw.sqlite3_exec(handle, "BEGIN IMMEDIATE");
        SqliteException.ThrowExceptionForRC(result, handle);
    }

    public void Execute(string sql, params ReadOnlySpan<object> arguments)
    {
        using var command = Command(Connection, sql, arguments);
        command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> readRow, params ReadOnlySpan<object> arguments)
    {
        using var command = Command(Connection, sql, arguments);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
        {
            rows.Add(readRow(reader));
        }

        return rows;
    }

    /// <summary>Hands each row to <paramref name="readRow"/> as it is read, so that the rows before a failing one are seen.</summary>
    public void ForEach(string sql, Action<SqliteDataReader> readRow)
    {
        using var command = Command(Connection, sql, []);
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            readRow(reader);
        }
    }

    /// <summary>Closes the file. The next statement opens it again.</summary>
    public void Dispose()
    {
        connection?.Dispose();
        connection = null;
    }

    private static SqliteCommand Command(SqliteConnection connection, string sql, ReadOnlySpan<object> arguments)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < arguments.Length; i++)
        {
            command.Parameters.AddWithValue($"${i + 1}", arguments[i]);
        }

        return command;
    }

    /// <summary>A file that another user owns keeps its permissions, which are that user's to choose.</summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static void TryRestrict(string file, UnixFileMode mode)
    {
        try
        {
            File.SetUnixFileMode(file, mode);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
        }
    }

    private SqliteConnection Open()
    {
        if (ownerOnly && !OperatingSystem.IsWindows())
        {
            const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            if (!File.Exists(path))
            {
                // SQLite takes an empty file for a new database.
                using var created = new FileStream(path, new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = OwnerOnly });
            }
            else if (File.GetUnixFileMode(path) != OwnerOnly)
            {
                TryRestrict(path, OwnerOnly);
            }
        }

        // A pooled connection would keep the file open after it is disposed.
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = BusyTimeoutSeconds };
        var opened = new SqliteConnection(settings.ToString());
        try
        {
            opened.Open();
            using var command = Command(opened, Journal + setUp, []);
            command.ExecuteNonQuery();
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }
}
