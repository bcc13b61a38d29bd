using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Producers;

/// <summary>Ends any running timer early. It never touches the timer: it takes the price and runs the caller's actions.</summary>
public sealed partial class CompleteActionPopup : BaseView
{
    private const string StopTerm = "Stop";

    private Action? okAction;
    private Action? cancelAction;
    private Action? skipAction;
    private Action? adAction;
    private bool showFree;
    private DateTime endtime;
    private TimeSpan timeSpan;
    private Routine? refresh;
    private bool isClickSpeedAdButton;

    // Fixed at opening, so that the currency does not change under the player's finger.
    private int? coinsPerGem;

    /// <summary>The pop-up of the map that is open.</summary>
    public static CompleteActionPopup Instance => GameplayUIManager.Instance.GetView<CompleteActionPopup>();

    private bool IsFree => showFree && timeSpan <= BaseTicker.SkipWindow;

    private FinishPrice Price => FinishPrice.Of(timeSpan, coinsPerGem);

    private int SecondsOffForAd => AdConfigManager.Instance.GetBuildingSubtractTime(TimeSpan.FromSeconds((int)timeSpan.TotalSeconds));

    private string AdName => isClickSpeedAdButton ? "SpeedUp" : "InstantBuild";

    /// <summary>Each button shows only when it has an action.</summary>
    /// <param name="okAction">Runs once the price is paid.</param>
    /// <param name="showFree">Whether the last seconds cost nothing.</param>
    /// <param name="skipAction">The free finish, where it differs from the paid one.</param>
    /// <param name="adAction">Runs after a watched video, and records the watch.</param>
    public void Show(
        DateTime endtime,
        Action? okAction,
        string cancelLabel = StopTerm,
        Action? cancelAction = null,
        bool showFree = false,
        Action? skipAction = null,
        Action? adAction = null) => Show(() =>
    {
        (this.endtime, timeSpan, coinsPerGem) = (endtime, endtime - Time.Now, FinishPrice.CoinsPerGemNow);
        (this.okAction, this.cancelAction, this.showFree, this.skipAction) = (okAction, cancelAction, showFree, skipAction);
        this.adAction = AdConfigManager.Instance.IsAdAvailableOnBuilding(timeSpan) ? adAction : null;
        okButton.SetActive(okAction is not null);
        cancelButton.SetActive(cancelAction is not null);
        cancelButton.Label.Term = cancelLabel;
        adButton.SetActive(this.adAction is not null);
    });

    public override void Hide()
    {
        base.Hide();
        (showFree, timeSpan) = (false, TimeSpan.Zero);
        okAction = cancelAction = skipAction = null;
        refresh?.Stop();
    }

    public void OnOkButton()
    {
        if (IsFree)
        {
            Answer(skipAction ?? okAction);
        }
        else if (endtime <= Time.Now)
        {
            // The wait ran out since the price was shown, so there is nothing left to sell.
            Hide();
        }
        else
        {
            Price.Pay(() => Answer(okAction));
        }
    }

    public void OnCancelButton() => Answer(cancelAction);

    public void OnAdButtonClick()
    {
        isClickSpeedAdButton = SecondsOffForAd != AdConfigManager.FinishesAtOnce;
        AnalyticsEventManager.Instance.LogEvent_Ads_Info(AdName, "Click");
        AdManager.Instance.ShowRewardAd(OnAddShow);
    }

    public void OnAddShow(bool isSuccess)
    {
        if (isSuccess)
        {
            adAction?.Invoke();
            AnalyticsEventManager.Instance.LogEvent_Ads_Info(AdName, "Success");
            AnalyticsEventManager.Instance.AdDesignEvent(AdName);
        }

        Hide();
    }

    protected override void OnShowStart()
    {
        base.OnShowStart();
        refresh = StartRoutine(Countdown.To(() => endtime, ShowOffer, Hide));
    }

    private void ShowOffer(TimeSpan timeLeft)
    {
        timeSpan = timeLeft;
        timerText.Text = timeSpan.FormatTimeLeft();
        okButton.Label.Text = IsFree ? MergeLocalization.GetTranslate(LocalizationKeyConstant.FREE) : Price.Text;

        var secondsOff = SecondsOffForAd;
        adButton.Label.Text = secondsOff == AdConfigManager.FinishesAtOnce
            ? MergeLocalization.GetTranslate(LocalizationKeyConstant.FINISH_NOW)
            : $"{Constant.VideoIcon}-{secondsOff / TimeSpan.SecondsPerMinute}m";
        if (IsFree || secondsOff == AdConfigManager.NoAd)
        {
            adButton.SetActive(false);
        }
    }

    private void Answer(Action? action)
    {
        action?.Invoke();
        Hide();
    }
}
