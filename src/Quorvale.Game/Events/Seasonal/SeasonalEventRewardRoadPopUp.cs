using Quorvale.Engine.Routines;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.State;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Events;

/// <summary>
/// A season's reward road: the daily slot, then a row per stage of the piece chain, the time to the end, the healing of
/// the seasonal area and the pass. Every claim gives everything claimable at once and closes the road.
/// </summary>
public sealed partial class SeasonalEventRewardRoadPopUp : BaseView
{
    public const float GlideSeconds = 1;
    public const float ParticleSeconds = 3.5f;

    private readonly List<SeasonalEventRewardView> listOFEventRewardViews = [];
    private SeasonalEventRewardProgressData? eventRewardProgressData;
    private Routine? scrollRoutine;
    private int curruntPoint;
    private int totalTargerPoints;
    private int viewShowCount;

    public SeasonalEventRewardRoadPopUp() => ManageQueue = true;

    public SeasonalEventRewardProgressData? Progress => eventRewardProgressData;

    public IReadOnlyList<SeasonalEventRewardView> Rows => listOFEventRewardViews;

    public SeasonalEventDailyFreeRewardView DailySlot => dailyFreeRewardView;

    public int ViewShowCount => viewShowCount;

    public float ScrollPosition => scrollRect.NormalizedPosition;

    public string? RemainingText => timerText.Text;

    /// <summary>The area bar's text, or none while the bar is hidden.</summary>
    public string? AreaText => fillBarPerent.IsActiveSelf ? fillBarText.Text : null;

    public bool IsPassButtonShown => gemBuyButton.Object.IsActiveSelf;

    private static SeasonalEventManager? Seasons => SeasonalEventManager.Current;

    public void Show(SeasonalEventRewardProgressData progress) => Show(() =>
    {
        eventRewardProgressData = progress;
        TimeManager.Instance.DeRegisterTimerTickEvent(SetTimer);
        TimeManager.Instance.RegisterTimerTickEvent(SetTimer);
        InitRewardSlots(progress);
        SetFillBarSlot();
        SetRewardSlots(progress);
        viewShowCount++;
        TitleText.Text = MergeLocalization.GetTranslate(progress.GetEventTitle()) ?? progress.GetEventTitle();
        discriptionText.Text = MergeLocalization.GetTranslate(progress.GetEventDicription()) ?? progress.GetEventDicription();
        mainLogoImage.Sprite = progress.GetMainScreenLogo() ?? mainLogoImage.Sprite;
        dailyFreeRewardView.SetRewardSlots(progress, OnClaim);
        SetTimer(TimeManager.Now);
        scrollRect.NormalizedPosition = viewShowCount == 1 ? 1 : IsDailyFocus(progress) ? 0 : GetContainerValue();
    });

    public void SetView()
    {
        if (eventRewardProgressData is { } progress)
        {
            SetFillBarSlot();
            SetRewardSlots(progress);
            dailyFreeRewardView.SetRewardSlots(progress, OnClaim);
            scrollRect.NormalizedPosition = GetContainerValue();
        }
    }

    /// <summary>After the end, closing first hands out what is left, which closes the season.</summary>
    public override void Hide()
    {
        pointerArrowConfig.SetActive(false);
        dailyFreeRewardView.Hide();
        TimeManager.Current?.DeRegisterTimerTickEvent(SetTimer);

        // A road whose season is no longer set up has nobody to hand out its rewards, and closes at once.
        if (eventRewardProgressData is { } progress && progress.IsThisEventIsEnded() && Seasons?.Find(progress.eventId) is not null)
        {
            Seasons.GiveRemainRewards(progress.eventId, base.Hide);
            return;
        }

        base.Hide();
    }

    public void InitRewardSlots(SeasonalEventRewardProgressData progress)
    {
        listOFEventRewardViews.ForEach(row => row.Object.Destroy());
        listOFEventRewardViews.Clear();
        listOFEventRewardViews.AddRange(progress.eventData.EventRewardConfigs.Select(_ => eventRewardViews.Create(content)));
    }

    /// <summary>Sets each row; the arrow ends under the last row whose normal reward can be claimed.</summary>
    public void SetRewardSlots(SeasonalEventRewardProgressData progress)
    {
        pointerArrowConfig.SetActive(false);
        foreach (var (row, stage) in listOFEventRewardViews.Zip(progress.eventData.EventRewardConfigs))
        {
            row.SetRewardSlots(stage, progress, OnClaim);
            if (!progress.IsNormalRewardClaim(stage.index) && SeasonalEventManager.IsRewardAvailableForClaim(stage.item.itemID, stage.item.level))
            {
                row.Object.AddChild(pointerArrowConfig);
                pointerArrowConfig.SetActive(true);
            }
        }
    }

