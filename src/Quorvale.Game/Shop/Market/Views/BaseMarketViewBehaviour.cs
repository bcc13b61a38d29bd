namespace Quorvale.Game.Shop;

/// <summary>What the market view does differently on each map.</summary>
public abstract class BaseMarketViewBehaviour
{
    /// <summary>The reset has been paid for.</summary>
    public abstract void ResetMarket();

    public abstract void InitMarketView(IReadOnlyDictionary<MarketTabType, MarketTabConfig> tabDetails);

    public abstract void Show(MarketView marketView, Action<TimeSpan> setTimerText);

    public abstract void Hide();

    /// <summary>Switches the badge of the map's market button.</summary>
    public virtual void SetMarketNotification(bool isActive)
    {
    }
}
