using System.Text.Json.Serialization;

namespace Quorvale.Game.EventMap;

/// <summary>
/// A player's progress along one active event's reward road, stored under the event's save key. The road table is
/// chosen once, when the record is created, and stays for the run.
/// </summary>
public sealed class ActiveEventRewardProgressData : RewardRoadProgress
{
    [JsonPropertyOrder(-1)]
    public string eventId = "";

    /// <summary>The last grace period has begun; the event is never set up again.</summary>
    public bool isEventComplete;

    public ActiveEventRewardProgressData()
    {
    }

    public ActiveEventRewardProgressData(string eventId, ActiveEventData eventData)
    {
        this.eventId = eventId;
        rewardRoadType = ChooseRoad();
        EventData = eventData;
    }

    [JsonIgnore]
    public ActiveEventData EventData { get; set; } = new();

    protected override RewardRoadSchedule Road => EventData;

    public Picture? GetMainScreenLogo() => EventData.Logo;

    /// <summary>
    /// Whether the event is set up for this player: running and still joinable, announced or soon to be, or ended
    /// for a participant who has not yet reached the erase date.
    /// </summary>
    public bool IsAddToCurrentEventData()
    {
        var data = EventData;
        return (data.IsEventActive() && data.IsAbleTobeAnouced(isFirstTimeStart))
            || data.IsEventHasbeenAnouced()
            || data.IsEventHasbeenAnoucedSoon()
            || (data.IsEventEnded() && isFirstTimeStart && !data.IsDataEraseDateExist() && !isEventComplete);
    }
}
