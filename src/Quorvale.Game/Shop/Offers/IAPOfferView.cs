namespace Quorvale.Game.Shop;

/// <summary>One opening of an offer. Taking it grants it at once; the copy is destroyed when it has closed.</summary>
public partial class IAPOfferView(IAPDataConfig offer) : BaseView
{
    private const float CloseDelay = 0.1f;

    private Action? successAction;
    private bool isTaken;

    public int OfferId => offer.offerId;

    public void ShowView(Action? successAction)
    {
        Show();
        this.successAction = successAction;
        Report("Display");
    }

    public void OnBuyButtonClick()
    {
        // The view lingers for a moment, and a double click must not take the offer twice.
        if (isTaken)
        {
            return;
        }

        isTaken = true;
        if (OfferId == IAPOfferManager.StarterOfferId)
        {
            AttributionManager.Instance.StarterOfferBuyButtonClickEvent();
        }

        Report("Claimed");
        CurrencyGift.Energy(offer.energyAmount, this);
        CurrencyGift.Coins(offer.coinAmount, this);
        CurrencyGift.Gems(offer.gemsAmount, this);
        GiveItems();
        successAction?.Invoke();
        Report("Successed");
        After(CloseDelay, () => HideView(isShowPopup: false));
    }

    public void OnCloseButtonClick() => HideView(isShowPopup: true);

    public void HideView(bool isShowPopup)
    {
        Report("Closed");
        if (isShowPopup && offer.isShowConformationPopUp)
        {
            GameplayUIManager.Instance.GetView<MessageView>().Show(
                LocalizationKeyConstant.Reject_Offer, LocalizationKeyConstant.Reject_Offer_Message, "No", () => { }, "OK", Hide);
        }
        else
        {
            Hide();
        }
    }

    protected override void OnViewHideDone() => IAPOfferManager.Instance.HideIAPView(this);

    private void GiveItems()
    {
        if (offer.rewardData?.GetRewards() is not [_, ..] roll)
        {
            return;
        }

        if (RewardBubbleHelper.Current is { } bubbles)
        {
            bubbles.AddNewBubble(roll);
        }
        else
        {
            ItemRewardseparateHelper.Instance.GiveAllRewardWithRewardScreen(roll, false);
        }
    }

    private void Report(string action) => AnalyticsEventManager.Instance.LogEvent_IAPPacks(offer.offerName, action);
}
