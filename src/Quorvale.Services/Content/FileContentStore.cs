/*
 * Answers content requests from a local folder, using a manifest read on first use to turn a key
 * into a file. Requests post their answers to the queue instead of calling back directly. Loaded
 * assets are shared and counted by key: a load adds a user, a release takes one away, and the
 * asset is dropped with its last user.
 */
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Quorvale.Services;

/// <summary>
/// Serves the shipped content folder, so there is never anything to download. manifest.json maps each key
/// to a file relative to that folder, or to the empty text for something that is built in code.
/// </summary>
internal sealed class FileContentStore(string contentFolder, AnswerQueue answers, ILogger logger) : IContentStore
{
    private const string ManifestName = "manifest.json";

    private readonly Dictionary<string, (ContentAsset Asset, int Users)> loaded = [];

    /// <summary>
    /// A manifest that could not be read is kept as an empty one, so it is not tried again and each
    /// key then counts as unknown.
    /// </summary>
    private Dictionary<string, string?> Manifest => field ??= ReadManifest();

    public void GetDownloadSize(IReadOnlyCollection<string> keys, Action<long?> answer)
    {
        // The check runs at once and stops at the first absent key, so only that key is logged.
        var arePresent = keys.All(IsPresent);
        answers.Post(() => answer(arePresent ? 0 : null));
    }

    public void Download(string key, Action<bool> answer) => answers.Post(() => answer(IsPresent(key)));

    public void Load(string key, Action<ContentAsset?> answer) => answers.Post(() => answer(Acquire(key)));

    public void Release(ContentAsset asset)
    {
        // Remove takes the entry out whatever its count, and it goes back only if users remain: 2
        // become 1, while 1 leaves nothing. An asset that is not loaded is ignored.
        if (loaded.Remove(asset.Key, out var entry) && entry.Users > 1)
        {
            loaded[asset.Key] = (entry.Asset, entry.Users - 1);
        }
    }

    private bool IsPresent(string key)
    {
        // A null or empty file name counts as present without a look at the disk.
        var isPresent = Manifest.TryGetValue(key, out var file) && (string.IsNullOrEmpty(file) || File.Exists(PathOf(file)));
        if (!isPresent)
        {
            logger.LogWarning("There is no content under the key \"{Key}\"", key);
        }

        return isPresent;
    }

    private ContentAsset? Acquire(string key)
    {
        // A key that is not loaded gives the default tuple with 0 users, which leads to Read. A
        // failed read stores nothing, so the next load tries again.
        var (shared, users) = loaded.GetValueOrDefault(key);
        var asset = users > 0 ? shared : Read(key);
        if (asset is not null)
        {
            loaded[key] = (asset, users + 1);
        }

        return asset;
    }

    private ContentAsset? Read(string key)
    {
        try
        {
            // IsPresent comes first because the indexer would throw for an unknown key.
            return IsPresent(key)
                ? new ContentAsset(key, Manifest[key] is { Length: > 0 } file ? File.ReadAllText(PathOf(file)) : "")
                : null;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            logger.LogWarning("The content \"{Key}\" could not be read: {Reason}", key, exception.Message);
            return null;
        }
    }

    private Dictionary<string, string?> ReadManifest()
    {
        try
        {
            return HandWrittenJson.Parse<Dictionary<string, string?>>(File.ReadAllText(PathOf(ManifestName))) ?? [];
        }
        catch (Exception exception) when (exception.IsFileFailure() || exception is JsonException)
        {
            logger.LogError("The content manifest could not be read: {Reason}", exception.Message);
            return [];
        }
    }

    private string PathOf(string file) => Path.Combine(contentFolder, file);
}
