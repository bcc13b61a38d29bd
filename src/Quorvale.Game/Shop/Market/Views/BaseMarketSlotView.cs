using Quorvale.Game.Board;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Shop;

/// <summary>One slot of a market, which sells its item until its limit is reached. Each map adds its own gates and reports.</summary>
public abstract partial class BaseMarketSlotView : Widget
{
    private IMarket market = null!;
    private bool isForcedFree;

    public MarketItemSlotConfig marketItemSlotConfig { get; private set; } = null!;

    public MarketTabType marketTabType { get; private set; }

    public int itemId { get; private set; }

    public int level { get; private set; }

    /// <summary>The purchases made in this period.</summary>
    public int remainBuyCount { get; private set; }

    public bool IsSoldOut => remainBuyCount >= marketItemSlotConfig.limit;

    public bool HasFreeChestWaiting => IsFreeChestSlot() && !IsSoldOut;

    protected int CoinPrice { get; private set; }

    protected int GemPrice { get; private set; }

    protected bool isFreeClaim => isForcedFree || (CoinPrice <= 0 && GemPrice <= 0);

    /// <summary>Whether the free chest stays out of sight, because the tutorial has yet to introduce it.</summary>
    protected virtual bool IsFreeChestWithheld => false;

    private static MarketView View => GameplayUIManager.Instance.GetView<MarketView>();

    private string? ItemName => ItemCatalogManager.Instance.GetItemName(itemId, level);

    public abstract bool IsFreeChestSlot();

    public void SetLayout(IMarket market, MarketTabType marketTabType, int id, int itemId, int level)
    {
        (this.market, this.marketTabType, this.itemId, this.level) = (market, marketTabType, itemId, level);
        marketItemSlotConfig = market.GetSlotConfig(marketTabType, id) ?? throw new ArgumentOutOfRangeException(nameof(id));
        remainBuyCount = market.GetSlotBuyRemainCount(marketTabType, id);

        // The record fixes a random pick, so it comes before the price, which may depend on that pick.
        market.Save(marketTabType, id, itemId, level, remainBuyCount);
        (CoinPrice, GemPrice) = (marketItemSlotConfig.GetCoinAmount(), marketItemSlotConfig.GetGemsAmount());
        Object.SetActive(!(HasFreeChestWaiting && IsFreeChestWithheld));
        ShowStock();
    }

    /// <summary>Lets the tutorial hand out a priced item as a free claim, and put its price back after.</summary>
    public void ForceSetFreeChestSlot(bool isFreeChest)
    {
        isForcedFree = isFreeChest;
        if (marketItemSlotConfig is not null)
        {
            ShowStock();
        }
    }

    public virtual void OnBuyButtonClick()
    {
        if (IsSoldOut)
        {
            return;
        }

        if (isFreeClaim)
        {
            GiveItem();
        }
        else if (CoinPrice > 0)
        {
            DataManager.Coin.Add(-CoinPrice, GiveItem);
        }
        else
        {
            GameplayUIManager.Instance.GetView<ItemBuyConformationView>()
                .Show(ItemName, marketItemSlotConfig.numOfQuantity, GemPrice, iconImage.Sprite, GiveItem);
        }
    }

    public virtual void OnInfoButtonClick()
    {
        if (marketItemSlotConfig.isChestSlot)
        {
            GameplayUIManager.Instance.GetView<ChestRewardInfoPopup>().Show(itemId, level);
        }
        else
        {
            GameplayUIManager.Instance.GetView<InfoView>().Show("Description", marketItemSlotConfig.infoText);
        }
    }

    /// <summary>Tells tasks and analytics of a purchase or a claim, which has been counted already.</summary>
    protected abstract void ReportPurchase();

    private void GiveItem()
    {
        remainBuyCount++;
        ReportPurchase();
        market.AddRewardToBubble(itemId, level, marketItemSlotConfig.numOfQuantity);

        // The period may have ended behind the confirmation. The item is still given, but does not count against the new stock.
        if (this.IsAlive())
        {
            View.RewardBubbleObject.FlyIn(iconImage);
            market.Save(marketTabType, marketItemSlotConfig.id, itemId, level, remainBuyCount);
            ShowStock();
            View.SetSpecialTabNotifyIcon(marketTabType);
        }
    }
}
