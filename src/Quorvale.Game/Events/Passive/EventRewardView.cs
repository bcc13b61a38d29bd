using Quorvale.Game.EventMap;

namespace Quorvale.Game.Events;

/// <summary>One stage of a road with a free and a golden-ticket track, its looks read from the stage and the record.</summary>
public sealed class EventRewardView : RoadStageView
{
    public void SetRewardSlots(EventRewardConfig stage, RewardRoadProgress record, Action? action)
    {
        SetClaim(action);
        SetNormalSprite(stage, record);
        SetTicketReward(stage, record);
        SetIndex(stage.index, stage.index < record.GetCurrentIndex() || record.IsReachMaxLevel());
    }

    /// <summary>The free track: waiting once reached, given once claimed.</summary>
    public void SetNormalSprite(EventRewardConfig stage, RewardRoadProgress record) =>
        SetNormal(stage.GetNormalRewardSprite(), stage.normalRewardsize, Look(record.curruntPoint >= stage.starPoint, record.IsNormalRewardClaim(stage.index), shut: false));

    /// <summary>The golden track: shut without the ticket, else as the free one.</summary>
    public void SetTicketReward(EventRewardConfig stage, RewardRoadProgress record) =>
        SetTicket(stage.GetTicketRewardSprite(), stage.ticketRewardsize, Look(
            record.curruntPoint >= stage.starPoint, record.isTicketBuy && record.IsTicketRewardClaim(stage.index), shut: !record.isTicketBuy));

    private static RoadSideLook Look(bool reached, bool claimed, bool shut) =>
        (shut, claimed, reached) switch
        {
            (true, _, _) => RoadSideLook.Locked,
            (_, true, _) => RoadSideLook.Claimed,
            (_, _, true) => RoadSideLook.Claimable,
            _ => RoadSideLook.Below,
        };
}
