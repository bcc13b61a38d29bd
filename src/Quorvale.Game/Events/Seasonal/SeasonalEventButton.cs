using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Framework;
using Quorvale.Game.Look;
using Quorvale.Game.Scenes;
using Quorvale.Game.State;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Events;

/// <summary>The running season's button in the event column: its logo, the time to its end, and a mark while rewards wait.</summary>
public sealed class SeasonalEventButton : EventButton<string>
{
    public const float ArrowSeconds = 10;
    private const float Size = 128;

    private Image logo = null!;
    private Label timerText = null!;
    private ExclamationMarkAnimationView redMark = null!;
    private SceneObject arrowConfig = null!;
    private SeasonalEventRewardProgressData? eventRewardProgressData;
    private TimeSpan pendingTime;

    public string EventID => eventID;

    public string? TimerText => timerText.Text;

    public void SetButton(SeasonalEventRewardProgressData progress)
    {
        (eventRewardProgressData, eventID) = (progress, progress.eventId);
        if (!progress.IsThisEventIsActive())
        {
            return;
        }

        logo.Sprite = progress.GetMainScreenLogo() ?? logo.Sprite;
        OnTick(TimeManager.Now);
        TimeManager.Instance.RegisterTimerTickEvent(OnTick);
    }

    public override void SetNotifyIcon(bool canShow)
    {
        SetPointer(arrowConfig, canShow, ArrowSeconds);
        redMark.ShowRedNotificationIcon(canShow);
    }

    public void OnEventButtonClick() => SeasonalEventManager.Current?.ShowSeasonalEventRewardRoad(eventID);

    protected override void OnDestroy()
    {
        TimeManager.Current?.DeRegisterTimerTickEvent(OnTick);
        base.OnDestroy();
    }

    protected override SceneObject Build() =>
        Column(gap: 4,
            Layered(
                logo = Icon("icons/season-pass", Size),
                Clickable("SeasonalEvent", Spacer(Size, Size), OnEventButtonClick),
                Make(redMark = new ExclamationMarkAnimationView()).At(Anchor.TopRight),
                arrowConfig = HintArrow(Anchor.Left).Inactive()),
            Pill(Tone.Blue, timerText = Caption(size: TextSize.Small)));

    private void OnTick(DateTime now)
    {
        if (eventRewardProgressData is not { } progress)
        {
            return;
        }

        pendingTime = progress.GetEventEndTime() - now;
        timerText.Text = pendingTime > TimeSpan.Zero ? pendingTime.FormateTimeSpanForDaysInTwoDigit() : "00:00";
    }
}
