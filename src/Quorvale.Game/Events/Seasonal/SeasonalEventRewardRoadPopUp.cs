using Quorvale.Game.Board;

namespace Quorvale.Game.Events;

/// <summary>
/// A season's reward road, the shared road with the season's behaviour: a stage per piece of the season's chain,
/// opened by finding that piece and every lower one, the daily slot below the strip, the healing of the seasonal area
/// on the bar and the pass as the second track. Every claim gives everything claimable at once and closes the road.
/// </summary>
public sealed class SeasonalEventRewardRoadPopUp : EventRoadPopUp
{
    public const string PassPicture = "seasons/pass";

    private readonly SeasonalEventDailyFreeRewardView dailyFreeRewardView = new();
    private SeasonalEventRewardProgressData? eventRewardProgressData;
    private int viewShowCount;

    public SeasonalEventRewardProgressData? Progress => eventRewardProgressData;

    public SeasonalEventDailyFreeRewardView DailySlot => dailyFreeRewardView;

    public int ViewShowCount => viewShowCount;

    /// <summary>The area bar's text, or none once no cell of the seasonal area is fogged.</summary>
    public string? AreaText => AreaManager.Current?.GetSeasonalHealPointData() is null ? null : BarText;

    public bool IsPassButtonShown => eventRewardProgressData is { isTicketBuy: false };

    // A road whose season is no longer set up has nobody to hand out its rewards, and closes at once.
    protected override bool IsRoadClosing =>
        eventRewardProgressData is { } progress && progress.IsThisEventIsEnded() && Seasons?.Find(progress.eventId) is not null;

    protected override DateTime EndTime => eventRewardProgressData?.GetEventEndTime() ?? DateTime.MinValue;

    protected override int StageCount => eventRewardProgressData?.eventData.EventRewardConfigs.Count ?? 0;

    protected override int FocusIndex => GetFocusIndex();

    protected override bool IsRewardWaiting => eventRewardProgressData?.IsAnyNormalRewardRemainClaim() ?? false;

    protected override SceneObject? Extra => Make(dailyFreeRewardView).Object;

    private static SeasonalEventManager? Seasons => SeasonalEventManager.Current;

    public void Show(SeasonalEventRewardProgressData progress) => ShowRoad(() =>
    {
        eventRewardProgressData = progress;
        viewShowCount++;
        SetEventInfo(progress.GetEventTitle(), progress.GetEventDicription(), progress.GetMainScreenLogo(), Picture.Get(PassPicture));
        dailyFreeRewardView.SetRewardSlots(progress, OnClaim);
    });

    /// <summary>Refreshes the bar, the rows and the daily slot, as after the pass is taken.</summary>
    public override void SetView()
    {
        base.SetView();
        if (eventRewardProgressData is { } progress)
        {
            dailyFreeRewardView.SetRewardSlots(progress, OnClaim);
        }
    }

    public override void OnViewHide()
    {
        dailyFreeRewardView.Hide();
        base.OnViewHide();
    }

    /// <summary>The stage in focus: the one reached, unless only a daily premium reward waits for a holder of the pass.</summary>
    public int GetFocusIndex()
    {
        if (eventRewardProgressData is not { } progress)
        {
            return 0;
        }

        var isDailyOwed = (Seasons?.Find(progress.eventId)?.GetPremiumDailyFreeRewardCount() ?? 0) > 0;
        return progress.IsAnyNormalRewardRemainClaim() || !isDailyOwed || !progress.isTicketBuy ? Math.Max(0, progress.GetCurrentIndex() - 1) : 0;
    }

    public void OnBuySuccess()
    {
        ShowGoldenTicketParticles();
        SetView();
    }

    protected override void GiveRemainRewards(Action then)
    {
        if (eventRewardProgressData is { } progress && Seasons is { } seasons)
        {
            seasons.GiveRemainRewards(progress.eventId, then);
        }
        else
        {
            then();
        }
    }

    protected override void SetRow(RoadStageView row, int index)
    {
        var progress = eventRewardProgressData!;
        var stage = progress.eventData.EventRewardConfigs[index];
        var available = SeasonalEventManager.IsRewardAvailableForClaim(stage.item.itemID, stage.item.level);
        var normalClaimed = progress.IsNormalRewardClaim(stage.index);
        var ticketClaimed = progress.isTicketBuy && progress.IsTicketRewardClaim(stage.index);
        row.SetClaim(OnClaim);
        row.SetIndex(stage.index, passed: available);
        row.SetPiece(stage.item.GetRewardSprite(), available);
        row.SetNormal(stage.GetNormalRewardSprite(), stage.normalRewardsize, Look(available, normalClaimed));
        row.SetTicket(stage.GetTicketRewardSprite(), stage.ticketRewardsize, progress.isTicketBuy ? Look(available, ticketClaimed) : RoadSideLook.Locked);
    }

    /// <summary>The healing of the seasonal area: its first fogged cell's paid share, or a full bar once none is left.</summary>
    protected override void SetFillBarSlot()
    {
        var heal = AreaManager.Current?.GetSeasonalHealPointData();
        var index = eventRewardProgressData?.GetCurrentIndex() ?? 0;
        if (heal is { targetHealPoint: > 0 })
        {
            SetBar(heal.curruntHealPoint / (float)heal.targetHealPoint, $"{heal.curruntHealPoint}/{heal.targetHealPoint}", index);
        }
        else
        {
            SetBar(1, "", index);
        }

        SetTicketButton(eventRewardProgressData?.isTicketBuy ?? false, "Free");
    }

    /// <summary>The premium pass button opens the pass offer, which refreshes the road once the pass is taken.</summary>
    protected override void OnGemButtonClick()
    {
        if (eventRewardProgressData is { } progress)
        {
            GameplayUIManager.Current?.FindView<SeasonalEventPremiumPassBuyPopUp>()?.Show(progress, OnBuySuccess);
        }
    }

    /// <summary>While the season runs, the button leads to the season's information.</summary>
    protected override void OnShowButtonClick()
    {
        if (eventRewardProgressData is { } progress)
        {
            Seasons?.ShowSeasonalEventInfoPopUp(progress.eventId);
        }
    }

    private static RoadSideLook Look(bool available, bool claimed) =>
        !available ? RoadSideLook.Below : claimed ? RoadSideLook.Claimed : RoadSideLook.Claimable;

    private void OnClaim()
    {
        if (eventRewardProgressData is { } progress && Seasons is { } seasons)
        {
            seasons.GiveRemainRewards(progress.eventId, () => seasons.HideRewardRoadView(progress.eventId));
        }
    }
}
