using Microsoft.Data.Sqlite;

namespace Quorvale.Services;

/// <summary>
/// A connection to one SQLite file, which the first statement opens or creates. Statements name their arguments $1, $2 and so on.
/// </summary>
/// <param name="setUp">Runs on the file whenever it is opened.</param>
internal sealed class SqliteDatabase(string path, string setUp) : IDisposable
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

    private SqliteConnection Open()
    {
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
