/*
 * Turns an event's progress record into one of three looks and keeps its countdown running.
 * SetButton picks the look from the record's dates and its closed flag, and ShowLook switches the
 * faces and ties the timer to the game clock. Clicks go by event id to ActiveEventManager or open
 * the end pop-ups.
 */
using Quorvale.Game.Scenes;

namespace Quorvale.Game.EventMap;

/// <summary>
/// An event's button in a map's event column: coming soon with the time to the start, running with the time to the end
/// and the stage's progress, or complete. Its mark tells of rewards that wait on the road.
/// </summary>
public sealed partial class ActiveEventButton : RoadEventButton<string, ActiveEventRewardProgressData>
{
    /// <summary>
    /// A function rather than a date, so each tick asks the record again; null in the complete
    /// look, which has no countdown.
    /// </summary>
    private Func<DateTime>? countdownTarget;

    public string EventID => eventID;

    public void SetButton(ActiveEventRewardProgressData record)
    {
        Follow(record.eventId, record);
        // The manager returns null for an event that is not set up in this scene or has no logo
        // picture; the record's own logo then stands in.
        logo.Sprite = ActiveEventManager.Current?.GetMainScreenLogo(eventID) ?? record.GetMainScreenLogo();

        // Tested before the running look because a run can close before its end date, once the
        // last stage's rewards are collected.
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

    public void OnEventAnaucedButtonClick() => WithRecord(record => ActiveEventManager.Current?.ShowActiveEventInfoPopUp(record.eventId));

    public void OnEventButtonClick() => WithRecord(record => ActiveEventManager.Current?.ShowActiveEventRewardRoad(record.eventId));

    public void OnEventEndGamePlayClick() => WithRecord(record => GameplayUIManager.Instance.GetView<ActiveEventOverPopUp>()
        .Show(ActiveEvent.EventOverTitle, () => ActiveEventManager.Current?.LoadActiveEventScene(record.eventId)));

    public void OnEventEndIslandClick() => WithRecord(record => GameplayUIManager.Instance.GetView<EventOverTimerPopUp>()
        .Show(ActiveEvent.EventOverTitle, ActiveEvent.EventOverMessage, ActiveEventManager.Current?.GetEventCompletlyEndTime(record.eventId) ?? DateTime.MinValue));

    protected override void OnDestroy()
    {
        TimeManager.Current?.DeRegisterTimerTickEvent(OnTick);
        base.OnDestroy();
    }

    private void ShowLook(SceneObject look, Func<DateTime>? target)
    {
        commingSoonButton.SetActive(look == commingSoonButton);
        eventRuningButton.SetActive(look == eventRuningButton);
        eventCompleteButton.SetActive(look == eventCompleteButton);
        TimerObeject.SetActive(target is not null);
        StageBar.SetActive(look != eventCompleteButton);
        countdownTarget = target;
        // Removed before it is added again, so repeated SetButton calls leave a single
        // registration.
        TimeManager.Current?.DeRegisterTimerTickEvent(OnTick);
        if (target is not null)
        {
            // Fills the text at once instead of leaving the old one until the next tick.
            OnTick(TimeManager.Now);
            TimeManager.Current?.RegisterTimerTickEvent(OnTick);
        }
    }

    private void OnTick(DateTime now)
    {
        // A missing target gives now - now, which is zero and shows as "00:00:00", as does a date
        // already past. Only the text changes at zero; the look waits for the next SetButton.
        var pending = (countdownTarget?.Invoke() ?? now) - now;
        timerText.Text = pending > TimeSpan.Zero ? pending.FormateTimeSpanForDaysInTwoDigit() : "00:00:00";
    }
}
