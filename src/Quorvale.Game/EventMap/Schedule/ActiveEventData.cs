using System.Text.Json.Serialization;
using Quorvale.Engine;
using Quorvale.Engine.Animation;
using Quorvale.Engine.Assets;
using Quorvale.Engine.Audio;
using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Physics;
using Quorvale.Engine.Routines;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Text;
using Quorvale.Engine.Tweens;
using Quorvale.Engine.Ui;
using Quorvale.Game;
using Quorvale.Game.Board;
using Quorvale.Game.Content;
using Quorvale.Game.Events;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Look;
using Quorvale.Game.Meta;
using Quorvale.Game.Producers;
using Quorvale.Game.Scenes;
using Quorvale.Game.Shop;
using Quorvale.Game.State;
using Quorvale.Game.Telemetry;
using Quorvale.Services;
using static Quorvale.Game.Look.Kit;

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
