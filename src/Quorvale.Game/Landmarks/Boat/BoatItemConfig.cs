using Quorvale.Game.Board;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Landmarks;

/// <summary>One order of the boat.</summary>
public sealed class BoatItemConfig
{
    public int recipeId;
    public bool isPacked;
    public int itemId;
    public int level;

    public BoatRecipeConfig recipeConfig => BoatManager.Instance.FindRecipe(recipeId);

    private bool IsIngredient => recipeConfig.BoatItemType == BoatItemType.Ingredient;

    public static BoatItemConfig From(BoatRecipeConfig recipe) =>
        new() { recipeId = recipe.Id, itemId = recipe.ChooseItemId(), level = recipe.Level };

    public ItemDetail GetItem() => new() { itemID = itemId, level = level };

    /// <summary>How many the player could hand over, from the board or from the inventory.</summary>
    public int GetAvailableItemCount() =>
        IsIngredient
            ? IngredientAndRecipeHelper.Instance.GetIngredientSize(itemId)
            : AreaManager.Instance.GetSameTypeAllItemCell(itemId, level).Count;

    public int GetMissingCount() => Math.Max(0, recipeConfig.Quantity - GetAvailableItemCount());

    public void TakeItem(int quantity)
    {
        if (!IsIngredient)
        {
            // The very items that were counted, which include those of a last level that cannot merge.
            AreaManager.Instance.GetSameTypeAllItemCell(itemId, level).Take(quantity).ToList().ForEach(cell => cell.RemoveItem());
        }
        else if (quantity > 0)
        {
            IngredientAndRecipeHelper.Instance.AddIngrediant(itemId, -quantity);
        }
    }

    public void PackItem()
    {
        isPacked = true;
        BoatManager.Instance.SaveData();
    }
}
