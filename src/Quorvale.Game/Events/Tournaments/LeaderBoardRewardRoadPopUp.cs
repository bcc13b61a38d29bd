using Quorvale.Engine.Routines;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Framework;
using Quorvale.Game.State;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Events;

/// <summary>
/// A tournament's road and ranking: its stages and the bar along them, the time left, and once the player takes part
/// the league's field in order with each rank's reward. The player's own row stays in view at the top or the bottom.
/// </summary>
public sealed partial class LeaderBoardRewardRoadPopUp : BaseView
{
    public const float ScrollThreshold = 0.15f;
    public const string MaximumPointsTerm = "you have reached maximum points";

    private readonly List<LeaderBoardPlayerInfoView> listOfPlayerInfoView = [];
    private readonly Template<LeaderBoardPlayerInfoView> playerInfoView = new(() => Make(new LeaderBoardPlayerInfoView()));
    private LeaderBoardRewardProgressData? progress;
    private LeaderBoardPlayerInfoView? userPlayerInfoView;
    private Routine? scrollAnimation;
    private int currentRank;
    private float userSlotPositionInScroll;
    private float lastScrollPosition = -1;

    public LeaderBoardRewardRoadPopUp() => ManageQueue = true;

    public LeaderBoardRewardProgressData? Record => progress;

    public IReadOnlyList<LeaderBoardPlayerInfoView> Rows => listOfPlayerInfoView;

    public IReadOnlyList<LeaderBoardRewardSlotItemView> StageSlots => leaderBoardRewardSlotItemView;

    public bool IsOpenState => leaderBoardOpenState.IsActiveSelf;

    public string ClosedText => closeStateText.Text ?? "";

    public string TimerText => timerText.Text ?? "";

    /// <summary>The points toward the stage in progress, or the note that the road is complete.</summary>
    public string FillText => eventEndFillBarText.Object.IsActiveSelf ? eventEndFillBarText.Text ?? "" : fillBarTextParam.Text ?? "";

    /// <summary>The shown bar and how full it is.</summary>
    public (int Stage, float Fill) ShownBar => fillbars.Where(pair => pair.Value.Object.IsActiveSelf).Select(pair => (pair.Key, pair.Value.FillAmount)).FirstOrDefault();

    public float ScrollPosition => scrollRect.NormalizedPosition;

    public void Show(LeaderBoardRewardProgressData record, bool isShowArrow) => Show(() =>
    {
        progress = record;
        var manager = LeaderBoardManager.Current;
        currentRank = manager?.GetCurrentRankIndex(record.eventId) ?? 0;
        TimeManager.Current?.DeRegisterTimerTickEvent(SetTimer);
        TimeManager.Current?.RegisterTimerTickEvent(SetTimer);
        SetTimer(TimeManager.Now);
        var league = manager?.GetCurrentLeaderBoardConfig();
        leaugeTitleText.Term = league?.name;
        leaugeIconImage.Sprite = league?.icon;
        arrowConfig.SetActive(isShowArrow);
        TitleText.Term = record.GetEventTitle();
        SetEventInfo(record);
        topPlayerInfoView.Object.SetActive(false);
        midPlayerInfoView.Object.SetActive(false);
        bottomPlayerInfoView.Object.SetActive(false);
    });

    public override void Hide()
    {
        TimeManager.Current?.DeRegisterTimerTickEvent(SetTimer);
        base.Hide();
    }

    public void SetEventInfo(LeaderBoardRewardProgressData record)
    {
        SetRewardSlot(record);
        SetFillBarSlot(record);
        var open = record.IsUserParticipants();
        if (open)
        {
            InitPlayerSlots(record);
            SetPlayerSlots(record);
        }
        else
        {
            ClearList();
            closeStateText.Text = record.GetDescription();
        }

        leaderBoardCloseState.SetActive(!open);
        leaderBoardOpenState.SetActive(open);
    }

    public void SetRewardSlot(LeaderBoardRewardProgressData record)
    {
        foreach (var (slot, stage) in leaderBoardRewardSlotItemView.Zip(record.EventData.EventRewardConfigs))
        {
            slot.SetDetails(record, stage);
        }
    }

    /// <summary>The bar of the stage in progress, which spans the stages up to it and is full up to the points.</summary>
    public void SetFillBarSlot(LeaderBoardRewardProgressData? record)
    {
        if (record is null)
        {
            return;
        }

        foreach (var bar in fillbars.Values)
        {
            bar.Object.SetActive(false);
        }

        var stage = record.curruntRewardIndex;
        var (previous, current, last) = (record.GetPreviousIndexStar(), record.GetCurrentIndexStar(), record.GetLastIndexStar());
        var share = current > previous && stage > 0 ? (record.curruntPoint - previous) / (float)(current - previous) / stage : 0;
        if (fillbars.TryGetValue(stage, out var shown))
        {
            shown.Object.SetActive(true);
            shown.Fill(1 - (1f / stage) + share);
        }

        eventEndFillBarText.Object.SetActive(record.curruntPoint > last);
        fillBarTextParam.Object.SetActive(record.curruntPoint <= last);
        if (record.curruntPoint > last)
        {
            eventEndFillBarText.Term = MaximumPointsTerm;
        }
        else
        {
            fillBarTextParam.Text = $"{record.curruntPoint}/{current}";
        }
    }

