using Quorvale.Game.EventMap;

namespace Quorvale.Game.Events;

/// <summary>
/// The road of an event whose record counts points toward stages with a free and a golden-ticket track: the active
/// event and the passive events. It shows the record kept at its last show.
/// </summary>
public abstract class TicketRoadPopUp<TRecord> : EventRoadPopUp
    where TRecord : RewardRoadProgress
{
    private TRecord? eventRewardProgressData;

    public TRecord? Record => eventRewardProgressData;

    protected override bool IsRoadClosing => eventRewardProgressData is { } record && (record.IsThisEventIsEnded() || record.IsReachMaxLevel());

    protected override DateTime EndTime => eventRewardProgressData?.GetEventEndTime() ?? DateTime.MinValue;

    protected override int StageCount => RoadStages.Count;

    protected override int FocusIndex => (eventRewardProgressData?.GetCurrentIndex() ?? 1) - 1;

    protected override bool IsRewardWaiting => eventRewardProgressData?.IsAnyNormalRewardRemainClaim() ?? false;

    /// <summary>The stages of the record's road, in road order.</summary>
    protected abstract IReadOnlyList<EventRewardConfig> RoadStages { get; }

    /// <summary>While on, the golden ticket is taken without a gem price.</summary>
    protected abstract bool IsTicketBuyWithIAP { get; }

    public int GetFocusIndex() => eventRewardProgressData is null ? 0 : FocusIndex;

    /// <summary>The bar runs from the last reached threshold to the next; a complete road reads past its end, as 23/15.</summary>
    protected override void SetFillBarSlot()
    {
        if (eventRewardProgressData is not { } record)
        {
            return;
        }

        var (current, previous) = (record.GetCurrentIndexStar(), record.GetPreviousIndexStar());
        var target = current - previous;
        SetBar(target > 0 ? (record.curruntPoint - previous) / (float)target : 1, $"{record.curruntPoint - previous}/{target}", record.GetCurrentIndex());
        SetTicketButton(record.isTicketBuy, IsTicketBuyWithIAP ? "Free" : $"{Constant.GemsIcon} {record.GetBuyGemPrice()}");
    }

    /// <summary>Asks the record's event for what is left; a road whose record is gone closes at once.</summary>
    protected sealed override void GiveRemainRewards(Action then)
    {
        if (Record is { } record)
        {
            GiveRemainRewards(record, then);
        }
        else
        {
            then();
        }
    }

    /// <summary>The event's manager hands out what the record holds, and runs the action unless an offer comes first.</summary>
    protected abstract void GiveRemainRewards(TRecord record, Action then);

    protected override void SetRow(RoadStageView row, int index) =>
        ((EventRewardView)row).SetRewardSlots(RoadStages[index], eventRewardProgressData!, OnClaim);

    protected override RoadStageView MakeRow() => new EventRewardView();

    protected void ShowRecord(TRecord record, Action fill) => ShowRoad(() =>
    {
        eventRewardProgressData = record;
        fill();
    });

    /// <summary>Pressing a reached reward hands out every reached reward of both tracks and closes the road.</summary>
    protected abstract void OnClaim();
}
