using Quorvale.Game.Shop;

namespace Quorvale.Game.Landmarks;

public sealed partial class BoatManager
{
    private const int DefaultItemPrice = 13;

    private readonly Listeners onBoatItemChange = new();

    /// <summary>A fresh roll of what a fully packed boat pays.</summary>
    public List<RewardConfig> BoatFinalReward => settings.boatFinalReward.GetRewards();

    public bool IsAllItemPacked => boatData.IsAllTimePacked();

    public int GetRemainOrderCount => boatData.boatItems.Count(order => !order.isPacked);

    public bool CanPackForVideo => IsTutorialFinish && !boatData.isAdWatch;

    /// <summary>False for an order that is packed, or that belongs to a boat that has sailed.</summary>
    public bool CanPack(BoatItemConfig order) => IsBoatArrived && !order.isPacked && boatData.boatItems.Contains(order);

    /// <summary>Whether the boat is waiting for such an item.</summary>
    public bool IsShowNotification(int itemId, int level) =>
        IsBoatConstructed && IsBoatArrived && IsEnableBoat
        && boatData.boatItems.Exists(order => !order.isPacked && order.itemId == itemId && order.level == level);

    public int GetItemBuyValue(BoatItemType boatItemType, int level) =>
        settings.itemLevelPriceMapping.GetValueOrDefault(boatItemType)?.GetValueOrDefault(level, DefaultItemPrice) ?? DefaultItemPrice;

    /// <summary>The order of a row, which is made now if the row has none yet.</summary>
    public BoatItemConfig GetItemOrder(int orderId)
    {
        while (boatData.boatItems.Count <= orderId)
        {
            boatData.boatItems.Add(BoatItemConfig.From(GetRecipe(boatData.boatItems.Count)));
        }

        return boatData.boatItems[orderId];
    }

    /// <summary>A saved order whose recipe has gone from the content is served with the first one.</summary>
    public BoatRecipeConfig FindRecipe(int recipeId) => settings.allRecipes.Find(recipe => recipe.Id == recipeId) ?? settings.allRecipes[0];

    public void WatchAd()
    {
        boatData.isAdWatch = true;
        SaveData();
    }

    public void RegisterOnBoatItemChange(Action action) => onBoatItemChange.Add(action);

    public void DeregisterOnBoatItemChange(Action action) => onBoatItemChange.Remove(action);

    public void OnBoatItemChange() => onBoatItemChange.Raise();

    private BoatRecipeConfig GetRecipe(int orderId)
    {
        if (settings.fixRecipes.ElementAtOrDefault(boatData.fixSlotIndex) is { } fixedSet)
        {
            return FindRecipe(fixedSet[orderId]);
        }

        return settings.randomRecipes.ElementAtOrDefault(orderId) is { } pool
            ? FindRecipe(Chance.Pick(pool))
            : Chance.Pick(settings.allRecipes);
    }
}
