using Quorvale.Game.Board;
using Quorvale.Game.Goals;

namespace Quorvale.Game.Events;

/// <summary>
/// The tournaments of one scene visit: it decides which configured tournaments are set up for the player, routes the
/// board's deeds to them, ranks their fields and owns the player's league.
/// </summary>
public sealed class LeaderBoardManager(OrderedDictionary<int, LeaderBoardLeaugeConfig> leagues) : SerializedManager<LeaderBoardManager>
{
    /// <summary>Tournaments take a player from this stored level on.</summary>
    public const int LowestLevel = 7;

    public readonly Dictionary<int, LeaderBoardEvent> leaderboards = [];
    public readonly Dictionary<int, LeaderBoardRemoteAssetData> AllLearderBoards = [];
    private readonly List<Action> lateCallActions = [];
    private readonly Listeners<LeaderBoardEventType> eventStartAction = new();
    private readonly Listeners<LeaderBoardEventType> eventEndAction = new();
    private bool isEventInitialize;
    private bool isGateClosed;

    /// <summary>Every configured tournament, rather than only those of this scene.</summary>
    public bool isGetAllLeaderBoard = true;

    /// <summary>The league's mark on the map, when the scene has one.</summary>
    public LeaderBoardMapDecoration? leaderBoardMapDecoration;

    public IReadOnlyDictionary<int, LeaderBoardLeaugeConfig> leaderBoardLeaugeConfig => leagues;

    public bool IsEventInitialize => isEventInitialize;

    public bool canEventStart =>
        (LeaderBoardHelper.Current?.CanLeaderBoardStart ?? false) && IsTutorialComplete() && DataManager.Level.Value >= LowestLevel;

    /// <summary>The player's league, which lives in the main record.</summary>
    public static int CurrentLeauge
    {
        get => DataManager.Current?.GetLeaderBoardData() ?? 0;
        set => DataManager.Current?.SaveLeaderBoardData(value);
    }

    public int TotalLeauge => leagues.Count - 1;

    public bool IsReachMaxLeauge => CurrentLeauge >= TotalLeauge;

    public static bool IsTutorialComplete() => TutorialManager.Current?.isTutorialPlayed ?? true;

    public void Init() => StartLearderBoardEvents();

    public void StartLearderBoardEvents()
    {
        if (!canEventStart)
        {
            isGateClosed = true;
            lateCallActions.Clear();
            return;
        }

        var configured = LeaderBoardHelper.Current?.LeaderBoardRemoteAssetData ?? [];
        IEnumerable<LeaderBoardRemoteAssetData> tournaments = isGetAllLeaderBoard
            ? configured
            : configured.Where(tournament => tournament.sceneName == SceneManager.CurrentScene).Take(1);
        foreach (var tournament in tournaments)
        {
            if (!AllLearderBoards.TryAdd(tournament.dataSaveKey, tournament))
            {
                Log.Error("LeaderBoard event has same Data save key !!!!");
                continue;
            }

            MapLeaderBoard(tournament);
        }

        isEventInitialize = true;
        var calls = lateCallActions.ToList();
        lateCallActions.Clear();
        calls.ForEach(call => call());
    }

    public void UpdateEventPoint(int itemId, int level, BaseCell cell, IReadOnlyList<EventBehaviourType> types) =>
        Route(tournament => tournament.UpdateEventPoint(itemId, level, cell, types));

    public void UpdateEventPoint(int energyCount, BaseCell cell, IReadOnlyList<EventBehaviourType> types) =>
        Route(tournament => tournament.UpdateEventPoint(energyCount, cell, types));

    public void AddEventPoint(int eventId, int points, Vector3 position) => GetLeaderBoard(eventId)?.AddPoint(position, points);

    /// <summary>The field of a tournament, highest points first; players with equal points have no order among themselves.</summary>
    public List<BaseLeaderBoardPlayer> GetLeaderBoardPlayer(int eventId)
    {
        List<BaseLeaderBoardPlayer> players = [.. GetLeaderBoard(eventId)?.GetLeaderBoardPlayer() ?? []];
        players.Sort((a, b) => b.GetCurrentPoint(eventId).CompareTo(a.GetCurrentPoint(eventId)));
        return players;
    }

    /// <summary>The player's 0-based place in the ranking, or the last place when the field has no entry for the player.</summary>
    public int GetCurrentRankIndex(int eventId)
    {
        var players = GetLeaderBoardPlayer(eventId);
        var index = players.FindIndex(player => player.IsUserPlayer());
        return index >= 0 ? index : players.Count - 1;
    }

