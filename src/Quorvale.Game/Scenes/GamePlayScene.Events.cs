using Quorvale.Engine.Scenes;
using Quorvale.Game.Events;
using Quorvale.Game.Framework;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Scenes;

public static partial class GamePlayScene
{
    private static INode[] EventsObjects() =>
    [
        Make(new EventBehaviourHelper([], [.. Enum.GetValues<EventBehaviourType>().Where(type => type != EventBehaviourType.None)
            .Select(type => new LeaderBoardAddDirectPointEventBehaviour { eventActiontype = type })])),
        Make(new LeaderboardBotManager(LeaderboardBotManager.LoadProfiles())),
        Make(new LeaderBoardManager(LeaderBoardLeaugeConfig.Read())),
    ];

    private static BaseView[] EventsViews() =>
    [
        new LeaderBoardLeaugeChangeView(),
        new LeaderBoardGiftboxRewardPopup(),
        new LeaderBoardParticipationReward(),
        new LeaderBoardLeaugeInfoView(),
    ];
}