    /// <summary>The seasonal area's progress, while a cell of it is still fogged.</summary>
    public void SetFillBarSlot()
    {
        var heal = AreaManager.Current?.GetSeasonalHealPointData();
        fillBarPerent.SetActive(heal is not null);
        if (heal is not null)
        {
            (curruntPoint, totalTargerPoints) = (heal.curruntHealPoint, heal.targetHealPoint);
            fillBar.Fill(totalTargerPoints > 0 ? curruntPoint / (float)totalTargerPoints : 1);
            fillBarText.Text = $"{curruntPoint}/{totalTargerPoints}";
        }

        var isPassBought = eventRewardProgressData?.isTicketBuy ?? false;
        gemBuyButton.SetActive(!isPassBought);
        infoButton.SetActive(!isPassBought);
    }

    /// <summary>The time to the end, which after the end stays at zero.</summary>
    public void SetTimer(DateTime now)
    {
        if (eventRewardProgressData is { } progress)
        {
            var remaining = progress.GetEventEndTime() - now;
            timerText.Text = remaining > TimeSpan.Zero ? remaining.FormateTimeSpanForDaysInTwoDigit() : "00:00";
        }
    }

    /// <summary>The stage to show: the one reached, unless only a daily premium reward waits for a holder of the pass.</summary>
    public int GetFocusIndex()
    {
        if (eventRewardProgressData is not { } progress)
        {
            return 0;
        }

        return IsDailyFocus(progress) ? 0 : progress.GetCurrentIndex() - 1;
    }

    /// <summary>The share of the strip that lies before the focus stage.</summary>
    public float GetContainerValue()
    {
        var before = listOFEventRewardViews.Take(Math.Max(0, GetFocusIndex())).Sum(row => row.Object.Rect.Extent.X + RowGap);
        var travel = content.Rect.Extent.X - scrollRect.Object.Rect.Extent.X;
        return travel > 0 ? Math.Clamp(before / travel, 0, 1) : 0;
    }

    public void BuyGoldenTicket()
    {
        if (eventRewardProgressData is { } progress)
        {
            GameplayUIManager.Current?.FindView<SeasonalEventPremiumPassBuyPopUp>()?.Show(progress, OnBuySuccess);
        }
    }

    public void OnFindButtonClick()
    {
        if (eventRewardProgressData is { } progress)
        {
            Seasons?.ShowSeasonalEventInfoPopUp(progress.eventId);
        }
    }

    public void OnTicketInfoButtonClick()
    {
        // TODO(Events): the golden ticket's information view; until it is there, the season's own information tells of the pass.
        OnFindButtonClick();
    }

    public void OnBuySuccess()
    {
        goldenTicketBuyParticles.Play();
        After(ParticleSeconds, goldenTicketBuyParticles.Stop);
        SetView();
    }

    protected override void OnViewShowDone()
    {
        base.OnViewShowDone();
        if (eventRewardProgressData is not { } progress)
        {
            return;
        }

        SetRewardSlots(progress);
        if (viewShowCount == 1)
        {
            scrollRoutine?.Stop();
            var (from, to) = (scrollRect.NormalizedPosition, GetContainerValue());
            scrollRoutine = StartRoutine(Quorvale.Engine.Routines.Progress.Play(
                GlideSeconds, t => scrollRect.NormalizedPosition = from + ((to - from) * Math.Min(t, 1))));
        }
    }

    protected override void OnDestroy()
    {
        TimeManager.Current?.DeRegisterTimerTickEvent(SetTimer);
        base.OnDestroy();
    }

    // With every normal reward taken, a holder of the pass who has a daily reward waiting is shown the daily slot.
    private bool IsDailyFocus(SeasonalEventRewardProgressData progress) =>
        !progress.IsAnyNormalRewardRemainClaim() && progress.isTicketBuy
        && (Seasons?.Find(progress.eventId)?.GetPremiumDailyFreeRewardCount() ?? 0) > 0;

    private void OnClaim()
    {
        if (eventRewardProgressData is { } progress && Seasons is { } seasons)
        {
            seasons.GiveRemainRewards(progress.eventId, () => seasons.HideRewardRoadView(progress.eventId));
        }
    }
}
