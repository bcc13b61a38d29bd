namespace Quorvale.Game.Events;

/// <summary>
/// A tournament's road, the shared road with the tournament's behaviour: one track of stages and the bar along them,
/// the time left, and once the player takes part the league's field in order with each rank's reward. The player's
/// own row stays in view at the top or the bottom of the ranking.
/// </summary>
public sealed partial class LeaderBoardRewardRoadPopUp : EventRoadPopUp
{
    public const float ScrollThreshold = 0.15f;
    public const string MaximumPointsTerm = "you have reached maximum points";

    private readonly List<LeaderBoardPlayerInfoView> listOfPlayerInfoView = [];
    private LeaderBoardRewardProgressData? progress;
    private LeaderBoardPlayerInfoView? userPlayerInfoView;
    private Routine? scrollAnimation;
    private int currentRank;
    private float userSlotPositionInScroll;
    private float lastScrollPosition = -1;

    public LeaderBoardRewardProgressData? Record => progress;

    public IReadOnlyList<LeaderBoardPlayerInfoView> Rows => listOfPlayerInfoView;

    public IEnumerable<LeaderBoardRewardSlotItemView> StageSlots => Stages.OfType<LeaderBoardRewardSlotItemView>();

    public bool IsOpenState => leaderBoardOpenState.IsActiveSelf;

    public string ClosedText => closeStateText.Text ?? "";

    public string TimerText => RemainingText ?? "";

    /// <summary>The points toward the stage in progress, or the note that the road is complete.</summary>
    public string FillText => BarText ?? "";

    /// <summary>The stage whose bar shows, and how full it is.</summary>
    public (int Stage, float Fill) ShownBar => (progress?.curruntRewardIndex ?? 0, BarFill);

    // A road whose tournament is no longer set up has nobody to hand out its rewards, and closes at once.
    protected override bool IsRoadClosing =>
        progress is { } record && record.IsThisEventIsEnded() && LeaderBoardManager.Current?.GetLeaderBoard(record.eventId) is not null;

    protected override DateTime EndTime => progress?.GetEventEndTime() ?? DateTime.MinValue;

    protected override int StageCount => progress?.EventData.EventRewardConfigs.Count ?? 0;

    protected override int FocusIndex => Math.Max(0, (progress?.curruntRewardIndex ?? 1) - 1);

    protected override bool IsRewardWaiting =>
        progress is { } record && record.EventData.EventRewardConfigs.Any(stage => stage.starPoint <= record.curruntPoint && !record.IsNormalRewardClaim(stage.index));

    public void Show(LeaderBoardRewardProgressData record, bool isShowArrow) => ShowRoad(() =>
    {
        progress = record;
        var manager = LeaderBoardManager.Current;
        currentRank = manager?.GetCurrentRankIndex(record.eventId) ?? 0;
        var league = manager?.GetCurrentLeaderBoardConfig();
        leaugeTitleText.Term = league?.name;
        leaugeIconImage.Sprite = league?.icon;
        SetEventInfo(record.GetEventTitle(), null, record.GetMainScreenLogo(), null);
        SetEventInfo(record);
        topPlayerInfoView.Object.SetActive(false);
        midPlayerInfoView.Object.SetActive(false);
        bottomPlayerInfoView.Object.SetActive(false);
    });

    /// <summary>Refreshes the road and, once the player takes part, the ranking.</summary>
    public void SetEventInfo(LeaderBoardRewardProgressData record)
    {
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

    /// <summary>How full the bar of the stage in progress is: the bar spans the stages up to it and is full up to the points.</summary>
    public static float StageBarFill(int stage, int points, int previous, int current)
    {
        var share = current > previous && stage > 0 ? (points - previous) / (float)(current - previous) / stage : 0;
        return stage > 0 ? 1 - (1f / stage) + share : 0;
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

    /// <summary>Where the player's row lies in the ranking: 1 at the top, 0 at the bottom.</summary>
    public float GetRankingValue() => listOfPlayerInfoView.Count > 1 ? 1 - (currentRank / (float)(listOfPlayerInfoView.Count - 1)) : 1;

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

    /// <summary>The bar of the stage in progress, and the points toward it until the road is complete.</summary>
    protected override void SetFillBarSlot()
    {
        if (progress is not { } record)
        {
            return;
        }

        var stage = record.curruntRewardIndex;
        var (previous, current, last) = (record.GetPreviousIndexStar(), record.GetCurrentIndexStar(), record.GetLastIndexStar());
        var text = record.curruntPoint > last
            ? MergeLocalization.GetTranslate(MaximumPointsTerm) ?? MaximumPointsTerm
            : $"{record.curruntPoint}/{current}";
        SetBar(StageBarFill(stage, record.curruntPoint, previous, current), text, stage);
        SetTicketButton(isBought: false, priceText: null);
    }

    protected override void SetRow(RoadStageView row, int index) =>
        ((LeaderBoardRewardSlotItemView)row).SetDetails(progress!, progress!.EventData.EventRewardConfigs[index]);

    protected override RoadStageView MakeRow() => new LeaderBoardRewardSlotItemView();

    protected override void GiveRemainRewards(Action then)
    {
        if (progress is { } record && LeaderBoardManager.Current is { } manager && manager.GetLeaderBoard(record.eventId) is not null)
        {
            manager.GiveRemainRewards(record.eventId, then);
        }
        else
        {
            then();
        }
    }

    /// <summary>While the tournament runs, the button leads to its information.</summary>
    protected override void OnShowButtonClick()
    {
        if (progress is { } record)
        {
            LeaderBoardManager.Current?.ShowLeaderBoardInfoPopUp(record.eventId);
        }
    }

    protected override void OnViewShowDone()
    {
        base.OnViewShowDone();
        userSlotPositionInScroll = GetRankingValue();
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
