using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Producers;

/// <summary>What becomes of a waiting reward once the chain that it belongs to has been completed.</summary>
public static class RewardConversions
{
    /// <summary>A hero's belonging becomes one of the next hero or, after the last hero, coins.</summary>
    public static RewardConfig ToNextHero(RewardConfig entry)
    {
        var heroes = CharacterManager.Instance;
        if (heroes.IsNeedToConvertCoin(entry.itemID))
        {
            return Moved(entry, ItemIDConstant.Coin, heroes.GetCoinLevelAccordingToItemLevel(ItemIDConstant.Coin, entry.level));
        }

        return heroes.IsNextCharacterItemConvert(entry.itemID) ? Moved(entry, heroes.GetNextCharacterItemID(), entry.level) : entry;
    }

    /// <summary>A decoration becomes one of the current chain or, after the last chain, the smallest coin.</summary>
    public static RewardConfig ToCurrentDecoration(RewardConfig entry)
    {
        var decorations = DecorationManager.Instance;
        if (!decorations.IsDecorationItem(entry.itemID))
        {
            return entry;
        }

        var current = decorations.GetCurrentDecorationItemId();
        return current == ItemIDConstant.None ? Moved(entry, ItemIDConstant.Coin, 0) : Moved(entry, current, entry.level);
    }

    private static RewardConfig Moved(RewardConfig entry, int itemId, int level) =>
        entry.As(itemId, Math.Min(level, ItemCatalogManager.Instance.GetItemMaxLevel(itemId)));
}
