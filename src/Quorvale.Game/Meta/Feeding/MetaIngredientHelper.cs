namespace Quorvale.Game.Meta;

/// <summary>The feed basket: one count of the valley's inventory, under the feed item's chain, that collectables fill and feeding empties.</summary>
public sealed class MetaIngredientHelper : Manager<MetaIngredientHelper>
{
    private readonly Listeners onIngredientAdd = new();

    public static Dictionary<int, int> Ingredients => MetaDataManager.PlayerData.inventory;

    private static int FeedItemId => MetaFeedManager.Instance.FeedItemId;

    /// <param name="size">Takes out when negative.</param>
    public void AddIngrediant(int size)
    {
        MetaDataManager.Instance.AddInventory(FeedItemId, size);
        OnIngredientAdd();
    }

    public int GetIngredientSize() => MetaDataManager.Instance.GetInventory(FeedItemId);

    public void RegisterOnIngredientAdd(Action listener) => onIngredientAdd.Add(listener);

    public void DeregisterOnIngredientAdd(Action listener) => onIngredientAdd.Remove(listener);

    public void OnIngredientAdd() => onIngredientAdd.Raise();
}
