namespace Quorvale.Services;

/// <summary>
/// The player's private copy of the save: texts under keys, with one version number for all of them.
/// Each request ends in exactly one of its two callbacks.
/// </summary>
public interface ICloudStore
{
    /// <summary>The most keys that one write or removal may carry.</summary>
    const int MaxKeysPerRequest = 10;

    /// <summary>Finds the account of a social access token. The version stays as it is.</summary>
    void LogIn(string accessToken, bool createAccount, Action<CloudLogin> onResult, Action<CloudError> onError);

    /// <summary>Merges the entries into the account and answers with its version, which is one higher.</summary>
    void Write(string accountId, IReadOnlyDictionary<string, string> entries, Action<uint> onResult, Action<CloudError> onError);

    /// <summary>Removes those of the keys that exist and answers with the account's version, which is one higher.</summary>
    void Remove(string accountId, IReadOnlyCollection<string> keys, Action<uint> onResult, Action<CloudError> onError);

    /// <summary>Answers with those of the keys that exist.</summary>
    void Read(
        string accountId,
        IReadOnlyCollection<string> keys,
        Action<IReadOnlyDictionary<string, string>> onResult,
        Action<CloudError> onError);
}
