/*
 * Redraws the whole dialog from PiggyBankManager's state in SetView, both on showing and when the
 * bank's window ends. The bar starts empty and fills after a short delay. The main button either
 * opens the bank through the manager or just closes the dialog.
 */
namespace Quorvale.Game.Shop;

/// <summary>Shows how full the bank is, and opens it when it may be opened.</summary>
public sealed partial class PiggyBankView : BaseView
{
    private const float FillDelaySeconds = 0.5f;

    private static PiggyBankManager Bank => PiggyBankManager.Instance;

    public override void Show(Action? action = null)
    {
        SetView();
        base.Show(action);
    }

    /// <summary>
    /// The count only decides whether to fill; the level comes from the bank's FillShare. A view
    /// hidden during SetView's delay is left with an empty bar instead of animating unseen.
    /// </summary>
    public void SetFillBar(int currentGemCount)
    {
        if (currentGemCount > 0 && IsActive)
        {
            fillBarAnimation.FillAnimation(Bank.FillShare);
        }
        else
        {
            rectFillBar.Fill(0);
        }
    }

    public void SetTimer(DateTime now) =>
        timerText.Text = $"{Constant.TimerIcon} {(Bank.GetEndTime() - now).FormateTimeSpanForDaysInTwoDigit()}";

    public void SetNotifyIcon(bool canShow) => arrow.SetActive(canShow);

    public void OnWindowOver()
    {
        timerText.Text = "00:00";
        Hide();
        SetView();
    }

    public void OnOkButtonClick()
    {
        // The same test that SetView uses for the button's label: a full bank or a reached
        // milestone opens, anything else closes.
        if (Bank.IsPiggyBankFull() || Bank.HasReachedMilestone)
        {
            OnPiggyBankOpen();
        }
        else
        {
            Hide();
        }
    }

    public void OnInfoButtonClick() => GameplayUIManager.Instance.ShowView<PiggyBankInfoView>();

    public void OnCloseButtonClick() => Hide();

    private void OnPiggyBankOpen()
    {
        SetNotifyIcon(false);
        Hide();
        Bank.OpenPiggyBank();
    }

    private void SetView()
    {
        var isFull = Bank.IsPiggyBankFull();
        var isIntroduction = isFull && !Bank.IsTutorialComplete();
        // The introduction wins over the other labels, as it is itself a full bank, one whose
        // tutorial is not yet complete.
        okButton.Label.Term = isIntroduction ? "Open" : isFull || Bank.HasReachedMilestone ? LocalizationKeyConstant.FREE : "Ok";
        SetNotifyIcon(isIntroduction);
        timerParent.SetActive(Bank.IsCountingDown);
        piggyImage.Sprite = Picture.Get(isFull ? "shop/piggy-full" : "shop/piggy-empty");
        description.Term = isFull ? "Piggy Bank Full" : "Piggy Bank Filling";
        fillBarText.Text = $"{Math.Min(Bank.CurrentGemCount, Bank.Target)}/{Bank.Target}";

        var milestone = Bank.PiggyBankRemoteData.gemMilestoneCount;
        milestoneGameObejct.SetActive(milestone > 0);
        // The cast keeps the division from truncating to 0: a milestone of 30 with a target of 120
        // lies at 140 of 560. One beyond the target stays at the right end.
        milestoneGameObejct.Rect.AnchoredPosition = new Vector2(BarWidth * Maths.Clamp01((float)milestone / Bank.Target), 0);

        rectFillBar.Fill(0);
        RoutineRunner.instance.Wait(FillDelaySeconds, () => SetFillBar(Bank.CurrentGemCount));
    }
}
