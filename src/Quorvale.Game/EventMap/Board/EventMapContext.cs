using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>An event map: the event's save and book, no experience, and points for its own event alone.</summary>
public sealed class EventMapContext : MapContext
{
    /// <summary>An event map places no rewards of its own: they wait for the other maps.</summary>
    public override GameType? GameType => null;

    public override IMapRecords Records => ActiveEventDataManager.Instance;

    public override IDiscoveryBook? Book => ActiveEventDiscoveryManager.Current;

    public override IRewardBubbles? Bubbles => ActiveEventRewardBubbleHelper.Current;

    public override ITutorialManager? Tutorial => ActiveEventTutorialManager.Current;

    public override IQuestManager? Quests => ActiveEventQuestManager.Current;

    public override BaseMainView? Hud => GameplayUIManager.Current?.FindView<ActiveEventMainView>();

    public override XP? Experience => null;

    public override IEventPointIntake? EventPoints => ActiveEventManager.Current;

    public override IEnumerable<BaseNotification> BadgesFor(BaseItem item) => EventTradingOrderItemNotification.For(item);
}
