/*
 * Serves logins, reads and changes of cloud saves from a local SQLite file. Every public request
 * passes through Request, which queues the work and later runs it in one transaction, then calls
 * exactly one of the two callbacks. Write and Remove share Change, which checks the limit and the
 * account, applies the changes and raises the version once. Code inside a request refuses by
 * throwing RefusedException, which Request turns into the caller's error.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Quorvale.Services;

/// <summary>
/// Keeps the accounts in accounts.db, which other running instances may share, so every request reads the file afresh.
/// A request is carried out in the frame that delivers its answer: were it carried out earlier, a quit in between
/// would leave the cloud a version ahead of the save, and the next start would report a conflict that is none.
/// </summary>
internal sealed class SqliteCloudStore(string accountFolder, TimeProvider time, AnswerQueue answers) : ICloudStore, IDisposable
{
    private const string FileName = "accounts.db";

    private const string SetUp = """
        CREATE TABLE IF NOT EXISTS accounts(id TEXT PRIMARY KEY, version INTEGER NOT NULL, last_login INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS entries(account TEXT NOT NULL, key TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY(account, key));
        """;

    // Like the credentials, the accounts' saves are the player's alone.
    private readonly SqliteDatabase database = new(Path.Combine(accountFolder, FileName), SetUp, ownerOnly: true);

    /// <summary>
    /// The same token leads to the same account, whose id is the first 8 bytes of the token's hash,
    /// written as 16 hex digits.
    /// </summary>
    public void LogIn(string accessToken, bool createAccount, Action<CloudLogin> onResult, Action<CloudError> onError) =>
        Request(onResult, onError, () =>
        {
            Require(accessToken.Length > 0, CloudErrorCode.InvalidRequest, "The access token is empty.");
            var id = AccountIdOf(accessToken);
            // Must be read before the insert below, which creates the row or overwrites its login
            // time. The answer needs the state from before: whether the account existed, and when
            // it was last used.
            var account = FindAccount(id);
            Require(account is not null || createAccount, CloudErrorCode.AccountNotFound, "There is no such account.");

            // A new account starts at version 0. For an existing one only the login time changes,
            // so logging in never looks like a change to the save.
            database.Execute(
                "INSERT INTO accounts VALUES($1, 0, $2) ON CONFLICT(id) DO UPDATE SET last_login = $2",
                id, time.GetUtcNow().ToUnixTimeMilliseconds());
            var entries = database.Query("SELECT key, value FROM entries WHERE account = $1 ORDER BY key", ReadEntry, id);
            return new CloudLogin(id, IsNewAccount: account is null, account?.LastLogin, entries.ToDictionary(), account?.Version ?? 0);
        });

    /// <summary>
    /// The entries are copied at the call, since the work runs in a later frame and the caller may
    /// have altered its dictionary by then.
    /// </summary>
    public void Write(string accountId, IReadOnlyDictionary<string, string> entries, Action<uint> onResult, Action<CloudError> onError) =>
        Change(accountId, [.. entries], onResult, onError, (KeyValuePair<string, string> entry) =>
            database.Execute("INSERT OR REPLACE INTO entries VALUES($1, $2, $3)", accountId, entry.Key, entry.Value));

    /// <summary>
    /// A key that does not exist deletes nothing, yet the version still rises.
    /// </summary>
    public void Remove(string accountId, IReadOnlyCollection<string> keys, Action<uint> onResult, Action<CloudError> onError) =>
        Change(accountId, [.. keys], onResult, onError, (string key) =>
            database.Execute("DELETE FROM entries WHERE account = $1 AND key = $2", accountId, key));

    public void Read(
        string accountId,
        IReadOnlyCollection<string> keys,
        Action<IReadOnlyDictionary<string, string>> onResult,
        Action<CloudError> onError)
    {
        // Repeated keys would make ToDictionary throw an exception that Request does not catch,
        // and then neither callback would run. The copy also shields the list from later changes
        // by the caller.
        string[] wanted = [.. keys.Distinct()];
        Request(onResult, onError, () =>
        {
            RequireAccount(accountId);
            return wanted
                .SelectMany(key => database.Query(
                    "SELECT key, value FROM entries WHERE account = $1 AND key = $2", ReadEntry, accountId, key))
                .ToDictionary();
        });
    }

    /// <summary>Closes the file. The next request opens it again.</summary>
    public void Dispose() => database.Dispose();

    // A hash, so that the file does not give the token away.
    private static string AccountIdOf(string accessToken) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(accessToken)), 0, 8);

    private static KeyValuePair<string, string> ReadEntry(SqliteDataReader row) => new(row.GetString(0), row.GetString(1));

    private static void Require(bool condition, CloudErrorCode code, string message)
    {
        if (!condition)
        {
            throw new RefusedException(new CloudError(code, message));
        }
    }

    /// <summary>
    /// Raises the version by one per request, not per key: three entries written at version 7 give
    /// version 8. An empty request raises it too.
    /// </summary>
    private void Change<T>(string accountId, T[] changes, Action<uint> onResult, Action<CloudError> onError, Action<T> apply) =>
        Request(onResult, onError, () =>
        {
            // Counts the changes as they were passed, so a key given twice to Remove counts twice.
            Require(changes.Length <= ICloudStore.MaxKeysPerRequest, CloudErrorCode.InvalidRequest, "The request has too many keys.");
            // The version wraps from the highest uint to 0 instead of throwing, so compare
            // versions for equality rather than by size.
            var version = unchecked(RequireAccount(accountId).Version + 1);
            Array.ForEach(changes, apply);
            database.Execute("UPDATE accounts SET version = $2 WHERE id = $1", accountId, version);
            return version;
        });

    private void Request<T>(Action<T> onResult, Action<CloudError> onError, Func<T> carryOut) => answers.Post(() =>
    {
        T result;
        try
        {
            // Must come before the database is opened, because the file lives in this folder.
            // Inside the try block, a failure here reaches the caller as Unavailable.
            Directory.CreateDirectory(accountFolder);
            using var transaction = database.BeginTransaction();
            result = carryOut();
            // Still inside the try block, so success is reported only after the commit has gone
            // through. A refusal or failure skips it.
            transaction.Commit();
        }
        catch (RefusedException refusal)
        {
            // A refusal says nothing against the file, so the database stays open, unlike after
            // the failures below.
            onError(refusal.Error);
            return;
        }
        catch (Exception exception) when (exception is SqliteException || exception.IsFileFailure())
        {
            // Closes the file before the caller hears of the failure, so a retry starts with a
            // fresh connection.
            Dispose();
            onError(new CloudError(CloudErrorCode.Unavailable, exception.Message));
            return;
        }

        // Kept outside the try block: an exception from the caller's own handler must not be taken
        // for a storage failure and trigger onError as well.
        onResult(result);
    });

    private Account RequireAccount(string id) =>
        FindAccount(id) ?? throw new RefusedException(new CloudError(CloudErrorCode.AccountNotFound, "There is no such account."));

    /// <summary>
    /// The id is the primary key, so there is one row or none, and none gives null.
    /// </summary>
    private Account? FindAccount(string id) =>
        database.Query("SELECT version, last_login FROM accounts WHERE id = $1", ReadAccount, id).SingleOrDefault();

    /// <summary>
    /// Turns the stored UTC milliseconds into local time by the injected clock's zone, as
    /// CloudLogin promises for PreviousLogin.
    /// </summary>
    private Account ReadAccount(SqliteDataReader row) => new(
        (uint)row.GetInt64(0),
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeMilliseconds(row.GetInt64(1)), time.LocalTimeZone).DateTime);

    private sealed record Account(uint Version, DateTime LastLogin);

    /// <summary>
    /// Leaves the work from any depth with its CloudError attached. It must be thrown only inside a
    /// request, where Request catches it.
    /// </summary>
    private sealed class RefusedException(CloudError error) : Exception(error.Message)
    {
        public CloudError Error => error;
    }
}
