namespace Quorvale.Services;

/// <summary>Content that is asked for by key and may have to be downloaded first.</summary>
public interface IContentStore
{
    /// <summary>Answers with the bytes still to be downloaded for the keys, or with null when one of them is unknown.</summary>
    void GetDownloadSize(IReadOnlyCollection<string> keys, Action<long?> answer);

    /// <summary>Answers whether the key's content is now on this machine.</summary>
    void Download(string key, Action<bool> answer);

    /// <summary>Answers with the asset, or with null when it cannot be loaded. Each loaded asset is released once.</summary>
    void Load(string key, Action<ContentAsset?> answer);

    void Release(ContentAsset asset);
}
