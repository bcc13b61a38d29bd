namespace Quorvale.Game.Shop;

/// <summary>Where a map's coin tab gets its packs.</summary>
public abstract class BaseMarketCoinTabBehaviour
{
    public abstract IReadOnlyList<MarketCoinSlotConfig> GetCoinTabData();
}

public sealed class MainGameMarketCoinTabBehaviour : BaseMarketCoinTabBehaviour
{
    public override IReadOnlyList<MarketCoinSlotConfig> GetCoinTabData() => MarketManager.Instance.GetCoinTabData();
}
