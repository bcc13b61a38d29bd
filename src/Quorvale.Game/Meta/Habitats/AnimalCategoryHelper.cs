using Quorvale.Game.Board;

namespace Quorvale.Game.Meta;

/// <summary>The animals of the valley by rarity, and the pick of a found animal that chests, trades and pixies give.</summary>
public sealed class AnimalCategoryHelper : SerializedManager<AnimalCategoryHelper>
{
    /// <summary>The animal chains of each rarity, walked in the order written.</summary>
    public OrderedDictionary<AnimalCategory, List<int>> animalCatagoryData = [];

    /// <summary>The first rarity whose list holds the chain; an animal in none counts as common.</summary>
    public AnimalCategory GetCatagaryById(int itemId) =>
        animalCatagoryData.FirstOrDefault(category => category.Value.Contains(itemId), new(AnimalCategory.Common, [])).Key;

    public List<int> GetItemsByCatagory(AnimalCategory category) => animalCatagoryData.GetValueOrDefault(category) ?? [];

    /// <summary>The valley's book holds an animal of the rarity, at any level.</summary>
    public bool HasFound(AnimalCategory category) => GetItemsByCatagory(category).Exists(id => MetaDiscoveryManager.Current?.IsTypeDiscovered(id) == true);

    /// <summary>
    /// A random found animal of the rarity that the roll has not chosen yet. When none is left, one that it has chosen, of
    /// any rarity; when it has chosen none either, or the rarity has no list, a coin.
    /// </summary>
    /// <param name="itemIds">The animals chosen so far in the same roll.</param>
    public int GetUniqueItemByCategory(AnimalCategory category, List<int> itemIds)
    {
        if (!animalCatagoryData.TryGetValue(category, out var animals))
        {
            return ItemIDConstant.Coin;
        }

        var book = MetaDiscoveryManager.Current;
        List<int> candidates = [.. animals.Where(id => book?.IsTypeDiscovered(id) == true && !itemIds.Contains(id))];
        if (candidates.Count == 0)
        {
            candidates = itemIds;
        }

        return candidates.Count == 0 ? ItemIDConstant.Coin : Chance.Pick(candidates);
    }
}
