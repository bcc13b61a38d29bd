namespace Quorvale.Game.Shop;

/// <summary>A castle's piece, at the coin price that the house table gives its chain and level.</summary>
public abstract class MarketCastlePieceSelectConfig : MarketBaseItemSelectConfig
{
    public override int GetCoinValue() =>
        MarketManager.Instance.MarketHousesCoinPurchaseValues.GetPurchaseAmount(GetItemID(), GetItemLevel());

    public override int GetGemValue() => 0;
}

/// <summary>A piece of one of the castles that have been built, drawn anew in each period.</summary>
public sealed class MarketBuiledCastleItemSelectConfig : MarketCastlePieceSelectConfig
{
    public override int GetItemID() => Pick(CastleAndMineHelper.Instance.GetBuildedCastleItemIds(), Record?.itemId);
}

/// <summary>A piece of the castle that the player is working on.</summary>
public sealed class MarketCurrentCastleItemSelectConfig : MarketCastlePieceSelectConfig
{
    public override int GetItemID() => CastleAndMineHelper.Instance.GetCurrentCastleItemId();
}

/// <summary>The chest of the castle that the player is working on.</summary>
public sealed class MarketCurrentCastleChestItemSelectConfig : MarketBaseItemSelectConfig
{
    public override int GetItemID() => CastleAndMineHelper.Instance.GetCurrentCastleChestID();
}

/// <summary>A belonging of the next hero.</summary>
public sealed class MarketOnGoingCharacterItemSelectConfig : MarketBaseItemSelectConfig
{
    public override int GetItemID() => CharacterManager.Instance.GetOnGoingCharacterItem();
}
