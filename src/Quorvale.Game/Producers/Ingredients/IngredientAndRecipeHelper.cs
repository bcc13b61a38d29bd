namespace Quorvale.Game.Producers;

/// <summary>The pantry: how much the player owns of each ingredient, by chain id.</summary>
public sealed class IngredientAndRecipeHelper : SerializedManager<IngredientAndRecipeHelper>
{
    private readonly Listeners onIngredientAdd = new();

    public IReadOnlyDictionary<int, int> Ingredients => DataManager.PlayerData.inventory;

    /// <param name="size">Negative to spend.</param>
    public void AddIngrediant(int itemID, int size)
    {
        DataManager.Instance.AddInventory(itemID, size);
        onIngredientAdd.Raise();
    }

    public int GetIngredientSize(int itemID) => DataManager.Instance.GetInventory(itemID);

    /// <summary>The listener hears of spending too.</summary>
    public void RegisterOnIngredientAdd(Action action) => onIngredientAdd.Add(action);

    public void DeregisterOnIngredientAdd(Action action) => onIngredientAdd.Remove(action);
}
