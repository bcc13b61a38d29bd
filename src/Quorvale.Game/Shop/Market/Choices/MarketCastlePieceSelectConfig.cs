namespace Quorvale.Game.Shop;

/// <summary>A castle's piece, at the coin price that the house table gives its chain and level.</summary>
public abstract class MarketCastlePieceSelectConfig : MarketBaseItemSelectConfig
{
    public override int GetCoinValue() =>
        MarketManager.Instance.MarketHousesCoinPurchaseValues.GetPurchaseAmount(GetItemID(), GetItemLevel());

    public override int GetGemValue() => 0;
}
