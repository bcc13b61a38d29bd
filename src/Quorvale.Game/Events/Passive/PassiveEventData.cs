using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Quorvale.Game.EventMap;

namespace Quorvale.Game.Events;

/// <summary>
/// One passive event: what earns its points and how many, its road and its offer. Its id and dates are replaced by
/// those of the schedule's entry for its type, when there is one.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "eventID is the stored id, EventID the name that callers read it by.")]
public sealed class PassiveEventData : RewardRoadSchedule
{
    public PassiveEventType passiveEventType;
    public string eventDiscription = "";
    public EventBehaviourType eventBeahviourtype = EventBehaviourType.None;
    public int IapOfferID;
    public int eventID;

    /// <summary>Energy spent to the points it earns; a count that is missing earns itself.</summary>
    public Dictionary<int, int> eventEnergyStarPointData = [];

    [JsonIgnore]
    public int EventID => eventID;

    [JsonIgnore]
    public DateTime EventAnnouncementDate => AnnouncementDate;

    public void Init(PassiveEventRemoteData passiveEventRemoteData)
    {
        if (passiveEventRemoteData.passiveEventRemoteData.TryGetValue(passiveEventType, out var entry))
        {
            eventID = entry.eventID;
            SetDates(entry.eventAnnouncementDate, entry.startDate, entry.endDate, entry.dataEraseDate);
        }
    }

    public int GetEventPoints(int energyCount) => eventEnergyStarPointData.TryGetValue(energyCount, out var points) ? points : energyCount;

    public int GetIAPOfferID() => IapOfferID;

    public bool IsThisEventIsEnded() => IsEventEnded();

    public bool IsThisEventIsActive() => IsEventActive();

    public bool IsThisEventHasbeenAnouced() => IsEventHasbeenAnouced();

    public bool IsThisEventHasbeenAnoucedSoon() => IsEventHasbeenAnoucedSoon();

    /// <summary>More than 6 hours are left to the end.</summary>
    public bool IsAbleTobAnouced() => IsAbleTobeAnouced();

    public int GetTargetIndexStarPoint(int i) => Stage(i + 1)?.starPoint ?? 0;

    public int GetPreviousIndexStarPoint(int i) => Stage(i)?.starPoint ?? 0;
}
