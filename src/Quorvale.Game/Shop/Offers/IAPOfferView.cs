using Quorvale.Game.Board;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Shop;

/// <summary>One opening of an offer. Taking it grants it at once; the copy is destroyed when it has closed.</summary>
public partial class IAPOfferView(IAPDataConfig offer) : BaseView
{
    private const float CloseDelay = 0.1f;

    private Action? successAction;
    private bool isTaken;

    public int OfferId => offer.offerId;

    // An offer that opens by itself waits, as other pop-ups do, until the player is free.
    public override void Init()
    {
        ManageQueue = true;
        base.Init();
    }

    public void ShowView(Action? successAction)
    {
        this.successAction = successAction;
        Show(() => Report("Display"));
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
        IAPOfferManager.Instance.OnOfferTaken(OfferId);
        Report("Successed");
        After(CloseDelay, () => HideView(isShowPopup: false));
    }

    public void OnCloseButtonClick() => HideView(isShowPopup: true);

    public void HideView(bool isShowPopup)
    {
        Report("Closed");
        if (isShowPopup && offer.isShowConformationPopUp)
        {
            AskBeforeRejecting(Hide);
        }
        else
        {
            Hide();
        }
    }

    /// <summary>Asks whether to let the offer go: "No" keeps it open, "OK" closes it.</summary>
    public static void AskBeforeRejecting(Action close) => GameplayUIManager.Instance.GetView<MessageView>().Show(
        LocalizationKeyConstant.Reject_Offer, LocalizationKeyConstant.Reject_Offer_Message, "No", () => { }, "OK", close);

    protected override void OnViewHideDone() => IAPOfferManager.Instance.HideIAPView(this);

    private void GiveItems()
    {
        if (offer.rewardData?.GetRewards() is not [_, ..] roll)
        {
            return;
        }

        if (MapContext.Current?.Bubbles is { } bubbles)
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
