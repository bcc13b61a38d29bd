using Microsoft.Data.Sqlite;

namespace Quorvale.Services;

/// <summary>A connection to one SQLite file. Statements name their arguments $1, $2 and so on.</summary>
internal sealed class SqliteDatabase : IDisposable
{
    private const int BusyTimeoutSeconds = 1;

    private readonly SqliteConnection connection;

    /// <summary>Opens or creates the file and runs <paramref name="setUp"/> on it.</summary>
    public SqliteDatabase(string path, string setUp)
    {
        // A pooled connection would keep the file open after it is disposed.
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = BusyTimeoutSeconds };
        connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            Execute(setUp);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public SqliteTransaction BeginTransaction() => connection.BeginTransaction();

    public void Execute(string sql, params ReadOnlySpan<object> arguments)
    {
        using var command = Command(sql, arguments);
        command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> readRow, params ReadOnlySpan<object> arguments)
    {
        using var command = Command(sql, arguments);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
        {
            rows.Add(readRow(reader));
        }

        return rows;
    }

    public void Dispose() => connection.Dispose();

    private SqliteCommand Command(string sql, ReadOnlySpan<object> arguments)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < arguments.Length; i++)
        {
            command.Parameters.AddWithValue($"${i + 1}", arguments[i]);
        }

        return command;
    }
}
