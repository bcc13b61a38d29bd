using Quorvale.Game.Scenes;

namespace Quorvale.Game.Events;

/// <summary>
/// A passive event's button in the event column: coming soon with the time to the start, or running with the time to
/// the end and the stage's points, which count up as the stars arrive.
/// </summary>
public sealed class PasiveEventButton : EventButton<int>
{
    public const float ArrowSeconds = 10;
    private const float Size = 128;

    private SceneObject commingSoonButton = null!;
    private SceneObject eventRuningButton = null!;
    private Label points = null!;
    private Image logo = null!;
    private Label timerText = null!;
    private Image StarImage = null!;
    private RectFillBar fillBarAnimation = null!;
    private SceneObject ExclamationMarkAnimationView = null!;
    private SceneObject arrowConfig = null!;
    private EventRewardProgressData? eventRewardProgressData;
    private Routine? pointerHideTween;
    private int curruntPoint;
    private int totalTargerPoints;

    public int EventID => eventID;

    public override SceneObject starImage => StarImage.Object;

    public string? PointsText => points.Text;

    public string? TimerText => timerText.Text;

    public bool IsRunningLook => eventRuningButton.IsActiveSelf;

    public bool IsBadgeShown => ExclamationMarkAnimationView.IsActiveSelf;

    public void SetButton(EventRewardProgressData record)
    {
        eventRewardProgressData = record;
        StarFlight?.RegisterObjectAnimationComplete($"{record.eventId}", SetFillBar);
        eventID = record.eventId;
        curruntPoint = record.curruntPoint;
        logo.Sprite = PassiveEventManager.Current?.GetMainScreenLogo(record.passiveEvent.passiveEventType);
        SetButtonFillBar(eventID, record);
        if (record.IsThisEventIsActive())
        {
            OnEventStarts();
        }
        else if (record.IsThisEventHasBeenAnnounced())
        {
            OnEventAnouced();
        }
    }

    public void OnEventAnouced()
    {
        commingSoonButton.SetActive(true);
        eventRuningButton.SetActive(false);
        TimeManager.Current?.DeRegisterTimerTickEvent(SetTimerForEventRuning);
        TimeManager.Current?.RegisterTimerTickEvent(SetTimerForAnnaouce);
        SetTimerForAnnaouce(TimeManager.Now);
    }

    public void OnEventStarts()
    {
        commingSoonButton.SetActive(false);
        eventRuningButton.SetActive(true);
        if (eventRewardProgressData is { } record)
        {
            SetButtonFillBar(eventID, record);
        }

        TimeManager.Current?.DeRegisterTimerTickEvent(SetTimerForAnnaouce);
        TimeManager.Current?.RegisterTimerTickEvent(SetTimerForEventRuning);
        SetTimerForEventRuning(TimeManager.Now);
    }

    public void SetTimerForAnnaouce(DateTime time) => ShowTime(eventRewardProgressData?.GetEventStartTime() ?? time, time);

    public void SetTimerForEventRuning(DateTime time) => ShowTime(eventRewardProgressData?.GetEventEndTime() ?? time, time);

    public void SetButtonFillBar(int eventID, EventRewardProgressData record)
    {
        if (eventID != this.eventID)
        {
            return;
        }

        var previous = record.GetPreviousIndexStar();
        totalTargerPoints = record.GetCurrentIndexStar() - previous;
        points.Text = $"{record.curruntPoint - previous}/{totalTargerPoints}";
        fillBarAnimation.Fill(totalTargerPoints > 0 ? (record.curruntPoint - previous) / (float)totalTargerPoints : 1);
    }

    /// <summary>The shown count trails the record while the stars fly, and meets it with the last.</summary>
    public void SetFillBar(int eventPoints, bool isLastObject)
    {
        if (eventRewardProgressData is not { } record)
        {
            return;
        }

        curruntPoint = isLastObject ? record.curruntPoint : curruntPoint + eventPoints;
        var previous = record.GetPreviousIndexStar();
        totalTargerPoints = record.GetCurrentIndexStar() - previous;
        var shown = Math.Max(0, curruntPoint - previous);
        fillBarAnimation.Fill(totalTargerPoints > 0 ? shown / (float)totalTargerPoints : 1);
        points.Text = $"{shown}/{totalTargerPoints}";
    }

    public override void SetNotifyIcon(bool canShow)
    {
        pointerHideTween?.Stop();
        arrowConfig.SetActive(canShow);
        ExclamationMarkAnimationView.SetActive(canShow);
        if (canShow)
        {
            pointerHideTween = After(ArrowSeconds, () => arrowConfig.SetActive(false));
        }
    }

    public void OnEventAnaucedButtonClick() => WithRecord(record => GameplayUIManager.Current?.FindView<PasiveEventInfo>()?.Show(record));

    public void OnEventButtonClick() => WithRecord(record => GameplayUIManager.Current?.FindView<RushEventPopUp>()?.Show(record));

    public void AddPointToButton() => WithRecord(record => SetButtonFillBar(eventID, record));

    protected override void OnDisable()
    {
        StarFlight?.DeregisterObjectAnimationComplete($"{eventID}", SetFillBar);
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        TimeManager.Current?.DeRegisterTimerTickEvent(SetTimerForAnnaouce);
        TimeManager.Current?.DeRegisterTimerTickEvent(SetTimerForEventRuning);
        base.OnDestroy();
    }

    protected override SceneObject Build() =>
        Column(gap: 4,
            Layered(
                logo = Icon(Size),
                commingSoonButton = Clickable("PassiveSoon", Spacer(Size, Size), OnEventAnaucedButtonClick).Object,
                eventRuningButton = Clickable("PassiveRunning", Spacer(Size, Size), OnEventButtonClick).Object.Inactive(),
                ExclamationMarkAnimationView = Badge().At(Anchor.TopRight).Inactive(),
                arrowConfig = HintArrow(Anchor.Left).Inactive()),
            Layered(fillBarAnimation = Bar(Size, 30, Tone.Gold), StarImage = Icon("icons/star", 34).At(Anchor.Left), points = Outlined(size: TextSize.Small)),
            Pill(Tone.Blue, timerText = Caption(size: TextSize.Small)));

    private static CurrencyAnimation? StarFlight => GameplayUIManager.Current?.FindView<VFXView>()?.StarAnimation;

    private void ShowTime(DateTime target, DateTime now)
    {
        var pending = target - now;
        timerText.Text = pending > TimeSpan.Zero ? pending.FormateTimeSpanForDaysInTwoDigit() : "00:00";
    }

    private void WithRecord(Action<EventRewardProgressData> action)
    {
        if (eventRewardProgressData is { } record)
        {
            action(record);
        }
    }
}
