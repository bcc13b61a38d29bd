/*
 * Offers up to three ways to open an ad chest. Show stores the chest's callback and prices and
 * hides the buttons of the ways left out. A watched ad and a payment both end by invoking that
 * callback, logging the event and hiding the view.
 */
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Shop;

/// <summary>Shows what an ad chest may hold, and the ways to open it.</summary>
public sealed partial class AdChestOpenView : BaseView
{
    private Action? openAction;
    private int gemsAmount;
    private int coinAmount;
    private int itemId;
    private int level;

    private static string EventName => ActiveEventManager.Current?.GetEventName() ?? "";

    /// <summary>
    /// Coins come before gems here, the reverse of AdChestItem's constructor. Both are plain
    /// integers, so a swap would compile and exchange the prices.
    /// </summary>
    public void Show(
        bool canShowAd,
        int coinAmount,
        int gemsAmount,
        Picture? mainSprite,
        IEnumerable<Picture> itemSprites,
        Action onOpen,
        int itemId,
        int level) => Show(() =>
    {
        (this.coinAmount, this.gemsAmount, openAction, this.itemId, this.level) = (coinAmount, gemsAmount, onOpen, itemId, level);
        adButton.SetActive(canShowAd);
        gemButton.SetActive(gemsAmount > 0);
        coinButton.SetActive(coinAmount > 0);
        gemButton.Label.Text = $"{Constant.GemsIcon} {gemsAmount}";
        coinButton.Label.Text = $"{Constant.CoinIcon} {coinAmount}";
        preview.Show(itemId, mainSprite, itemSprites);
    });

    public void OnAdButtonClick()
    {
        // Without an ad the view stays open behind the toast, so the player can still pay.
        if (AdConfigManager.Instance.IsAdAvailable())
        {
            AdManager.Instance.ShowRewardAd(OnAdDone);
        }
        else
        {
            GameplayUIManager.Instance.GetView<ToastMessageView>().Show(ToastMessageConstant.AdNotAvailable);
        }
    }

    public void OnGemsButtonClick() => Pay(DataManager.Gems, gemsAmount, "AdChestWithGem");

    public void OnCoinsButtonClick() => Pay(DataManager.Coin, coinAmount, "AdChestWithCoin");

    public void OnCloseButtonClick() => Hide();

    /// <summary>
    /// Hiding stands outside the condition: an ad that earned nothing closes the view too, but
    /// leaves the chest unopened.
    /// </summary>
    private void OnAdDone(bool isEarned)
    {
        if (isEarned)
        {
            openAction?.Invoke();
            var itemName = ItemCatalogManager.Instance.GetItemName(itemId, level) ?? "";
            AnalyticsEventManager.Instance.LogEvent_ActiveEvent_AdsData(EventName, "AdChest", itemName);
        }

        Hide();
    }

    /// <summary>
    /// Paying is adding a negative amount: a price of 30 adds -30. Opening, logging and hiding wait
    /// in the callback, so none of them happens unless the currency calls it.
    /// </summary>
    private void Pay(Currency currency, int price, string purchaseName) => currency.Add(-price, () =>
    {
        openAction?.Invoke();
        AnalyticsEventManager.Instance.LogEvent_ActiveEvent_IAP(EventName, purchaseName);
        Hide();
    });
}
