/*
 * Sits between the game and the cloud store: Wrap puts it in place, and each call then goes on to
 * the store that was there before. It does not make up errors itself but hands the real store an
 * argument that it turns down, so a failure reaches the game by the usual onError path.
 */
using Quorvale.Services;

namespace Quorvale.Game.Tests.State;

/// <summary>The real cloud store, which notes what is written and can be told to fail.</summary>
internal sealed class FaultyCloud : ICloudStore
{
    /// <summary>
    /// Null until Wrap has run, so no store call may come before it.
    /// </summary>
    private ICloudStore real = null!;

    public bool FailsLogins { get; set; }

    public bool FailsWrites { get; set; }

    public int Logins { get; private set; }

    public List<IReadOnlyDictionary<string, string>> Writes { get; } = [];

    /// <summary>
    /// The right side is read before either target is set, so real gets the old store. Wrapping the
    /// same set twice would make real this very object, and calls would recurse without end.
    /// </summary>
    public void Wrap(ServiceSet services) => (real, services.Cloud) = (services.Cloud, this);

    public void LogIn(string accessToken, bool createAccount, Action<CloudLogin> onResult, Action<CloudError> onError)
    {
        Logins++;
        real.LogIn(FailsLogins ? "" : accessToken, createAccount, onResult, onError);
    }

    public void Write(string accountId, IReadOnlyDictionary<string, string> entries, Action<uint> onResult, Action<CloudError> onError)
    {
        // Noted before the outcome is known, so failed writes count too.
        Writes.Add(entries);
        real.Write(FailsWrites ? "nobody" : accountId, entries, onResult, onError);
    }

    public void Remove(string accountId, IReadOnlyCollection<string> keys, Action<uint> onResult, Action<CloudError> onError) =>
        real.Remove(accountId, keys, onResult, onError);

    public void Read(
        string accountId,
        IReadOnlyCollection<string> keys,
        Action<IReadOnlyDictionary<string, string>> onResult,
        Action<CloudError> onError) => real.Read(accountId, keys, onResult, onError);
}
