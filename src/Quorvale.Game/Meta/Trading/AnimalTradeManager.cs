using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Meta;

/// <summary>
/// Trades a grown animal at the top of its chain for young animals of the next rarity. The animal given comes from the
/// storage first, else from the board; what is received gathers in one valley bubble for the visit to the trade view.
/// </summary>
/// <param name="receiveItemLevel">The level of every animal offered in return.</param>
/// <param name="receiveItemCount">How many of it one trade gives.</param>
public sealed class AnimalTradeManager(int receiveItemLevel, int receiveItemCount) : Manager<AnimalTradeManager>
{
    public const string LastDuplicateStart = "This is your last duplicate of ";
    public const string LastDuplicateEnd = ". Are you sure want to trade it?";

    private const float RemoveDelay = 0.15f;

    private readonly VisitBubble bubble = new(() => MetaRewardBubbleHelper.Instance.GetEmptyBubble());

    public int ReceiveItemCount => receiveItemCount;

    /// <summary>The found chains of the rarity at their top level, with how many the player holds, on the board or stored.</summary>
    public List<(ItemIdAndLevelConfig Item, int Count)> GetAllMaxLeveltem(AnimalCategory animalCategory) =>
        [.. KnownChains(animalCategory).Select(id => new ItemIdAndLevelConfig { itemId = id, level = ItemCatalogManager.Instance.GetItemMaxLevel(id) })
            .Select(item => (item, Owned(item)))];

    /// <summary>The found chains of the rarity that a trade may give, each at the level and in the number that it gives.</summary>
    public List<(ItemIdAndLevelConfig Item, int Count)> GetAllRecieveItem(AnimalCategory animalCategory) =>
        [.. KnownChains(animalCategory).Select(id => (new ItemIdAndLevelConfig { itemId = id, level = receiveItemLevel }, receiveItemCount))];

    /// <summary>Asks first when the animal given is the player's last one.</summary>
    public void TradeItem(ItemIdAndLevelConfig tradeItem, ItemIdAndLevelConfig receiveItem, Action? onTraded = null)
    {
        if (Owned(tradeItem) != 1)
        {
            RemoveItem(tradeItem, receiveItem, onTraded);
            return;
        }

        GameplayUIManager.Instance.GetView<AnimalTradeConfirmationView>().Show(tradeItem, () => RemoveItem(tradeItem, receiveItem, onTraded));
    }

    /// <summary>Gives nothing unless the animal could be taken: it may have been merged or moved meanwhile.</summary>
    public void RemoveItem(ItemIdAndLevelConfig tradeItem, ItemIdAndLevelConfig receiveItem, Action? onTraded = null)
    {
        if (RemoveItem(tradeItem))
        {
            SoundManager.Instance.PlaySfx(SFXType.Trade);
            AddRewardToBubble(receiveItem);
            onTraded?.Invoke();
        }
    }

    public bool RemoveItem(ItemIdAndLevelConfig tradeItem)
    {
        var (itemId, level) = (tradeItem.itemId, tradeItem.level);
        if (MetaStorageManager.Instance.GetItemCount(itemId, level) > 0)
        {
            MetaStorageManager.Instance.RemoveItem(itemId, level);
            return true;
        }

        if (AreaManager.Instance.GetSameTypeAllItemCell(itemId, level) is [var cell, ..])
        {
            cell.RemoveItem(null, RemoveDelay);
            return true;
        }

        return false;
    }

    public void AddRewardToBubble(ItemIdAndLevelConfig item) => bubble.Add(item.itemId, item.level, receiveItemCount);

    /// <summary>Shows this visit's bubble on the map, as the trade view closes.</summary>
    public void GiveRewardInBubble() => bubble.Give();

    private static IEnumerable<int> KnownChains(AnimalCategory animalCategory) =>
        AnimalCategoryHelper.Instance.GetItemsByCatagory(animalCategory).Where(MetaDiscoveryManager.Instance.IsTypeDiscovered);

    private static int Owned(ItemIdAndLevelConfig item) =>
        AreaManager.Instance.GetSameTypeAllItemCell(item.itemId, item.level).Count + MetaStorageManager.Instance.GetItemCount(item.itemId, item.level);
}
