/*
 * Answers reads from a dictionary that Open fills once, and gathers the keys that change until
 * Commit or Dispose writes them in one transaction. A text may also be set as a delegate, which
 * waits in deferred and runs when a getter asks for its key or before the next write. A waiting
 * delegate outranks the value held for its key, so setting or deleting the key drops it. Getters
 * turn a value of another kind into the one asked for where they can, and otherwise back it up and
 * give the default.
 */
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Quorvale.Services;

/// <summary>
/// Serves every read from memory and writes the changed keys to save.db at each commit; of a text given in pieces, only
/// the pieces that changed.
/// </summary>
internal sealed class SqlitePreferenceStore(
    SaveFile file, Dictionary<string, object> values, TimeProvider time, Action<string> tellPlayer, ILogger logger)
    : IPreferenceStore, IDisposable
{
    /// <summary>
    /// After a failed write at 10:00:00, a commit at 10:00:01 writes nothing and one at 10:00:02
    /// tries again. The gap is taken without its sign, so a clock set back by two seconds or more
    /// also lets the write through.
    /// </summary>
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(2);

    /// <summary>
    /// While a delegate waits here, values still holds the key's earlier value, which stays if the
    /// delegate throws.
    /// </summary>
    private readonly Dictionary<string, Func<object>> deferred = [];
    /// <summary>
    /// Keys already backed up by this instance, so that repeated reads of one unreadable value log
    /// and copy it only once.
    /// </summary>
    private readonly HashSet<string> keptAside = [];
    /// <summary>
    /// A key that stands here but not in values has been deleted, and is written as null.
    /// </summary>
    private readonly HashSet<string> changedKeys = [];
    /// <summary>
    /// Null unless the latest write failed.
    /// </summary>
    private DateTimeOffset? lastFailure;
    private string? lastCause;
    private List<string> lostKeys = [];

    public static SqlitePreferenceStore Open(string dataFolder, TimeProvider time, Action<string> tellPlayer, ILogger logger)
    {
        var file = new SaveFile(Path.Combine(dataFolder, SaveFile.Name));
        List<string> lost = [];
        try
        {
            var values = file.ReadAll();
            if (values is null)
            {
                foreach (var broken in file.BrokenTexts)
                {
                    logger.LogWarning("The saved \"{Key}\" lacks a piece, has one too many or is not as long as it was written", broken);
                }

                // Must come before MoveAside, which takes the damaged file away. The write below
                // then fills a fresh file at the old path.
                values = file.ReadReadable();
                // A broken text whose key still has a readable plain value is not lost.
                lost = [.. file.BrokenTexts.Where(key => !values.ContainsKey(key))];
                var keptAs = file.MoveAside(time.GetLocalNow());
                logger.LogWarning("The save was damaged and has been moved to {Path}; {Count} values could be read", keptAs, values.Count);
                tellPlayer(values.Count == 0
                    ? $"Your save was damaged, so a new game has begun. The old file is kept as {Path.GetFileName(keptAs)}."
                    : $"Your save was damaged. All that could still be read has been kept, and the old file is kept as {Path.GetFileName(keptAs)}.");
                file.Write(values.Select(entry => (entry.Key, (object?)entry.Value)));
            }

            return new SqlitePreferenceStore(file, values, time, tellPlayer, logger) { lostKeys = lost };
        }
        catch (Exception exception) when (exception is SqliteException || exception.IsFileFailure())
        {
            // No store exists yet to own the file, so it is closed here.
            file.Dispose();
            throw (exception as SqliteException) is { } failure && SaveFile.WhyUnwritable(failure) is { } why
                ? new StartupException($"The game cannot start: {why}, in \"{dataFolder}\".", exception)
                : StartupException.Unwritable(dataFolder, exception);
        }
    }

    /// <summary>
    /// The keys whose long texts the damaged save held but not whole, so that they were left out of what it kept. Given once:
    /// whoever tells the player what they held takes them.
    /// </summary>
    public IReadOnlyList<string> TakeLostKeys()
    {
        var taken = lostKeys;
        lostKeys = [];
        return taken;
    }

    public IReadOnlyList<(string Key, PreferenceKind Kind)> ListKeys() =>
        [.. values.Keys.Union(deferred.Keys).Order(StringComparer.Ordinal).Select(key => (key, KindOf(key)!.Value))];

    /// <summary>
    /// Does not run a waiting delegate: its key counts as text even while values still holds a
    /// number for it.
    /// </summary>
    public PreferenceKind? KindOf(string key) => deferred.ContainsKey(key) ? PreferenceKind.Text : values.GetValueOrDefault(key) switch
    {
        int => PreferenceKind.WholeNumber,
        float => PreferenceKind.RealNumber,
        string or PiecedText => PreferenceKind.Text,
        _ => null,
    };

    public bool HasKey(string key) => KindOf(key) is not null;

    public int GetInt(string key, int defaultValue) => Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue) => Get(key, defaultValue);

    public string GetString(string key, string defaultValue) => Get(key, defaultValue);

    public void SetInt(string key, int value) => Set(key, value);

    // SQLite has no NaN, and one value that cannot be written would block every later commit.
    public void SetFloat(string key, float value) =>
        Set(key, float.IsNaN(value) ? throw new ArgumentException($"\"{key}\" cannot be set to NaN.", nameof(value)) : value);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>
    /// The delegate runs later, and so sees the state of that moment. A second call for the key
    /// before then replaces the first, which never runs.
    /// </summary>
    public void SetString(string key, Func<string> serialise) => deferred[key] = serialise;

    public void SetStringInPieces(string key, Func<IReadOnlyList<string>> serialise) => deferred[key] = () => new PiecedText(serialise());

    public void SettleDeferred()
    {
        // Looks up the first key afresh each round, so that keys deferred by a running delegate
        // are settled too. A delegate must not keep deferring its own key, or the loop would not
        // end.
        while (deferred.Count > 0)
        {
            Settle(deferred.Keys.First());
        }
    }

    public void DeleteKey(string key)
    {
        deferred.Remove(key);
        if (values.Remove(key))
        {
            changedKeys.Add(key);
        }
    }

    public void DeleteAll()
    {
        deferred.Clear();
        // The keys must be marked before values is cleared, or their rows would stay on disk.
        changedKeys.UnionWith(values.Keys);
        values.Clear();
    }

    public void Commit()
    {
        // Runs even while a recent failure holds back the write, so the delegates are not held up
        // with it.
        SettleDeferred();

        // A failing disk can be slow to say so, which must not cost time in every frame.
        if (lastFailure is not { } failure || (time.GetUtcNow() - failure).Duration() >= RetryInterval)
        {
            WriteChanges();
        }
    }

    public void Dispose()
    {
        // Writes without regard to the retry interval, as no later commit will follow.
        SettleDeferred();
        WriteChanges();
        file.Dispose();
    }

    /// <summary>
    /// A number of the other kind, or a text of digits, is read as the number it means when that fits. Any other value
    /// counts as absent, and is first kept under a backup key, since the next write replaces it.
    /// </summary>
    private T Get<T>(string key, T defaultValue)
    {
        Settle(key);
        var stored = values.GetValueOrDefault(key) is PiecedText text ? text.Whole : values.GetValueOrDefault(key);
        if (stored is null or T)
        {
            return stored is T value ? value : defaultValue;
        }

        // Succeeds only for int and float. GetString on a stored 5 therefore gives the default and
        // keeps "5" under the backup key.
        if (StoredNumber.TryRead(stored, out T? number))
        {
            return number;
        }

        var backupKey = key + "_Unreadable";
        if (keptAside.Add(key))
        {
            logger.LogError("The saved \"{Key}\" holds {Value}, which is no {Kind}, and has been kept as \"{BackupKey}\"",
                key, stored, typeof(T).Name, backupKey);
            Set(backupKey, StoredNumber.Text(stored));
        }

        return defaultValue;
    }

    private void Set(string key, object value)
    {
        deferred.Remove(key);
        // Boxed values of different types are never equal, so replacing 1 by 1f counts as a
        // change.
        if (!value.Equals(values.GetValueOrDefault(key)))
        {
            values[key] = value;
            changedKeys.Add(key);
        }
    }

    private void Settle(string key)
    {
        // Removed before it runs, so a delegate that reads its own key gets the earlier value
        // instead of calling itself.
        if (!deferred.Remove(key, out var serialise))
        {
            return;
        }

        try
        {
            Set(key, serialise());
        }
        catch (Exception exception)
        {
            logger.LogError(exception, "\"{Key}\" could not be serialised and keeps its last value", key);
        }
    }

    private void WriteChanges()
    {
        if (changedKeys.Count == 0)
        {
            return;
        }

        try
        {
            file.Write(changedKeys.Select(key => (key, values.GetValueOrDefault(key))));
            // Reached only once the transaction has committed. After a failure the keys stay, and
            // the next try writes the values they hold by then.
            changedKeys.Clear();
            lastFailure = null;
        }
        catch (SqliteException exception)
        {
            var why = SaveFile.WhyUnwritable(exception);
            // Tells the player once for a run of failures, and again only when the cause changes.
            if (lastFailure is null || why != lastCause)
            {
                logger.LogWarning("The game could not be saved: {Reason}", exception.Message);
                tellPlayer(why is null
                    ? "The game could not be saved; saving will be tried again."
                    : $"The game could not be saved: {why}. Saving will be tried again.");
            }

            (lastFailure, lastCause) = (time.GetUtcNow(), why);
        }
    }
}
