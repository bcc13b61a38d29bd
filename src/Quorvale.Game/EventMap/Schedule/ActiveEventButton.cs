using Quorvale.Game.Scenes;

namespace Quorvale.Game.EventMap;

/// <summary>
/// An event's button in a map's event column: coming soon with the time to the start, running with the time to the end
/// and the stage's progress, or complete. Its mark tells of rewards that wait on the road.
/// </summary>
public sealed partial class ActiveEventButton : EventButton<string>
{
    public const float ArrowSeconds = 10;

    private ActiveEventRewardProgressData? eventRewardProgressData;
    private Func<DateTime>? countdownTarget;
    private Routine? pointerHideTween;
    private float curruntPoint;

    public string EventID => eventID;

    public override SceneObject starImage => StarImage.Object;

    public void SetButton(ActiveEventRewardProgressData record)
    {
        eventRewardProgressData = record;
        eventID = record.eventId;
        GameplayUIManager.Current?.FindView<VFXView>()?.StarAnimation.RegisterObjectAnimationComplete(eventID, SetFillBarAnimation);
        logo.Sprite = ActiveEventManager.Current?.GetMainScreenLogo(eventID) ?? record.GetMainScreenLogo();
        curruntPoint = record.curruntPoint;
        SetButtonFillBar(eventID, record);

        if (record.IsThisEventIsEnded() || record.isEventOver)
        {
            ShowLook(eventCompleteButton, null);
        }
        else if (record.IsThisEventIsActive())
        {
            ShowLook(eventRuningButton, record.GetEventEndTime);
        }
        else if (record.IsThisEventHasBeenAnnounced())
        {
            ShowLook(commingSoonButton, record.GetEventStartTime);
        }
    }

    public void SetButtonFillBar(string eventId, ActiveEventRewardProgressData record)
    {
        if (eventId != eventID)
        {
            return;
        }

        var previous = record.GetPreviousIndexStar();
        var target = record.GetCurrentIndexStar() - previous;
        points.Text = $"{record.curruntPoint - previous}/{target}";
        fillBarAnimation.Fill(target > 0 ? (record.curruntPoint - previous) / (float)target : 1);
    }

    /// <summary>The shown points trail the record while the stars fly, and meet it with the last.</summary>
    public void SetFillBarAnimation(int value, bool isLast)
    {
        if (eventRewardProgressData is not { } record)
        {
            return;
        }

        curruntPoint = isLast ? record.curruntPoint : curruntPoint + value;
        var previous = record.GetPreviousIndexStar();
        var target = record.GetCurrentIndexStar() - previous;
        var shown = curruntPoint - previous;
        if (shown < 0)
        {
            shown = curruntPoint - record.GetCurrentIndexStar();
        }

        shown = Math.Max(0, shown);
        fillBarAnimation.Fill(target > 0 ? shown / target : 1);
        points.Text = $"{(int)shown}/{target}";
    }

    public override void SetNotifyIcon(bool canShow)
    {
        pointerHideTween?.Stop();
        arrowConfig.SetActive(canShow);
        redMark.SetActive(canShow);
        if (canShow)
        {
            pointerHideTween = After(ArrowSeconds, () => arrowConfig.SetActive(false));
        }
    }

    public void OnEventAnaucedButtonClick() => WithRecord(record => ActiveEventManager.Current?.ShowActiveEventInfoPopUp(record.eventId));

    public void OnEventButtonClick() => WithRecord(record => ActiveEventManager.Current?.ShowActiveEventRewardRoad(record.eventId));

    public void OnEventEndGamePlayClick() => WithRecord(record => GameplayUIManager.Instance.GetView<ActiveEventOverPopUp>()
        .Show(ActiveEvent.EventOverTitle, () => ActiveEventManager.Current?.LoadActiveEventScene(record.eventId)));

    public void OnEventEndIslandClick() => WithRecord(record => GameplayUIManager.Instance.GetView<EventOverTimerPopUp>()
        .Show(ActiveEvent.EventOverTitle, ActiveEvent.EventOverMessage, ActiveEventManager.Current?.GetEventCompletlyEndTime(record.eventId) ?? DateTime.MinValue));

    protected override void OnDisable()
    {
        GameplayUIManager.Current?.FindView<VFXView>()?.StarAnimation.DeregisterObjectAnimationComplete(eventID, SetFillBarAnimation);
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        TimeManager.Current?.DeRegisterTimerTickEvent(OnTick);
        base.OnDestroy();
    }

    private void WithRecord(Action<ActiveEventRewardProgressData> action)
    {
        if (eventRewardProgressData is { } record)
        {
            action(record);
        }
    }

    private void ShowLook(SceneObject look, Func<DateTime>? target)
    {
        commingSoonButton.SetActive(look == commingSoonButton);
        eventRuningButton.SetActive(look == eventRuningButton);
        eventCompleteButton.SetActive(look == eventCompleteButton);
        TimerObeject.SetActive(target is not null);
        fillBarAnimation.Object.SetActive(look != eventCompleteButton);
        countdownTarget = target;
        TimeManager.Current?.DeRegisterTimerTickEvent(OnTick);
        if (target is not null)
        {
            OnTick(TimeManager.Now);
            TimeManager.Current?.RegisterTimerTickEvent(OnTick);
        }
    }

    private void OnTick(DateTime now)
    {
        var pending = (countdownTarget?.Invoke() ?? now) - now;
        timerText.Text = pending > TimeSpan.Zero ? pending.FormateTimeSpanForDaysInTwoDigit() : "00:00:00";
    }
}
