namespace Quorvale.Game.Producers;

// TODO(Producers): the counts, and the event that tells the heroes.
public sealed class IngredientAndRecipeHelper : SerializedManager<IngredientAndRecipeHelper>
{
    public void AddIngrediant(int itemID, int size) => DataManager.Instance.AddInventory(itemID, size);
}
