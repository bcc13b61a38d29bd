using Quorvale.Game.Board;
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Meta;

/// <summary>
/// The valley's wake-up offer, which the main view's offer button opens. Taking it grants its coins, gems and one roll of its
/// table at once; it may be taken again at every opening. When it opens by itself it waits until no other view is open, so that
/// it does not cover a home's awakening.
/// </summary>
public sealed class MetaIAPCharacterWakeUP : BaseView
{
    private const float CloseDelay = 0.1f;

    private readonly WakeUpOffer offer;
    private Action? successAction;

    public MetaIAPCharacterWakeUP(WakeUpOffer offer)
    {
        this.offer = offer;
        ManageQueue = true;
    }

    public void ShowView(Action? success) => Show(() =>
    {
        successAction = success;
        Report("Display");
    });

    public void OnBuyButtonClick()
    {
        Report("Claimed");
        CurrencyGift.Coins(offer.coinAmount, this);
        CurrencyGift.Gems(offer.gemsAmount, this);
        if (offer.rewardData?.GetRewards() is { } roll)
        {
            MapContext.Instance.Bubbles?.AddNewBubble(roll);
        }

        successAction?.Invoke();
        Report("Successed");
        AnalyticsEventManager.Instance.AnimalKingdom_IAP(offer.offerName);
        After(CloseDelay, () => HideView(isShowPopup: false));
    }

    public void OnCloseButtonClick() => HideView(isShowPopup: true);

    public void HideView(bool isShowPopup)
    {
        Report("Closed");
        if (offer.isShowConformationPopUp && isShowPopup)
        {
            IAPOfferView.AskBeforeRejecting(Hide);
        }
        else
        {
            Hide();
        }
    }

    protected override SceneObject Build() =>
        Springing(Panel(Title(offer.title), OnCloseButtonClick,
            Icon(WakeUpOffer.PictureKey, 480, 270),
            Paragraph(offer.description),
            Row(gap: 14,
                offer.coinAmount > 0 ? Slot(120).Showing(Picture.Get("icons/coin"), $"{offer.coinAmount}") : null,
                offer.gemsAmount > 0 ? Slot(120).Showing(Picture.Get("icons/gem"), $"{offer.gemsAmount}") : null),
            TextButton(LocalizationKeyConstant.FREE, Tone.Green, OnBuyButtonClick, width: 340)));

    private void Report(string action) => AnalyticsEventManager.Instance.LogEvent_IAPPacks(offer.offerName, action);
}
