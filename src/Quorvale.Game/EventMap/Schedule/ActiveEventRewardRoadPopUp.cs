using Quorvale.Engine.Routines;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Events;
using Quorvale.Game.Framework;
using Quorvale.Game.State;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.EventMap;

/// <summary>
/// One event's reward road: a column per stage, the bar toward the current stage, the time left and the golden ticket.
/// Closing it after the end date, or with every stage reached, closes the player's run.
/// </summary>
public sealed partial class ActiveEventRewardRoadPopUp : BaseView
{
    public const string PointerShownSuffix = "PointerShownKey";

    private readonly List<ActiveEventRewardView> listOFEventRewardViews = [];
    private ActiveEventRewardProgressData? eventRewardProgressData;
    private Routine? scrollRoutine;

    public ActiveEventRewardProgressData? Record => eventRewardProgressData;

    public IReadOnlyList<ActiveEventRewardView> Stages => listOFEventRewardViews;

    public string? RemainingText => timerText.Text;

    private string PointerShownKey => (eventRewardProgressData?.eventId ?? "") + PointerShownSuffix;

    private static ActiveEventManager? Events => ActiveEventManager.Current;

    public void Show(ActiveEventRewardProgressData record) => Show(() =>
    {
        eventRewardProgressData = record;
        TimeManager.Instance.RegisterTimerTickEvent(SetTimer);
        InitRewardSlots(record);
        SetView();
        SetEventInfo(record);
        SetTimer(TimeManager.Now);
        scrollRect.NormalizedPosition = record.IsAnyNormalRewardRemainClaim() ? Math.Max(0, GetContainerValue() - 0.2f) : 1;
    });

    /// <summary>After the end or at the last stage, closing first goes through the end of the road.</summary>
    public override void Hide()
    {
        TimeManager.Current?.DeRegisterTimerTickEvent(SetTimer);
        if (eventRewardProgressData is { } record && Events is { } events && (record.IsThisEventIsEnded() || record.IsReachMaxLevel()))
        {
            events.GiveRemainRewards(record.eventId, base.Hide);
            return;
        }

        base.Hide();
    }

    protected override void OnViewShowDone()
    {
        base.OnViewShowDone();
        SetRewardSlots(eventRewardProgressData!);
        SetScrollValue();
    }

    public void SetView()
    {
        if (eventRewardProgressData is { } record)
        {
            SetFillBarSlot(record);
            SetRewardSlots(record);
        }
    }

    public void SetFillBarSlot(ActiveEventRewardProgressData record)
    {
        var (current, previous) = (record.GetCurrentIndexStar(), record.GetPreviousIndexStar());
        var target = current - previous;
        fillBar.Fill(target > 0 ? (record.curruntPoint - previous) / (float)target : 1);
        fillBarText.Text = $"{record.curruntPoint - previous}/{target}";
        curruntRewardIndexCount.Text = $"{record.GetCurrentIndex()}";
        gemBuyButton.SetActive(!record.isTicketBuy);
        activatedButton.SetActive(record.isTicketBuy);
        buttonText.Text = Events?.IsTicketBuyWithIAP ?? false ? "Free" : $"{Constant.GemsIcon} {record.GetBuyGemPrice()}";
    }

    public void SetRewardSlots(ActiveEventRewardProgressData record)
    {
        foreach (var (view, stage) in listOFEventRewardViews.Zip(record.EventData.EventRewardConfigs))
        {
            view.SetRewardSlots(stage, record, OnClaim);
        }
    }

    public void InitRewardSlots(ActiveEventRewardProgressData record)
    {
        listOFEventRewardViews.ForEach(view => view.Object.Destroy());
        listOFEventRewardViews.Clear();
        foreach (var _ in record.EventData.EventRewardConfigs)
        {
            listOFEventRewardViews.Add(content.AddChild(Make(new ActiveEventRewardView())));
        }
    }

