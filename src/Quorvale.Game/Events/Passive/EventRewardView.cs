using Quorvale.Game.EventMap;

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
