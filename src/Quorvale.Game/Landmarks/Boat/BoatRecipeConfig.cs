using Quorvale.Game.Board;

namespace Quorvale.Game.Landmarks;

/// <summary>An ingredient is paid from the inventory; the others are board items and differ only in price.</summary>
public enum BoatItemType
{
    Building = 0,
    Chest = 1,
    Planter = 2,
    Ingredient = 3,
}

/// <summary>What an order asks for and what it pays.</summary>
public sealed class BoatRecipeConfig
{
    public int Id { get; init; }

    public string RecipeName { get; init; } = "";

    public int Quantity { get; init; }

    /// <summary>The level, as the player sees it, from which the order can be packed.</summary>
    public int UnlockLevel { get; init; }

    public int Xp { get; init; }

    public int Coin { get; init; }

    public BoatItemType BoatItemType { get; init; }

    public int ItemId { get; init; } = ItemIDConstant.HangingGarden;

    public int Level { get; init; }

    /// <summary>Tried in order, to fit the ordered chain to the player's progress.</summary>
    public List<FindBoatItemAction> findCurrentItemIds { get; init; } = [];

    public bool isFixSlot => findCurrentItemIds.Count == 0;

    public int ChooseItemId() => isFixSlot
        ? ItemId
        : findCurrentItemIds.Select(finder => finder.FindItemId())
            .FirstOrDefault(found => found != ItemIDConstant.None, ItemIDConstant.HangingGarden);
}
