/*
 * Supplies the main map's event point handling, leaderboard and event pop-ups. Build places these
 * objects after the treasure train, passive event and active event managers, and just before the
 * scene's initializer, whose routine calls Init on the leaderboard manager made here.
 */
using Quorvale.Game.Events;

namespace Quorvale.Game.Scenes;

public static partial class GamePlayScene
{
    // The league's mark stands on the shore beside the dock, where the boat comes in.
    private static readonly Vector3 LeagueMarkPlace = new(-0.6f, 0, -5.0f);

    /// <summary>
    /// A block body rather than a bare list, because the league configuration and the league mark
    /// are each needed in two places.
    /// </summary>
    private static INode[] EventsObjects()
    {
        // Read once and shared, so the mark on the map and the leaderboard manager work from the
        // same leagues.
        var leagues = LeaderBoardLeaugeConfig.Read();
        // The manager keeps a reference to this node and the list below also puts it in the scene,
        // so both must use this one instance.
        var leagueMark = LeaderBoardMapDecoration.Create(leagues).Placed(LeagueMarkPlace);
        return
        [
        Make(new EventBehaviourHelper(
            [
                new AddDirectPointToMerge { eventActiontype = EventBehaviourType.MergeObject },
                new AddDirectPointToMerge { eventActiontype = EventBehaviourType.OpenOrMergeChest },
                new AddDirectPointToMerge { eventActiontype = EventBehaviourType.BuilderUseEvent },
                new GeneratePointInObject { eventActiontype = EventBehaviourType.DigResourceEvent },
            ],
            [.. Enum.GetValues<EventBehaviourType>().Where(type => type != EventBehaviourType.None)
                .Select(type => new LeaderBoardAddDirectPointEventBehaviour { eventActiontype = type })])),
        Make(new EventPointObjectHelper()),
        Make(new LeaderboardBotManager(LeaderboardBotManager.LoadProfiles())),
        Make(new LeaderBoardManager(leagues) { leaderBoardMapDecoration = leagueMark }),
        leagueMark,
    ];
    }

    /// <summary>
    /// These views are built with the scene, before any event is known to run.
    /// </summary>
    private static BaseView[] EventsViews() =>
    [
        new StageCompletePopUp(),
        new PasiveEventOneTimeOffer(),
        new GoldenTicketBuyView(),
        new GoldenTicketInfoView(),
        new PasiveEventInfo(),
        new RushEventPopUp(),
        new LeaderBoardLeaugeChangeView(),
        new LeaderBoardGiftboxRewardPopup(),
        new LeaderBoardParticipationReward(),
        new LeaderBoardLeaugeInfoView(),
        new LeaderBoardInfoPopUp(),
        new LeaderBoardOverPopUp(),
        new BoosterEventInfoPopup(),
        new TreasureTrainView(),
        new SeasonalEventPremiumPassBuyPopUp(),
        new SeasonalPeaceUnlockView(),
        new SeasonalEventAreaInfoPopup(),
    ];
}
