/*
 * SetDetails turns a tournament record and one stage into the slot's look, and IsReached and
 * IsClaimed read that look back, not the record. A claimed stage therefore no longer counts as
 * reached. Until SetDetails has stored a record, OnButtonClick does nothing.
 */
namespace Quorvale.Game.Events;

/// <summary>One stage of a tournament's road: its reward, waiting once reached, ticked once claimed. A claim takes every reached stage.</summary>
public sealed class LeaderBoardRewardSlotItemView : RoadStageView
{
    private LeaderBoardRewardProgressData? progress;

    public bool IsReached => NormalLook == RoadSideLook.Claimable;

    public bool IsClaimed => NormalLook == RoadSideLook.Claimed;

    public string CountText => NormalCountText ?? "";

    public void SetDetails(LeaderBoardRewardProgressData record, LeaderBoardRewardConfig stage)
    {
        progress = record;
        var reached = record.curruntPoint >= stage.starPoint;
        // The claim is tested before the points, so a claimed stage stays ticked; unclaimed, a
        // starPoint of 50 gives Claimable at 50 points, Below at 49.
        var look = record.IsNormalRewardClaim(stage.index) ? RoadSideLook.Claimed : reached ? RoadSideLook.Claimable : RoadSideLook.Below;
        SetClaim(OnButtonClick);
        SetIndex(stage.index, reached);
        SetPiece(null, open: true);
        ShowTicketTrack(false);
        SetNormal(stage.GetNormalRewardSprite(), stage.normalRewardsize, look);
    }

    public void OnButtonClick()
    {
        if (progress is { } record && LeaderBoardManager.Current is { } manager)
        {
            manager.GiveRewards(record.eventId, () => manager.HideRewardRoadView(record.eventId));
        }
    }
}
