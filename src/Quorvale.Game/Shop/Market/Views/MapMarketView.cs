namespace Quorvale.Game.Shop;

/// <summary>The market view of a map with a market manager of its own: the view follows its period and hands out its bubble.</summary>
public abstract class MapMarketView<T> : BaseMarketViewBehaviour
    where T : BaseMarketManager<T>
{
    protected static T Market => Manager<T>.Instance;

    public override void ResetMarket()
    {
        ReportReset();
        Market.ResetMarket(isSetEndTime: true);
    }

    public override void InitMarketView(IReadOnlyDictionary<MarketTabType, MarketTabConfig> tabDetails)
    {
        foreach (var tab in tabDetails.Values)
        {
            tab.marketTab?.Init(Market);
        }
    }

    public override void Show(MarketView marketView, Action<TimeSpan> setTimerText)
    {
        Market.RegisterTimerAction(setTimerText, null);
        setTimerText(Market.marketResetReaminTime);
        marketView.InitMarketView();
    }

    public override void Hide()
    {
        Market.DeregisterTimerAction();
        Market.GiveRewardInBubble();
    }

    /// <summary>Tells the analytics of a reset that the player has paid for.</summary>
    protected abstract void ReportReset();
}
