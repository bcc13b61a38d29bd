using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>What a package of the quest-count offer holds.</summary>
public enum CurrencyType
{
    Coin = 0,
    Gems = 1,

    /// <summary>The island's energy, which a package on an event map does not give.</summary>
    Energy = 2,
    EventEnergy = 3,
    Item = 4,
}

/// <summary>One entry of a package: an amount of a currency, or a number of one item.</summary>
public sealed class ActiveEventOfferRewardConfig
{
    public CurrencyType currencyType;
    public int size;
    public Picture? currencySprite;
    public int itemId;

    /// <summary>Its contents can be looked at.</summary>
    public bool isChest;
    public int itemLevel;

    public Picture? GetRender() => currencyType == CurrencyType.Item ? ItemCatalogManager.Instance.GetItemRender(itemId, itemLevel) : currencySprite;
}

/// <summary>
/// The offer tied to an event map's quests: a free package once the player has completed <see cref="totalQuest"/> of them,
/// and beside it a package that the buy button hands out each time.
/// </summary>
public sealed class ActiveEventOfferDataConfig
{
    public string offerTitle = "";
    public string questName = "";
    public List<ActiveEventOfferRewardConfig> freeReward = [];
    public string freeWorthMessage = "";
    public int totalQuest = 1;
    public List<ActiveEventOfferRewardConfig> purchaseReward = [];
    public string purchaseWorthMessage = "";
    public string morePercentage = "";

    public void GiveFreeReward(INode point) => GiveReward(point, freeReward);

    public void GivePurchaseReward(INode point) => GiveReward(point, purchaseReward);

    /// <summary>Currencies are added at once and fly from the point; items go home to the maps they belong to.</summary>
    public static void GiveReward(INode point, IEnumerable<ActiveEventOfferRewardConfig> entries)
    {
        var effects = VFXView.Instance;
        List<RewardConfig> items = [];
        foreach (var entry in entries)
        {
            switch (entry.currencyType)
            {
                case CurrencyType.Coin:
                    CurrencyGift.Give(DataManager.Coin, effects.CoinAnimation, entry.size, point);
                    break;
                case CurrencyType.Gems:
                    CurrencyGift.Give(DataManager.Gems, effects.GemsAnimation, entry.size, point);
                    break;
                case CurrencyType.EventEnergy:
                    CurrencyGift.Give(ActiveEventDataManager.EventEnergy, effects.EnergyAnimation, entry.size, point);
                    break;
                case CurrencyType.Item:
                    items.AddRange(Enumerable.Range(0, entry.size).Select(_ => new RewardConfig { itemID = entry.itemId, level = entry.itemLevel }));
                    break;
            }
        }

        if (items.Count > 0)
        {
            var homes = ItemRewardseparateHelper.Instance;
            homes.GiveAllRewardToOtherGameScene(items);
            GameplayUIManager.Instance.GetView<BubbleFxView>().Show(
                [.. items.Where(item => !homes.IsMetaGameItem(item.itemID))],
                [.. items.Where(item => homes.IsMetaGameItem(item.itemID))]);
        }
    }
}
