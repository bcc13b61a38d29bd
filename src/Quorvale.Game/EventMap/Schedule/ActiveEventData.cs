using System.Text.Json.Serialization;

namespace Quorvale.Game.EventMap;

/// <summary>An active event's content and schedule: its road, its offer and its looks.</summary>
public sealed class ActiveEventData : RewardRoadSchedule
{
    public string eventaDescription = "";
    public int iapOfferId = 201;
    public string logoImage = "";
    public string popupBackGround = "";

    [JsonIgnore]
    public Picture? Logo => Picture.Exists(logoImage) ? Picture.Get(logoImage) : null;

    [JsonIgnore]
    public Picture? PopupPicture => Picture.Exists(popupBackGround) ? Picture.Get(popupBackGround) : null;

    /// <summary>Takes the dates of a remote row.</summary>
    public void Init(ActiveEventRemoteConfigEntry row) => SetDates(row.eventAnnouncementDate, row.startDate, row.endDate, row.dataEraseDate);
}
