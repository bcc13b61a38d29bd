using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Producers;

/// <summary>A dish that heroes cook: what it takes, how long, and what it pays.</summary>
public sealed class RecipeConfig
{
    /// <summary>Also the dish's level in the recipe chain.</summary>
    public int id;
    public string recipeName = "";

    /// <summary>A stored level, which is one less than the level shown.</summary>
    public int unlockLevel;
    public int timeInSeconds;
    public RewardConfig reward = new();

    /// <summary>Counts by chain id.</summary>
    public Dictionary<int, int> ingredients = [];

    /// <summary>What the order window promises. By default that is what the dish holds, or any other reward itself.</summary>
    public RewardData rewardData
    {
        get => field ??= ItemCatalogManager.Instance.GetItemContainer(reward.itemID)?.GetItemConfig(reward.level)?.definition
            is RecipeItemDefinition dish ? dish.Reward : new RewardData { rewards = [new FixItemReward { reward = [reward] }] };
        init;
    }

    public Picture? Render => ItemCatalogManager.Instance.GetItemRender(ItemIDConstant.Recipe, id);

    public bool IsIngredientSufficient() =>
        ingredients.All(needed => IngredientAndRecipeHelper.Instance.GetIngredientSize(needed.Key) >= needed.Value);
}