    /// <summary>The time left, which after the end date stays at zero rather than running below it.</summary>
    public void SetTimer(DateTime now)
    {
        if (eventRewardProgressData is not { } record)
        {
            return;
        }

        var remaining = record.GetEventEndTime() - now;
        if (remaining < TimeSpan.Zero)
        {
            remaining = TimeSpan.Zero;
        }

        showButton.SetActive(remaining > TimeSpan.Zero);
        finishButton.SetActive(remaining <= TimeSpan.Zero);
        timerText.Text = remaining.FormateTimeSpanForDaysInTwoDigit();
    }

    public void SetEventInfo(ActiveEventRewardProgressData record)
    {
        TitleText.Text = MergeLocalization.GetTranslate(record.GetEventTitle()) ?? record.GetEventTitle();
        var pointAtShow = PlayerPrefbsHelper.GetInt(PointerShownKey) == 0 && MapContext.IsIslandOpen;
        pointerArrow.SetActive(pointAtShow);
    }

    /// <summary>The share of the list that lies before the current stage.</summary>
    public float GetContainerValue()
    {
        var before = eventRewardProgressData is { } record ? record.GetCurrentIndex() - 1 : 0;
        var columns = listOFEventRewardViews.Take(before).Sum(view => view.Object.Rect.Extent.X + ColumnGap);
        var travel = content.Rect.Extent.X - scrollRect.Object.Rect.Extent.X;
        return travel > 0 ? Math.Clamp(columns / travel, 0, 1) : 0;
    }

    public int GetFocusIndex() => (eventRewardProgressData?.GetCurrentIndex() ?? 1) - 1;

    public void OnGemButtonClick()
    {
        if (eventRewardProgressData is not { } record)
        {
            return;
        }

        Action buy = Events?.IsTicketBuyWithIAP ?? false
            ? () => GrantTicket(record)
            : () => DataManager.Gems.Add(-record.GetBuyGemPrice(), () => GrantTicket(record));
        GameplayUIManager.Current?.FindView<GoldenTicketBuyView>()?.Show(record.EventData.EventRewardConfigs, record.GetBuyGemPrice(), buy);
    }

    public void OnShowButtonClick()
    {
        if (MapContext.IsIslandOpen && eventRewardProgressData is { } record)
        {
            PlayerPrefbsHelper.SetInt(PointerShownKey, 1);
            pointerArrow.SetActive(false);
            Events?.LoadActiveEventScene(record.eventId);
        }
    }

    public void OnShowClick()
    {
        if (!MapContext.IsIslandOpen)
        {
            PlayerPrefbsHelper.SetInt(PointerShownKey, 1);
            // TODO(EventMap): the event's information cards.
            Hide();
        }
    }

    protected override void OnDestroy()
    {
        TimeManager.Current?.DeRegisterTimerTickEvent(SetTimer);
        base.OnDestroy();
    }

    // The list glides to the current stage unless a reward waits, where it opened already.
    private void SetScrollValue()
    {
        scrollRoutine?.Stop();
        if (IsActive && eventRewardProgressData is { } record && !record.IsAnyNormalRewardRemainClaim())
        {
            var (from, to) = (scrollRect.NormalizedPosition, GetContainerValue());
            scrollRoutine = StartRoutine(Progress.Play(1, t => scrollRect.NormalizedPosition = from + ((to - from) * Math.Min(t, 1))));
        }
    }

    // The main map's road leads to the event's map; the event map's own leads to its information cards.
    private void OnShowPressed()
    {
        OnShowButtonClick();
        OnShowClick();
    }

    private void OnClaim()
    {
        if (eventRewardProgressData is { } record && Events is { } events)
        {
            events.GiveRemainRewards(record.eventId, () => events.HideRewardRoadView(record.eventId));
        }
    }

    private void GrantTicket(ActiveEventRewardProgressData record)
    {
        Events?.BuyGoldenTicket(record.eventId);
        SetView();
    }
}
