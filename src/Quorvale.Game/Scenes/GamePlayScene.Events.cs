using Quorvale.Engine.Scenes;
using Quorvale.Game.Events;
using Quorvale.Game.Framework;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Scenes;

public static partial class GamePlayScene
{
    private static INode[] EventsObjects() =>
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
        Make(new LeaderBoardManager(LeaderBoardLeaugeConfig.Read())),
    ];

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
        new BoosterEventInfoPopup(),
        new TreasureTrainView(),
        new SeasonalEventPremiumPassBuyPopUp(),
        new SeasonalPeaceUnlockView(),
        new SeasonalEventAreaInfoPopup(),
    ];
}
