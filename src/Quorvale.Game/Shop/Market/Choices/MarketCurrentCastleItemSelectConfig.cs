using Quorvale.Game.Landmarks;

namespace Quorvale.Game.Shop;

/// <summary>A piece of the castle that the player is working on.</summary>
[JsonKind("current-castle")]
public sealed class MarketCurrentCastleItemSelectConfig : MarketCastlePieceSelectConfig
{
    public override int GetItemID() => CastleAndMineHelper.Instance.GetCurrentCastleItemId();
}
