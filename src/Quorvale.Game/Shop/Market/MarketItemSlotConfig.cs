namespace Quorvale.Game.Shop;

/// <summary>One slot of an item tab.</summary>
public sealed class MarketItemSlotConfig
{
    /// <summary>Unique in its tab: the key of the slot's record.</summary>
    public required int id;
    public required MarketBaseItemSelectConfig marketBaseItemSelectConfig;

    /// <summary>The stored player level from which the slot is offered.</summary>
    public int unlockLevel;
    public int numOfQuantity = 1;

    /// <summary>Purchases in one period.</summary>
    public int limit = 1;

    /// <summary>Its info button shows the chest's odds, in place of the term <see cref="infoText"/>.</summary>
    public bool isChestSlot;
    public string infoText = "";

    public void Init(IMarket market, MarketTabType marketTabType) => marketBaseItemSelectConfig.Init(market, marketTabType, id);

    public int GetItemId() => marketBaseItemSelectConfig.GetItemID();

    public int GetItemLevel() => marketBaseItemSelectConfig.GetItemLevel();

    public bool IsFixSlot() => marketBaseItemSelectConfig.IsFixSlot();

    public int GetCoinAmount() => marketBaseItemSelectConfig.GetCoinValue();

    public int GetGemsAmount() => marketBaseItemSelectConfig.GetGemValue();

    public bool IsFreeChest() => marketBaseItemSelectConfig.IsFreeChest();
}
