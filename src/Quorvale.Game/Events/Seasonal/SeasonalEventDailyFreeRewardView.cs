using Quorvale.Engine.Routines;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Framework;
using Quorvale.Game.Look;
using Quorvale.Game.State;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Events;

/// <summary>
/// The first slot of the season's road: the free chest of the first claim, and the daily premium reward with the time
/// to its renewal while nothing is owed.
/// </summary>
public sealed class SeasonalEventDailyFreeRewardView : Widget
{
    private const float CountdownDelaySeconds = 0.4f;

    private readonly SeasonalRewardSide normal;
    private readonly SeasonalRewardSide ticket;
    private SceneObject timerPerent = null!;
    private Label timerText = null!;
    private SeasonalEventRewardProgressData? rewardProgressData;
    private Routine? countdown;
    private Action? onClaim;

    public SeasonalEventDailyFreeRewardView()
    {
        normal = new("ClaimFree", Tone.Green, OnClaim);
        ticket = new("ClaimDaily", Tone.Gold, OnClaim);
    }

    public bool IsFreeClaimable => normal.IsClaimable;

    public bool IsDailyClaimable => ticket.IsClaimable;

    public bool IsTimerShown => timerPerent.IsActiveSelf;

    public string? TimerText => timerText.Text;

    public string? DailyAmountText => ticket.RewardText.Object.IsActiveSelf ? ticket.RewardText.Text : null;

    private SeasonalEventData? seasonalEventData => rewardProgressData?.eventData;

    public void SetRewardSlots(SeasonalEventRewardProgressData progress, Action claim)
    {
        (rewardProgressData, onClaim) = (progress, claim);
        Object.SetActive(true);
        var data = progress.eventData;
        normal.RewardSprite.Sprite = data.firstFreeReward.GetRewardSprite();
        normal.RewardText.Text = "x" + data.freeRewardSize;
        if (progress.isFreeChestClaim)
        {
            normal.ShowClaimed();
        }
        else
        {
            normal.ShowClaimable();
        }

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
        Card(
            Column(gap: 4, Caption("Free", TextSize.Small), normal.Face, normal.RewardText, Layered(normal.RightTick, normal.Button)),
            Column(gap: 4,
                Layered(ticket.Face, Icon("icons/season-pass", 36).At(Anchor.TopLeft)),
                ticket.RewardText,
                Layered(ticket.RightTick, ticket.Button, timerPerent = Pill(Tone.Blue, Icon("icons/hourglass", 32), timerText = Caption(size: TextSize.Small)))));

    private void SetPremiumSide()
    {
        if (rewardProgressData is not { } progress || seasonalEventData is not { } data)
        {
            return;
        }

        ticket.RewardSprite.Sprite = data.dailyPremiumFreeReward.GetRewardSprite();
        var owed = SeasonalEventManager.Current?.GetPremiumDailyFreeRewardCount(progress.eventId) ?? 0;
        ticket.RewardText.SetActive(owed > 0);
        ticket.RewardText.Text = "x" + owed;
        countdown?.Stop();
        if (!progress.isTicketBuy)
        {
            ticket.ShowLocked(isGrey: true);
            timerPerent.SetActive(false);
        }
        else if (owed > 0)
        {
            ticket.ShowClaimable();
            timerPerent.SetActive(false);
        }
        else
        {
            ticket.ShowLocked(isGrey: false);
            timerPerent.SetActive(true);
            WriteTime(TimeManager.Now);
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

        SetPremiumSide();
    }

    private void WriteTime(DateTime now)
    {
        if (rewardProgressData is { } progress)
        {
            timerText.Text = (progress.nextFreeChest - now).FormateTimeSpanWithoutColon();
        }
    }

    private void OnClaim() => onClaim?.Invoke();
}
