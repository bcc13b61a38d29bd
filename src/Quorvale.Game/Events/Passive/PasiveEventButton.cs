/*
 * Drives a button with two faces, of which one at a time is active, and a time label that both
 * share. SetButton ties the button to a record and picks the face by the event's phase. Each face
 * takes the other's handler off the clock's tick before it registers its own, so a single
 * countdown writes the label. A click opens the poster before the start and the road after it.
 */
using Quorvale.Game.EventMap;
using Quorvale.Game.Scenes;

namespace Quorvale.Game.Events;

/// <summary>
/// A passive event's button in the event column: coming soon with the time to the start, or running with the time to
/// the end and the stage's points, which count up as the stars arrive.
/// </summary>
public sealed class PasiveEventButton : RoadEventButton<int, EventRewardProgressData>
{
    private SceneObject commingSoonButton = null!;
    private SceneObject eventRuningButton = null!;
    private Image logo = null!;
    private Label timerText = null!;

    public int EventID => eventID;

    public string? TimerText => timerText.Text;

    public bool IsRunningLook => eventRuningButton.IsActiveSelf;

    /// <summary>
    /// A record in any other phase still gets its logo, but no handler is registered and the faces
    /// stay as they were, which after Build means coming soon.
    /// </summary>
    public void SetButton(EventRewardProgressData record)
    {
        Follow(record.eventId, record);
        logo.Sprite = PassiveEventManager.Current?.GetMainScreenLogo(record.passiveEvent.passiveEventType);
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
        // Fills the label now instead of leaving it stale until the next tick.
        SetTimerForAnnaouce(TimeManager.Now);
    }

    public void OnEventStarts()
    {
        commingSoonButton.SetActive(false);
        eventRuningButton.SetActive(true);
        // The bar is drawn afresh from the record, since points may have been earned before this
        // face came up.
        WithRecord(record => SetButtonFillBar(eventID, record));

        TimeManager.Current?.DeRegisterTimerTickEvent(SetTimerForAnnaouce);
        TimeManager.Current?.RegisterTimerTickEvent(SetTimerForEventRuning);
        SetTimerForEventRuning(TimeManager.Now);
    }

    /// <summary>
    /// Without a record the target is the present moment, so nothing is pending and the label reads
    /// 00:00.
    /// </summary>
    public void SetTimerForAnnaouce(DateTime time) => ShowTime(Record?.GetEventStartTime() ?? time, time);

    public void SetTimerForEventRuning(DateTime time) => ShowTime(Record?.GetEventEndTime() ?? time, time);

    public void OnEventAnaucedButtonClick() => WithRecord(record => GameplayUIManager.Current?.FindView<PasiveEventInfo>()?.Show(record));

    public void OnEventButtonClick() => WithRecord(record => GameplayUIManager.Current?.FindView<RushEventPopUp>()?.Show(record));

    public void AddPointToButton() => WithRecord(record => SetButtonFillBar(eventID, record));

    protected override void OnDestroy()
    {
        // Both handlers come off because the button does not note which one is registered; a
        // leftover one would write to a destroyed label.
        TimeManager.Current?.DeRegisterTimerTickEvent(SetTimerForAnnaouce);
        TimeManager.Current?.DeRegisterTimerTickEvent(SetTimerForEventRuning);
        base.OnDestroy();
    }

    protected override SceneObject Build() =>
        Column(gap: 4,
            Face(
                logo = Icon(Size),
                commingSoonButton = Clickable("PassiveSoon", Spacer(Size, Size), OnEventAnaucedButtonClick).Object,
                eventRuningButton = Clickable("PassiveRunning", Spacer(Size, Size), OnEventButtonClick).Object.Inactive()),
            PointsBar(),
            Pill(Tone.Blue, timerText = Caption(size: TextSize.Small)));

    /// <summary>
    /// A target already reached gives a zero or negative span, shown as 00:00: 5 seconds past the
    /// end, pending is -5 seconds and is never formatted.
    /// </summary>
    private void ShowTime(DateTime target, DateTime now)
    {
        var pending = target - now;
        timerText.Text = pending > TimeSpan.Zero ? pending.FormateTimeSpanForDaysInTwoDigit() : "00:00";
    }
}
