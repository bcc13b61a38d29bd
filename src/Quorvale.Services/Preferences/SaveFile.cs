using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Quorvale.Services;

/// <summary>
/// The preference table on disk. Values are boxed ints, floats and strings, which SQLite keeps apart by itself, and long
/// texts written in pieces, which stand in a table of their own beside their count and length.
/// </summary>
internal sealed class SaveFile(string path) : IDisposable
{
    public const string Name = "save.db";

    private const string SetUp = """
        CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY NOT NULL, value NOT NULL);
        CREATE TABLE IF NOT EXISTS long_texts(key TEXT PRIMARY KEY NOT NULL, pieces INTEGER NOT NULL, length INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS text_pieces(key TEXT NOT NULL, place INTEGER NOT NULL, value TEXT NOT NULL, PRIMARY KEY(key, place));
        """;

    private const int WrongSchema = 1, Busy = 5, Locked = 6, Corrupt = 11, Full = 13, NotADatabase = 26;

    private readonly SqliteDatabase database = new(path, SetUp);

    /// <summary>The pieces of each long text as they stand on disk, against which a write finds those that changed.</summary>
    private readonly Dictionary<string, string[]> storedPieces = [];

    /// <summary>The keys of the long texts that the last <see cref="ReadAll"/> found not whole.</summary>
    public IReadOnlyList<string> BrokenTexts { get; private set; } = [];

    /// <summary>
    /// Reads every stored value, or gives null when the file is damaged: when SQLite finds it so, or when a long text lacks a
    /// piece, has a piece too many or stray, or is not as long as it was written.
    /// </summary>
    public Dictionary<string, object>? ReadAll()
    {
        try
        {
            if (database.Query("PRAGMA integrity_check", row => row.GetString(0)) is not ["ok"])
            {
                return null;
            }

            var values = database.Query("SELECT key, value FROM preferences", ReadRow).ToDictionary();
            var texts = new LongTexts();
            database.ForEach("SELECT key, pieces, length FROM long_texts", texts.ReadHeader);
            database.ForEach("SELECT key, place, value FROM text_pieces", texts.ReadPiece);
            if (texts.Whole() is not { } whole)
            {
                BrokenTexts = texts.Broken();
                return null;
            }

            storedPieces.Clear();
            foreach (var (key, text) in whole)
            {
                // A text in pieces is written after its key's plain value is deleted, in the same transaction.
                values[key] = text;
                storedPieces[key] = text.Pieces;
            }

            return values;
        }
        catch (SqliteException exception) when (IsDamage(exception))
        {
            return null;
        }
    }

    /// <summary>
    /// Reads what can still be read of a damaged file: the rows in table order, past the key index, up to the first that
    /// cannot be read, and the long texts that are still whole.
    /// </summary>
    public Dictionary<string, object> ReadReadable()
    {
        Dictionary<string, object> readable = [];
        TryRead("SELECT key, value FROM preferences NOT INDEXED", row =>
        {
            if (!row.IsDBNull(0) && !row.IsDBNull(1))
            {
                var (key, value) = ReadRow(row);
                readable.TryAdd(key, value);
            }
        });

        // A text that lacks a piece would pass for a shorter one, and is left in the damaged file.
        var texts = new LongTexts();
        TryRead("SELECT key, pieces, length FROM long_texts NOT INDEXED", texts.ReadHeader);
        TryRead("SELECT key, place, value FROM text_pieces NOT INDEXED", texts.ReadPiece);
        foreach (var (key, text) in texts.Complete())
        {
            readable[key] = text;
        }

        return readable;
    }