    public LeaderBoardEvent? GetLeaderBoard(int eventId) => leaderboards.GetValueOrDefault(eventId);

    public void GiveRewards(int eventId, Action? onRewardGive) => GetLeaderBoard(eventId)?.GiveReward(onRewardGive);

    public void GiveRemainRewards(int eventId, Action? onRewardGive) => GetLeaderBoard(eventId)?.GiveAllRemainReward(onRewardGive);

    public void SetLeaugeForEndEvent(int eventId) => GetLeaderBoard(eventId)?.SetLeauge();

    public void ShowLeaderBoardRewardRoad(int eventId) => GetLeaderBoard(eventId)?.ShowLeaderBoardRewardRoad(false);

    public void HideRewardRoadView(int eventId) => GetLeaderBoard(eventId)?.HideRewardRoadView();

    public void ShowLeaderBoardInfoPopUp(int eventId) => GetLeaderBoard(eventId)?.ShowLeaderBoardInfoPopUp();

    public Picture? GetMainScreenLogo(int eventId) => GetLeaderBoard(eventId)?.GetMainScreenLogo();

    public DateTime GetEventCompletlyEndTime(int eventId) => GetLeaderBoard(eventId)?.GetEventCompletlyEndTime() ?? DateTime.MinValue;

    public bool IsEventRunning(LeaderBoardEventType type) => leaderboards.Values.Any(tournament => tournament.eventRemoteAssentData.leaderBoardEventType == type);

    /// <summary>Clamps the number to the league table, falling back to the first league for a number the table lacks.</summary>
    public void SetLeauge(int leaugeNum)
    {
        var league = Math.Clamp(leaugeNum, 0, Math.Max(0, TotalLeauge));
        CurrentLeauge = leagues.ContainsKey(league) ? league : 0;
        leaderBoardMapDecoration?.SetLeaugeSprite();
    }

    public LeaderBoardLeaugeConfig? GetLeaderBoardConfig(int leagueNumber)
    {
        if (leagues.TryGetValue(leagueNumber, out var league))
        {
            return league;
        }

        if (leagues.Count == 0)
        {
            return null;
        }

        return leagueNumber >= TotalLeauge && leagueNumber > 0 ? leagues.GetAt(leagues.Count - 1).Value : leagues.GetAt(0).Value;
    }

    public LeaderBoardLeaugeConfig? GetCurrentLeaderBoardConfig() =>
        leagues.TryGetValue(CurrentLeauge, out var league) ? league : leagues.Count > 0 ? leagues.GetAt(0).Value : null;

    public void RegisterEventStartAction(Action<LeaderBoardEventType> action) => eventStartAction.Add(action);

    public void DeregisterEventStartAction(Action<LeaderBoardEventType> action) => eventStartAction.Remove(action);

    public void RegisterEventEndAction(Action<LeaderBoardEventType> action) => eventEndAction.Add(action);

    public void DeregisterEventEndAction(Action<LeaderBoardEventType> action) => eventEndAction.Remove(action);

    public void OnLeaderBoardEventStart(LeaderBoardEventType type) => eventStartAction.Raise(type);

    public void OnLeaderBoardEventEnd(LeaderBoardEventType type) => eventEndAction.Raise(type);

    protected override void OnStart() => ItemUpgradeManager.Current?.RegisterOnProductMade(OnProductMade);

    private void OnProductMade(int itemId, int level, BaseCell cell) => UpdateEventPoint(itemId, level, cell, PassiveEventManager.MergeDeeds);

    // The record is in the map before its set-up, so that the tournament can be found by its id while it sets itself up.
    private void MapLeaderBoard(LeaderBoardRemoteAssetData tournament)
    {
        if (!tournament.ProgressData.IsAddToCurrentEventData())
        {
            return;
        }

        var run = new LeaderBoardEvent();
        leaderboards[tournament.dataSaveKey] = run;
        run.Init(this, tournament);
    }

    // A deed that comes before the tournaments are set up waits for them; one that comes while they cannot start is dropped.
    private void Route(Action<LeaderBoardEvent> report)
    {
        if (isGateClosed)
        {
            return;
        }

        if (!isEventInitialize)
        {
            lateCallActions.Add(() => Route(report));
            return;
        }

        foreach (var tournament in leaderboards.Values.ToList())
        {
            report(tournament);
        }
    }
}
