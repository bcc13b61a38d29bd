using Quorvale.Game.Producers;

namespace Quorvale.Game.Shop;

/// <summary>A belonging of the next hero.</summary>
[JsonKind("hero")]
public sealed class MarketOnGoingCharacterItemSelectConfig : MarketBaseItemSelectConfig
{
    public override int GetItemID() => CharacterManager.Instance.GetOnGoingCharacterItem();
}