    /// <summary>
    /// Applies the changes as one transaction. A null value deletes its key. Of a text in pieces, only the pieces that differ
    /// from those on disk are written.
    /// </summary>
    /// <exception cref="SqliteException">Nothing has been written; <see cref="WhyUnwritable"/> says why.</exception>
    public void Write(IEnumerable<(string Key, object? Value)> changes)
    {
        // The frame must not wait for another program to let go of the file: the store tries again later.
        database.BeginWriting();
        List<(string Key, string[]? Pieces)> written = [];
        try
        {
            foreach (var (key, value) in changes)
            {
                var onDisk = storedPieces.GetValueOrDefault(key);
                if (value is PiecedText text)
                {
                    WritePieces(key, text, onDisk);
                    written.Add((key, text.Pieces));
                    continue;
                }

                if (value is null)
                {
                    database.Execute("DELETE FROM preferences WHERE key = $1", key);
                }
                else
                {
                    database.Execute("INSERT OR REPLACE INTO preferences(key, value) VALUES($1, $2)", key, value);
                }

                if (onDisk is not null)
                {
                    database.Execute("DELETE FROM long_texts WHERE key = $1", key);
                    database.Execute("DELETE FROM text_pieces WHERE key = $1", key);
                    written.Add((key, null));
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

        foreach (var (key, pieces) in written)
        {
            if (pieces is null)
            {
                storedPieces.Remove(key);
            }
            else
            {
                storedPieces[key] = pieces;
            }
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
        storedPieces.Clear();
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

    /// <summary>A text that was written whole, as one value, or not at all, is written in all its pieces.</summary>
    private void WritePieces(string key, PiecedText text, string[]? onDisk)
    {
        if (onDisk is null)
        {
            database.Execute("DELETE FROM preferences WHERE key = $1", key);
            database.Execute("DELETE FROM text_pieces WHERE key = $1", key);
        }

        for (var place = 0; place < text.Pieces.Length; place++)
        {
            if (onDisk is null || place >= onDisk.Length || !PiecedText.Same(onDisk[place], text.Pieces[place]))
            {
                database.Execute("INSERT OR REPLACE INTO text_pieces(key, place, value) VALUES($1, $2, $3)", key, place, text.Pieces[place]);
            }
        }

        if (onDisk is not null && onDisk.Length > text.Pieces.Length)
        {
            database.Execute("DELETE FROM text_pieces WHERE key = $1 AND place >= $2", key, text.Pieces.Length);
        }

        database.Execute("INSERT OR REPLACE INTO long_texts(key, pieces, length) VALUES($1, $2, $3)", key, text.Pieces.Length, text.Length);
    }

    /// <summary>Reads rows up to the first that cannot be read.</summary>
    private void TryRead(string sql, Action<SqliteDataReader> readRow)
    {
        try
        {
            database.ForEach(sql, readRow);
        }
        catch (SqliteException exception) when (IsDamage(exception))
        {
        }
    }

    /// <summary>The long texts' counts and lengths, and their pieces, as they are read in any order.</summary>
    private sealed class LongTexts
    {
        private readonly Dictionary<string, (long Count, long Length)> headers = [];
        private readonly Dictionary<string, SortedList<long, string>> pieces = [];

        public void ReadHeader(SqliteDataReader row)
        {
            if (row.GetValue(0) is string key && row.GetValue(1) is long count && row.GetValue(2) is long length)
            {
                headers.TryAdd(key, (count, length));
            }
        }

        /// <summary>A piece that is no text counts as missing.</summary>
        public void ReadPiece(SqliteDataReader row)
        {
            if (row.GetValue(0) is string key && row.GetValue(1) is long place && row.GetValue(2) is string piece)
            {
                (pieces.TryGetValue(key, out var ofKey) ? ofKey : pieces[key] = []).TryAdd(place, piece);
            }
        }

        /// <summary>Every text, or null when one is not whole or a piece stands without its text's count and length.</summary>
        public Dictionary<string, PiecedText>? Whole() => Broken() is [] ? Complete().ToDictionary() : null;

        public List<string> Broken()
        {
            var complete = Complete().Select(text => text.Key).ToHashSet();
            return [.. headers.Keys.Union(pieces.Keys).Where(key => !complete.Contains(key)).Order(StringComparer.Ordinal)];
        }

        /// <summary>The texts that are whole: a piece in each place from the first to the last, and as long as written.</summary>
        public IEnumerable<KeyValuePair<string, PiecedText>> Complete()
        {
            foreach (var (key, (count, length)) in headers)
            {
                var found = pieces.GetValueOrDefault(key) ?? [];
                if (found.Count != count || (count > 0 && (found.Keys[0] != 0 || found.Keys[^1] != count - 1)))
                {
                    continue;
                }

                var text = new PiecedText([.. found.Values]);
                if (text.Length == length)
                {
                    yield return new(key, text);
                }
            }
        }
    }
}
