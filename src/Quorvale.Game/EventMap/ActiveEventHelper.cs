using Quorvale.Game.Framework;

namespace Quorvale.Game.EventMap;

/// <summary>
/// Holds the configuration of the active events for the whole run, read once when it comes alive, with the remote rows
/// applied.
/// </summary>
public sealed partial class ActiveEventHelper : SerializedManager<ActiveEventHelper>
{
    public const string ContentKey = "ActiveEvents";

    private AssetHandle? handle;

    /// <summary>The global switch of every active event.</summary>
    public bool isEventStart = true;

    public ActiveEventRemoteDataConfig ActiveEventRemoteDataConfig { get; private set; } = new();

    public bool CanActiveEventStart => isEventStart;

    public bool IsActiveSceneAvailable(string sceneName) =>
        RemoteContentManager.Instance.RemoteData.remoteDataMapping.ContainsKey(sceneName);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Current != this)
        {
            return;
        }

        handle = RemoteContentManager.LoadRequiredAsset<ActiveEventRemoteDataConfig>(ContentKey, config =>
        {
            ActiveEventRemoteDataConfig = config;
            config.Init();
            SceneManager.Instance.UpdateLastLoadedScene();
            OnLoadingDone();
        });
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (handle is not null)
        {
            RemoteContentManager.UnloadAsset(handle);
        }
    }
}
