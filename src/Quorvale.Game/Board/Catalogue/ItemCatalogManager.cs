namespace Quorvale.Game.Board;

// TODO(Board): the chains.
public sealed class ItemCatalogManager : SerializedManager<ItemCatalogManager>
{
    protected override void OnStart()
    {
        SceneManager.Instance.LoadLastLoadedScene(null);
        OnLoadingDone();
    }
}
