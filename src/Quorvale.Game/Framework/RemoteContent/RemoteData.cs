namespace Quorvale.Game.Framework;

/// <summary>The content keys of one scene or seasonal item.</summary>
public sealed class RemoteData
{
    public List<string> remoteAssetKeys = [];

    /// <summary>Keys that count only from the configured player level on.</summary>
    public List<string> afterDownloadKey = [];

    public bool canDownloadInChunk;

    public List<string> GetRemoteAssetKey() =>
        RemoteContentManager.Instance.IsDownloadAfterKey() ? [.. remoteAssetKeys, .. afterDownloadKey] : [.. remoteAssetKeys];

    public void AddEntry(string key)
    {
        if (!remoteAssetKeys.Contains(key))
        {
            remoteAssetKeys.Add(key);
        }
    }

    public void Sort() => remoteAssetKeys.Sort(StringComparer.InvariantCulture);

    public void ClearEntry() => remoteAssetKeys.Clear();
}
