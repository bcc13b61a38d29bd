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

/// <summary>One stage of a road with a free and a golden-ticket track, its looks read from the stage and the record.</summary>
public sealed class EventRewardView : RoadStageView
{
    public void SetRewardSlots(EventRewardConfig stage, RewardRoadProgress record, Action? action)
    {
        SetClaim(action);
        var reached = record.curruntPoint >= stage.starPoint;
        var normalClaimed = record.IsNormalRewardClaim(stage.index);
        SetNormal(stage.GetNormalRewardSprite(), stage.normalRewardsize, Look(reached, normalClaimed, shut: false));
        var ticketClaimed = record.isTicketBuy && record.IsTicketRewardClaim(stage.index);
        SetTicket(stage.GetTicketRewardSprite(), stage.ticketRewardsize, Look(reached, ticketClaimed, shut: !record.isTicketBuy));
        SetIndex(stage.index, stage.index < record.GetCurrentIndex() || record.IsReachMaxLevel());
    }

    private static RoadSideLook Look(bool reached, bool claimed, bool shut) =>
        (shut, claimed, reached) switch
        {
            (true, _, _) => RoadSideLook.Locked,
            (_, true, _) => RoadSideLook.Claimed,
            (_, _, true) => RoadSideLook.Claimable,
            _ => RoadSideLook.Below,
        };
}