    /// <summary>Builds one row per player of the field: in the top league the first ten and the rest, elsewhere three groups of ten.</summary>
    public void InitPlayerSlots(LeaderBoardRewardProgressData record)
    {
        ClearList();
        var count = LeaderBoardManager.Current?.GetLeaderBoardPlayer(record.eventId).Count ?? 0;
        var top = LeaderBoardManager.Current?.IsReachMaxLeauge ?? false;
        topTenParent.SetActive(false);
        midParent.SetActive(false);
        bottomTenParent.SetActive(false);
        for (var index = 0; index < count; index++)
        {
            var group = (top, index) switch
            {
                (true, < LeaderBoardEvent.RetainFrom) => midParent,
                (true, _) => bottomTenParent,
                (_, < LeaderBoardEvent.RetainFrom) => topTenParent,
                (_, >= LeaderBoardEvent.DownFrom) => bottomTenParent,
                _ => midParent,
            };
            group.SetActive(true);
            listOfPlayerInfoView.Add(playerInfoView.Create(group));
        }
    }

    public void SetPlayerSlots(LeaderBoardRewardProgressData record)
    {
        userPlayerInfoView = null;
        var players = LeaderBoardManager.Current?.GetLeaderBoardPlayer(record.eventId) ?? [];
        foreach (var (row, rank) in listOfPlayerInfoView.Select((row, rank) => (row, rank)).Take(players.Count))
        {
            var player = players[rank];
            row.Object.SetActive(true);
            row.SetRewardSlots(rank, player, record);
            if (player.IsUserPlayer())
            {
                userPlayerInfoView = row;
                topPlayerInfoView.SetRewardSlots(rank, player, record);
                midPlayerInfoView.SetRewardSlots(rank, player, record);
                bottomPlayerInfoView.SetRewardSlots(rank, player, record);
            }
        }
    }

    public void ClearList()
    {
        listOfPlayerInfoView.ForEach(row => row.Discard());
        listOfPlayerInfoView.Clear();
        userPlayerInfoView = null;
    }

    public void SetTimer(DateTime now)
    {
        if (progress is { } record)
        {
            var remaining = record.GetEventEndTime() - now;
            timerText.Text = (remaining > TimeSpan.Zero ? remaining : TimeSpan.Zero).FormateTimeSpanForDaysInTwoDigit();
        }
    }

    /// <summary>Where the player's row lies in the list: 1 at the top, 0 at the bottom.</summary>
    public float GetContainerValue() => listOfPlayerInfoView.Count > 1 ? 1 - (currentRank / (float)(listOfPlayerInfoView.Count - 1)) : 1;

    public void SetScrollValue(float value)
    {
        scrollAnimation?.Stop();
        scrollAnimation = null;
        if (Math.Abs(value - scrollRect.NormalizedPosition) >= ScrollThreshold && Object.IsActiveInHierarchy)
        {
            scrollAnimation = StartRoutine(ScrollTo(value));
        }
    }

    public void OnScrollValueChange()
    {
        if (userPlayerInfoView is null || scrollAnimation is { IsRunning: true })
        {
            topPlayerInfoView.Object.SetActive(false);
            bottomPlayerInfoView.Object.SetActive(false);
            return;
        }

        if (scrollRect.NormalizedPosition < 1)
        {
            LeaderBoardPlayerInfoView.HideChestInfoView();
        }

        // Where the player's row lies in the list, against the part of the list in view.
        var content = scrollRect.Content;
        var row = userPlayerInfoView.Object.Rect;
        var fromStart = -content.ToLocal(row.Center).Y;
        var view = scrollRect.Object.Rect.Extent.Y;
        var shownFrom = (1 - scrollRect.NormalizedPosition) * Math.Max(0, content.Rect.Extent.Y - view);
        topPlayerInfoView.Object.SetActive(fromStart - (row.Extent.Y / 2) < shownFrom);
        bottomPlayerInfoView.Object.SetActive(fromStart + (row.Extent.Y / 2) > shownFrom + view);
    }

    public void OnScrollButtonClick()
    {
        if (userPlayerInfoView is not null)
        {
            LeaderBoardPlayerInfoView.HideChestInfoView();
        }
    }

    public void OnLeaugeButtonClick() => GameplayUIManager.Current?.FindView<LeaderBoardLeaugeInfoView>()?.Show(null);

    protected override void OnViewShowDone()
    {
        base.OnViewShowDone();
        userSlotPositionInScroll = GetContainerValue();
        SetScrollValue(userSlotPositionInScroll);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (scrollRect.NormalizedPosition is var position && position != lastScrollPosition)
        {
            lastScrollPosition = position;
            OnScrollValueChange();
        }
    }

    protected override void OnDestroy()
    {
        TimeManager.Current?.DeRegisterTimerTickEvent(SetTimer);
        base.OnDestroy();
    }

    // The player's own row hides while the list glides, and the fixed middle row stands in for it.
    private IEnumerator<Wait> ScrollTo(float value)
    {
        userPlayerInfoView?.Object.SetActive(false);
        midPlayerInfoView.Object.SetActive(true);
        var from = scrollRect.NormalizedPosition;
        for (var t = 0f; t < 0.9f; t += Engine.Time.Delta)
        {
            scrollRect.NormalizedPosition = from + ((value - from) * t);
            yield return Wait.NextFrame;
        }

        userPlayerInfoView?.Object.SetActive(true);
        midPlayerInfoView.Object.SetActive(false);
        scrollRect.NormalizedPosition = value;
        scrollAnimation = null;
    }
}
