/*
 * Show stores the caller's three actions and the end time, fills the controls and hides the
 * buttons of ways that are not offered. Once the view has opened, CountDown redraws the time each
 * second and hides the view at the end. A button goes through Answer, which runs its action and
 * then hides the view. Paying and opening are left to the caller's actions.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Producers;

/// <summary>Offers the ways to open a bubble, and closes when the bubble's time is up.</summary>
public sealed partial class BurstTimerBubbleItemOpenView : BaseView
{
    private Action? coinOpenAction;
    private Action? gemOpenAction;
    private Action? adOpenAction;
    private DateTime endTime;
    private Routine? countdown;

    public void Show(
        int itemId,
        int level,
        int adCount,
        int coinCount,
        int gemCount,
        DateTime endTime,
        Action coinOpen,
        Action gemOpen,
        Action adOpen) => Show(() =>
    {
        (coinOpenAction, gemOpenAction, adOpenAction, this.endTime) = (coinOpen, gemOpen, adOpen, endTime);
        title.Term = ItemCatalogManager.Instance.GetItemName(itemId, level);
        rewardImage.Sprite = ItemCatalogManager.Instance.GetItemRender(itemId, level);
        adButton.Label.SetParameter("ACTION", MergeLocalization.GetTranslate(LocalizationKeyConstant.WATCH));
        Offer(adButton, adCount > 0, Constant.VideoIcon, $"x{adCount}");
        Offer(coinButton, coinCount > 0, Constant.CoinIcon, coinCount);
        Offer(gemButton, gemCount > 0, Constant.GemsIcon, gemCount);
        // Drawn here already, because the countdown starts only after the view has opened.
        ShowRemainTime();
    });

    public void OnCoinButtonClick() => Answer(coinOpenAction);

    public void OnGemButtonClick() => Answer(gemOpenAction);

    /// <summary>
    /// With no video available a toast takes the place of the action, and the view closes all the
    /// same.
    /// </summary>
    public void OnADButtonClick() => Answer(AdManager.Instance.IsRewardVideoAvailable() ? adOpenAction : ShowNoAd);

    // A view cannot close while it is still opening, so the countdown waits for that.
    protected override void OnViewShowDone() => countdown = StartRoutine(CountDown());

    protected override void OnHideStart()
    {
        base.OnHideStart();
        countdown?.Stop();
    }

    /// <summary>
    /// The amount is an object because videos pass text such as x3 and currencies pass a number.
    /// </summary>
    private static void Offer(PushButton button, bool isOffered, string icon, object amount)
    {
        button.SetActive(isOffered);
        button.Label.SetParameter("ICON", icon);
        button.Label.SetParameter("AMOUNT", amount);
    }

    private static void ShowNoAd() => GameplayUIManager.Instance.GetView<ToastMessageView>().Show(ToastMessageConstant.AdNotAvailable);

    private void Answer(Action? action)
    {
        action?.Invoke();
        Hide();
    }

    /// <summary>
    /// Draws before it tests, so the time is shown even if it is already up. With 2.5 seconds left
    /// it draws at 0, 1 and 2 seconds, then draws once more and closes at about 3.
    /// </summary>
    private IEnumerator<Wait> CountDown()
    {
        do
        {
            ShowRemainTime();
            yield return Wait.Seconds(1);
        }
        while (TimeManager.Now < endTime);

        ShowRemainTime();
        Hide();
    }

    private void ShowRemainTime() => timerText.Text = (endTime - TimeManager.Now).FormatTimeLeft();
}
