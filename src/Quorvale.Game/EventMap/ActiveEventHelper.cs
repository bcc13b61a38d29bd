namespace Quorvale.Game.EventMap;

// TODO(EventMap): the event configuration and travel between the maps.
public sealed class ActiveEventHelper : SerializedManager<ActiveEventHelper>
{
    public bool IsActiveSceneAvailable(string sceneName) =>
        RemoteContentManager.Instance.RemoteData.remoteDataMapping.ContainsKey(sceneName);

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneManager.Instance.UpdateLastLoadedScene();
    }

    public void Travel(string sceneName, object? eventData)
    {
    }
}
