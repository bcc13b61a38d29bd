using Quorvale.Game.Board;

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

    /// <summary>
    /// Whether the stored map may open at the start: its content is mapped, and an event's map still has its event set up
    /// for this player. A clock set back before an event's start, or past the end of one the player never joined, opens the
    /// island instead of an event that is not there.
    /// </summary>
    public bool IsActiveSceneAvailable(string sceneName)
    {
        if (!RemoteContentManager.Instance.RemoteData.remoteDataMapping.ContainsKey(sceneName))
        {
            return false;
        }

        if (MapSceneDefinition.All.GetValueOrDefault(sceneName)?.EventMap is null)
        {
            return true;
        }

        return ActiveEventRemoteDataConfig.GetActiveEventRemoteAssetData(sceneName)?.ProgressData is { isEventComplete: false } progress
            && progress.IsAddToCurrentEventData();
    }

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
