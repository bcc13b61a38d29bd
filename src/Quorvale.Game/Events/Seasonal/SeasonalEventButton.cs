namespace Quorvale.Game.Events;

/// <summary>The running season's button in the event column: its logo, the time to its end, and a mark while rewards wait.</summary>
public sealed class SeasonalEventButton : CountdownEventButton<string>
{
    private SeasonalEventRewardProgressData? eventRewardProgressData;

    public string EventID => eventID;

    public SeasonalEventRewardProgressData? Progress => eventRewardProgressData;

    protected override float Size => 128;

    protected override Tone TimerTone => Tone.Blue;

    protected override string DefaultLogo => "icons/season-pass";

    protected override string ButtonName => "SeasonalEvent";

    // The button stays at "00:00" until the ended season is closed.
    protected override bool HidesAtEnd => false;

    /// <summary>A season that is not active, such as one being closed after its end, keeps its picture and counts nothing.</summary>
    public void SetButton(SeasonalEventRewardProgressData progress)
    {
        (eventRewardProgressData, eventID) = (progress, progress.eventId);
        if (progress.IsThisEventIsActive())
        {
            StartCountdown(progress.GetMainScreenLogo(), progress.GetEventEndTime());
        }
    }

    protected override void OnEventButtonClick() => SeasonalEventManager.Current?.ShowSeasonalEventRewardRoad(eventID);
}
