/*
 * Draws the free and the daily premium slot from a season's progress, and hands a tap on either
 * claim button to the callback given to SetRewardSlots. That call fills the free side, then
 * SetPremiumSide chooses between the daily claim button and the timer. While the timer shows,
 * Countdown rewrites its text and ends by running SetPremiumSide again, so the slot can turn
 * claimable without a call from outside. A claim redraws nothing here; the new state appears with
 * the next SetRewardSlots.
 */
namespace Quorvale.Game.Events;

/// <summary>
/// The season's daily slot: the free chest of the first claim, and the daily premium reward with the time to its
/// renewal while nothing is owed.
/// </summary>
public sealed class SeasonalEventDailyFreeRewardView : Widget
{
    private const float CountdownDelaySeconds = 0.4f;
    private const float RewardSize = 72;

    private Image normalRewardSprite = null!;
    private Label normalRewardText = null!;
    private SceneObject normalRightTick = null!;
    private PushButton normalButton = null!;
    private Image ticketRewardSprite = null!;
    private Label ticketRewardText = null!;
    private PushButton ticketButton = null!;
    private SceneObject timerPerent = null!;
    private Label timerText = null!;
    private SeasonalEventRewardProgressData? rewardProgressData;
    /// <summary>
    /// Holds the delay first and the running Countdown after it, so one Stop ends whichever is
    /// pending.
    /// </summary>
    private Routine? countdown;
    private Action? onClaim;

    public bool IsFreeClaimable => normalButton.Object.IsActiveSelf;

    public bool IsDailyClaimable => ticketButton.Object.IsActiveSelf;

    public bool IsTimerShown => timerPerent.IsActiveSelf;

    public string? TimerText => timerText.Text;

    /// <summary>
    /// The hidden label still holds "x0", so its visibility decides, not its text.
    /// </summary>
    public string? DailyAmountText => ticketRewardText.Object.IsActiveSelf ? ticketRewardText.Text : null;

    public void SetRewardSlots(SeasonalEventRewardProgressData progress, Action claim)
    {
        (rewardProgressData, onClaim) = (progress, claim);
        Object.SetActive(true);
        var data = progress.eventData;
        normalRewardSprite.Sprite = data.firstFreeReward.GetRewardSprite();
        normalRewardText.Text = "x" + data.freeRewardSize;
        normalRewardSprite.Material = progress.isFreeChestClaim ? Material.Grey : Material.Default;
        normalRightTick.SetActive(progress.isFreeChestClaim);
        normalButton.SetActive(!progress.isFreeChestClaim);
        SetPremiumSide();
    }

    public void Hide()
    {
        countdown?.Stop();
        Object.SetActive(false);
    }

    protected override void OnDisable()
    {
        countdown?.Stop();
        base.OnDisable();
    }

    protected override SceneObject Build() =>
        Well(Row(gap: 16,
            Caption("Free", TextSize.Small),
            normalRewardSprite = ItemIcon(RewardSize),
            normalRewardText = Caption(size: TextSize.Small),
            Layered(normalRightTick = Icon("icons/check", 40).Object, normalButton = SmallButton("Claim", Tone.Green, OnClaim, 140).Named("ClaimFree")),
            Spacer(24),
            Icon("icons/season-pass", 40),
            ticketRewardSprite = ItemIcon(RewardSize),
            ticketRewardText = Caption(size: TextSize.Small),
            Layered(
                ticketButton = SmallButton("Claim", Tone.Gold, OnClaim, 140).Named("ClaimDaily"),
                timerPerent = Pill(Tone.Blue, Icon("icons/hourglass", 32), timerText = Caption(size: TextSize.Small)))));

    private void SetPremiumSide()
    {
        if (rewardProgressData is not { } progress)
        {
            return;
        }

        ticketRewardSprite.Sprite = progress.eventData.dailyPremiumFreeReward.GetRewardSprite();
        // With a ticket, 2 owed gives "x2" and the button, and 0 owed gives the timer. Without a
        // ticket, 2 owed still shows "x2", but beside a grey picture with neither button nor
        // timer.
        var owed = SeasonalEventManager.Current?.GetPremiumDailyFreeRewardCount(progress.eventId) ?? 0;
        ticketRewardText.SetActive(owed > 0);
        ticketRewardText.Text = "x" + owed;
        countdown?.Stop();
        var isClaimable = progress.isTicketBuy && owed > 0;
        ticketRewardSprite.Material = progress.isTicketBuy ? Material.Default : Material.Grey;
        ticketButton.SetActive(isClaimable);
        timerPerent.SetActive(progress.isTicketBuy && !isClaimable);
        if (timerPerent.IsActiveSelf)
        {
            WriteTime(TimeManager.Now);
            // The time is already written above, so the label is not blank or stale during the
            // delay. The inner assignment replaces the spent delay's handle with that of the loop.
            countdown = After(CountdownDelaySeconds, () => countdown = StartRoutine(Countdown()));
        }
    }

    private IEnumerator<Wait> Countdown()
    {
        while (rewardProgressData is { } progress && TimeManager.Now < progress.nextFreeChest)
        {
            WriteTime(TimeManager.Now);
            yield return Wait.Seconds(1);
        }

        // If the renewal time has passed and still nothing is owed, this starts the delay again,
        // so the count is asked for anew at each short interval.
        SetPremiumSide();
    }

    private void WriteTime(DateTime now)
    {
        if (rewardProgressData is { } progress)
        {
            timerText.Text = (progress.nextFreeChest - now).FormateTimeSpanWithoutColon();
        }
    }

    /// <summary>
    /// Both buttons end here, so the callback is not told which one was tapped.
    /// </summary>
    private void OnClaim() => onClaim?.Invoke();
}
