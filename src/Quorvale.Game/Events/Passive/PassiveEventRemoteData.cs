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
using Quorvale.Game.EventMap;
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

namespace Quorvale.Game.Events;

/// <summary>The schedule of the passive events: for each type, the id and dates of its occurrence.</summary>
public sealed class PassiveEventRemoteData
{
    public Dictionary<PassiveEventType, PassiveEventDateData> passiveEventRemoteData = [];
}

/// <summary>The id and the four dates of one occurrence of a passive event.</summary>
public sealed class PassiveEventDateData
{
    public int eventID;
    public DateTime eventAnnouncementDate = DateTime.MinValue;
    public DateTime startDate = DateTime.MinValue;
    public DateTime endDate = DateTime.MinValue;
    public DateTime dataEraseDate = DateTime.MinValue;
}

/// <summary>Whether the dates come from the remote schedule, and which types the shipped calendar may start.</summary>
public sealed class PassiveEventManageConfig
{
    public bool isRemoteCalendarActive;
    public Dictionary<PassiveEventType, bool> isActiveEvent = [];
}
