using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Meta;

/// <summary>The animal map: its own save, book, experience and rewards, and none of the island's managers.</summary>
public sealed class MetaMapContext : MapContext
{
    public override GameType? GameType => Board.GameType.MetaGame;

    public override IMapRecords Records => MetaDataManager.Instance;

    public override IDiscoveryBook? Book => MetaDiscoveryManager.Current;

    public override IRewardBubbles? Bubbles => MetaRewardBubbleHelper.Current;

    public override ITutorialManager? Tutorial => MetaTutorialManager.Current;

    public override IItemStorage? Storage => MetaStorageManager.Current;

    public override XP? Experience => MetaDataManager.MetaXP;

    public override IEventPointIntake? EventPoints => null;
}
