using Quorvale.Game.Landmarks;

namespace Quorvale.Game.Shop;

/// <summary>A piece of one of the castles that have been built, drawn anew in each period.</summary>
[JsonKind("built-castle")]
public sealed class MarketBuiledCastleItemSelectConfig : MarketCastlePieceSelectConfig
{
    public override int GetItemID() => Pick(CastleAndMineHelper.Instance.GetBuildedCastleItemIds(), Record?.itemId);
}
