/*
 * Draws one coin pack as a market card and carries its purchase through. The buy button opens a
 * confirmation that receives the price and a callback, and the coins are granted only when that
 * callback runs. The grant then plays the flight, adds the coins and reports the purchase.
 */
using Quorvale.Game.Goals;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Shop;

/// <summary>A pack of coins, which can be bought for gems any number of times.</summary>
public sealed class MarketCoinSlotView(MarketCoinSlotConfig coinSlotConfig) : Widget
{
    public void OnBuyButtonClick()
    {
        // A reset may take this card away behind the confirmation.
        var origin = Position;
        GameplayUIManager.Instance.GetView<ItemBuyConformationView>().Show(
            coinSlotConfig.lableText, coinSlotConfig.coinCount, coinSlotConfig.gemsForBuyPack, coinSlotConfig.iconImage,
            () => Grant(origin));
    }

    public void OnInfoButtonClick() => GameplayUIManager.Instance.GetView<InfoView>()
        .Show("Description", "term Pack of coins!They allow you to buy or useful goods in Market.");

    protected override SceneObject Build() =>
        MarketCard(Paragraph(coinSlotConfig.lableText), OnInfoButtonClick,
            [Icon(coinSlotConfig.iconImage, 200)],
            Column(gap: 0,
                Heading().Showing($"+{coinSlotConfig.coinCount}"),
                TextButton("Gem Price", Tone.Gold, OnBuyButtonClick, MarketCardInside, 80).Named("Price")
                    .Configure(button => button.Label.SetParameter("AMOUNT", coinSlotConfig.gemsForBuyPack))));

    /// <summary>
    /// Spends no gems itself: the price was handed to the confirmation, so call this only from its
    /// callback.
    /// </summary>
    private void Grant(Vector3 origin)
    {
        VFXView.Instance.CoinAnimation.UIStartAnimation(origin, coinSlotConfig.coinCount);
        DataManager.Coin.Add(coinSlotConfig.coinCount);
        AnalyticsEventManager.Instance.LogEvent_MarketPurchaseItem(coinSlotConfig.coinCount, coinSlotConfig.gemsForBuyPack);
        // Counts one purchase whatever the pack's size, and is skipped when there is no current
        // task manager.
        DailyTaskManager.Current?.UpdateTask(DailyMissionType.MarketPurchase, 1);
    }
}
