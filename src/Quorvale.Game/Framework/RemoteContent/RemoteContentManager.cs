using Quorvale.Services;

namespace Quorvale.Game.Framework;

/// <summary>
/// The game's only door to content that is fetched by key. At start-up it brings what the stored map needs onto the device.
/// </summary>
public sealed class RemoteContentManager : SerializedManager<RemoteContentManager>
{
    private readonly List<string> bundleNeedToDownload = [];
    private readonly Dictionary<string, SceneOperation> sceneAsyncOperationHandles = [];
    private RemoteContentConfig config = new();

    /// <summary>The content that every map needs.</summary>
    public IReadOnlyList<string> otherBundles { get; init; } = [];

    public RemoteDataMapping RemoteData { get; private set; } = new();

    private static IContentStore Store => Platform.Services.Content;

    private static LoadingView LoadingView => GlobalUIManager.Instance.GetView<LoadingView>();

    public static void GetDownloadSize(IReadOnlyCollection<string> keys, Action<bool, long> callback) =>
        Store.GetDownloadSize(keys, size => callback(size.HasValue, size ?? 0));

    /// <summary>
    /// Loads the asset of a key and answers with it, or with null when there is no content under the key, so that a caller can
    /// go on without it. Content that is there but malformed is a fault of the content, and throws.
    /// </summary>
    public static AssetHandle LoadAssetAsync<T>(string key, Action<T?> onComplete)
        where T : class
    {
        var handle = new AssetHandle();
        Store.Load(key, asset =>
        {
            handle.Asset = asset;
            onComplete(asset is null ? null : ContentFiles.Parse<T>(asset.Text, key));
        });
        return handle;
    }

    /// <summary>As <see cref="LoadAssetAsync"/>, for content the game cannot run without: a missing key throws.</summary>
    public static AssetHandle LoadRequiredAsset<T>(string key, Action<T> onComplete)
        where T : class =>
        LoadAssetAsync<T>(key, asset => onComplete(asset ?? throw new ContentException(key, "$", "there is no content under this key")));

    public static void UnloadAsset(AssetHandle handle)
    {
        if (handle.Asset is { } asset)
        {
            handle.Asset = null;
            Store.Release(asset);
        }
    }

    /// <summary>
    /// Loads a scene unless it is loaded or loading already. The action runs in either case, or whoever waits for it would hang.
    /// </summary>
    public static void LoadScene(string sceneName, Action? onSceneLoadDone)
    {
        var handles = Instance.sceneAsyncOperationHandles;
        if (!handles.TryGetValue(sceneName, out var load))
        {
            handles[sceneName] = load = SceneLoader.Load(sceneName);
        }

        Instance.StartRoutine(SceneManager.Then(load, onSceneLoadDone));
    }

    public static void UnloadScene(string sceneName, Action? onSceneUnloadingDone)
    {
        if (Instance.sceneAsyncOperationHandles.Remove(sceneName))
        {
            Instance.StartRoutine(SceneManager.Then(SceneLoader.Unload(sceneName), onSceneUnloadingDone));
        }
        else
        {
            onSceneUnloadingDone?.Invoke();
        }
    }

    /// <summary>The content keys of the seasonal items that the player holds.</summary>
    public List<string> GetSeasonalEventIds() =>
    [
        .. DataManager.Instance.GetSeasonalEventItemIds()
            .SelectMany(id => RemoteData.seasonalEventMapping.GetValueOrDefault(id)?.GetRemoteAssetKey() ?? []),
    ];

    public bool IsDownloadAfterKey() => DataManager.Level.Value >= config.levelToDownloadBundle;

    public void DownloadBundleData(IEnumerable<string> keys, long size, Action? onSuccess, Action? onFailed)
    {
        var wanted = keys.ToList();
        bundleNeedToDownload.Clear();
        bundleNeedToDownload.AddRange(wanted);
        LoadingView.Show();
        DownloadPending(0, size, onSuccess, onFailed);
    }

    protected override void OnStart()
    {
        config = RemoteConfigManager.Instance.GetRemoteData(RemoteConfigKeys.REMOTE_CONTENT_CONFIG, config);
        InternetManager.Instance.CheckNetConnection(CheckForUpdate);
    }

    private static void Download(string key, Action? onSuccess, Action? onFailed) =>
        Store.Download(key, succeeded => (succeeded ? onSuccess : onFailed)?.Invoke());

    private void CheckForUpdate() => GetDownloadSize([RemoteDataMapping.REMOTE_DATA_MAPPING], (_, size) =>
    {
        if (size > 0)
        {
            Download(RemoteDataMapping.REMOTE_DATA_MAPPING, LoadMapping, OfferRetry);
        }
        else
        {
            LoadMapping();
        }
    });

    private void LoadMapping()
    {
        bundleNeedToDownload.AddRange(otherBundles);
        LoadRequiredAsset<RemoteDataMapping>(RemoteDataMapping.REMOTE_DATA_MAPPING, mapping =>
        {
            RemoteData = mapping;
            bundleNeedToDownload.AddRange(mapping.GetRemoteData(SceneManager.CurrentScene).GetRemoteAssetKey());
            bundleNeedToDownload.AddRange(GetSeasonalEventIds());
            GetDownloadSize(bundleNeedToDownload, DownloadStartUpContent);
        });
    }

    private void DownloadStartUpContent(bool isSizeKnown, long size)
    {
        if (!isSizeKnown)
        {
            OfferRetry();
        }
        else if (size <= 0)
        {
            OnLoadingDone();
        }
        else
        {
            DownloadBundleData(bundleNeedToDownload, size, FinishStartUp, OfferRetry);
        }
    }

    private void FinishStartUp()
    {
        bundleNeedToDownload.Clear();
        OnLoadingDone();
    }

    private void OfferRetry() => GlobalUIManager.Instance.GetView<NoInternetView>().Show(CheckForUpdate);

    private void DownloadPending(int index, long totalSize, Action? onSuccess, Action? onFailed)
    {
        if (index >= bundleNeedToDownload.Count)
        {
            onSuccess?.Invoke();
            return;
        }

        var share = (float)index / bundleNeedToDownload.Count;
        LoadingView.SetDownloadingBar(share, totalSize * share, totalSize);
        var key = bundleNeedToDownload[index];
        GetDownloadSize([key], (isSizeKnown, size) =>
        {
            if (!isSizeKnown)
            {
                onFailed?.Invoke();
            }
            else if (size <= 0)
            {
                Next();
            }
            else
            {
                Download(key, Next, onFailed);
            }
        });

        void Next() => DownloadPending(index + 1, totalSize, onSuccess, onFailed);
    }
}
