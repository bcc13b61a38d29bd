/*
 * Answers the questions that shared map code asks of its context with the main game's own
 * managers. Each property looks its manager up anew on every read, so the answer follows whichever
 * instance is current, and most of them can be null. BadgesFor picks an item's notifications by
 * its type and makes new ones on each call.
 */
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Events;
using Quorvale.Game.Goals;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Scenes;

/// <summary>The island: the main save holds its board, and its own managers do the rest.</summary>
public sealed class MainMapContext : MapContext
{
    /// <summary>
    /// Inside this class the plain name GameType means this property, so the enclosing namespace is
    /// needed to reach the type.
    /// </summary>
    public override GameType? GameType => Board.GameType.MainGame;

    public override IMapRecords Records => DataManager.Instance;

    public override IDiscoveryBook? Book => DiscoveryManager.Current;

    public override IRewardBubbles? Bubbles => RewardBubbleHelper.Current;

    public override ITutorialManager? Tutorial => TutorialManager.Current;

    public override IQuestManager? Quests => QuestManager.Current;

    /// <summary>
    /// Null both when there is no gameplay UI and when that UI has no MainView.
    /// </summary>
    public override BaseMainView? Hud => GameplayUIManager.Current?.FindView<MainView>();

    public override XP? Experience => DataManager.XP;

    public override IEventPointIntake? EventPoints => ActiveEventManager.Current;

    public override bool HasStartSequence => true;

    /// <summary>
    /// False while there is no initializer as well as while it is still at work, so callers need no
    /// null check.
    /// </summary>
    public override bool IsReady => GamePlaySceneInitializer.Current is { IsInit: true };

    /// <summary>The passive events' and the tournaments' badges over the items whose deeds earn their points.</summary>
    public override IEnumerable<BaseNotification> BadgesFor(BaseItem item) => item switch
    {
        TimerItem => [new TimerItemPassiveEventNotification(), new TimerItemLeaderBoardEventNotification()],
        CastleBeauty => [new CastleBeautyPassiveEventNotification(), new CastleItemLeaderBoardEventNotification()],
        CropBagItem => [new CropBagPassiveEventNotification()],
        ChestItem => [new ChestPassiveEventNotification()],
        ResoureceItem => [new ResourceItemLeaderBoardEventNotification()],
        MapStaticItem => [new MapStaticItemLeaderBoardEventNotification()],
        _ => [],
    };
}
