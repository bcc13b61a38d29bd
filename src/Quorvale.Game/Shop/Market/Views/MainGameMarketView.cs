namespace Quorvale.Game.Shop;

/// <summary>The market view on the main map.</summary>
public sealed class MainGameMarketView : BaseMarketViewBehaviour
{
    public static MarketView Create() => new(
        new MainGameMarketView(),
        MarketSettings.Read().resetMarketGemsAmount,
        [
            new(MarketTabType.Coin, "Coins Tab", Make(new MarketCoinTab(new MainGameMarketCoinTabBehaviour()))),
            ItemTab(MarketTabType.Ingredients, "Pantry Tab"),
            ItemTab(MarketTabType.Houses, "Houses Tab"),
            ItemTab(MarketTabType.Special, "Special Tab") with { hasNotifyIcon = true },
        ]);

    public override void ResetMarket()
    {
        AnalyticsEventManager.Instance.LogEvent_MarketReset();
        MarketManager.Instance.ResetMarket(isSetEndTime: true);
    }

    public override void InitMarketView(IReadOnlyDictionary<MarketTabType, MarketTabConfig> tabDetails)
    {
        foreach (var tab in tabDetails.Values)
        {
            tab.marketTab?.Init(MarketManager.Instance);
        }
    }

    public override void Show(MarketView marketView, Action<TimeSpan> setTimerText)
    {
        MarketManager.Instance.RegisterTimerAction(setTimerText, null);
        setTimerText(MarketManager.Instance.marketResetReaminTime);
        marketView.InitMarketView();
    }

    public override void Hide()
    {
        MarketManager.Instance.DeregisterTimerAction();
        MarketManager.Instance.GiveRewardInBubble();
    }

    public override void SetMarketNotification(bool isActive) =>
        GameplayUIManager.Instance.GetView<MainView>().SetMarketNotification(isActive);

    private static MarketTabConfig ItemTab(MarketTabType type, string nameText) =>
        new(type, nameText, Make(new MarketTab(type, new Template<BaseMarketSlotView>(() => Make(new MarketSlotView())))));
}
