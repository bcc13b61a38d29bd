using Quorvale.Game.Landmarks;

namespace Quorvale.Game.Shop;

/// <summary>The chest of the castle that the player is working on.</summary>
[JsonKind("current-castle-chest")]
public sealed class MarketCurrentCastleChestItemSelectConfig : MarketBaseItemSelectConfig
{
    public override int GetItemID() => CastleAndMineHelper.Instance.GetCurrentCastleChestID();
}
