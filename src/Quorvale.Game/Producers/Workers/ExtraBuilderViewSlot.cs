/*
 * Shows one offer with three buttons in the same place, of which exactly one is active. Build
 * creates them, and SetLayout picks one on each enable from whether extra workers were ever taken.
 * The free and buy buttons both end in WorkerHelper's grant, while the grey one only shows a
 * message.
 */
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Producers;

/// <summary>One offer of extra workers. Until the first free one is taken, the others are grey.</summary>
public sealed class ExtraBuilderViewSlot(ExtraBuilderView view, ExtraWorkerSlotDataConfig extraWorkerSlotDataConfig) : Widget
{
    private const float ButtonWidth = 230;

    /// <summary>
    /// These are null until Build has run, so SetLayout must not be called before it.
    /// </summary>
    private PushButton freeButton = null!;
    private PushButton buyButton = null!;
    private PushButton grayButton = null!;

    public void SetLayout()
    {
        // Before the first grant the free offer shows its free button and the others the grey one;
        // afterwards every slot, the formerly free one included, shows the buy button.
        var wasTaken = WorkerHelper.Instance.IsFirstTimeExtraWokerBuy;
        freeButton.SetActive(!wasTaken && extraWorkerSlotDataConfig.isFirstTimeFree);
        grayButton.SetActive(!wasTaken && !extraWorkerSlotDataConfig.isFirstTimeFree);
        buyButton.SetActive(wasTaken);
    }

    public void OnFreeButtonClick()
    {
        // Turns off the arrow in the top bar as well as the one in this view.
        WorkerHelper.Instance.SetExtraBuilderPointer(false);
        WorkerHelper.Instance.ExtraWorkerBuySuccess(extraWorkerSlotDataConfig, freeButton);
        AnalyticsEventManager.Instance.LogEvent_IAPPacks("FreeExtraWorkerBuy", "Claimed");
    }

    public void OnBuyButtonClick() => view.OnBuyButtonClick(extraWorkerSlotDataConfig, buyButton);

    public void OnGrayButtonClick() => GameplayUIManager.Instance.GetView<ToastMessageView>().Show("Get your free extraworker first!");

    protected override void OnEnable() => SetLayout();

    protected override SceneObject Build()
    {
        var offer = extraWorkerSlotDataConfig;
        // Singular and plural are separate terms, so 1 day takes the first and 3 days the second,
        // both with the number filled in.
        return Well(
            Heading(offer.extraWorkerDays == 1 ? "Offer Day" : "Offer Days")
                .Configure(days => days.SetParameter("DAYS", offer.extraWorkerDays)),
            Layered(
                Icon("shop/worker-pack", 230),
                Outlined(size: TextSize.Huge).Showing($"+{offer.extraAddBuilderCount}").At(Anchor.BottomRight)),
            freeButton = TextButton(LocalizationKeyConstant.FREE, Tone.Green, OnFreeButtonClick, ButtonWidth).Named("FreeWorker"),
            buyButton = TextButton(offer.priceLabel, Tone.Green, OnBuyButtonClick, ButtonWidth).Named("BuyWorker"),
            grayButton = TextButton(offer.priceLabel, Tone.Grey, OnGrayButtonClick, ButtonWidth).Named("LockedWorker"));
    }
}
