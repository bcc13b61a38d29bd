using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Meta;

/// <summary>Celebrates a new level of the animal map. It closes only by its buttons, which run what waits for it.</summary>
public sealed class MetaLevelUpView : LevelUpView
{
    public MetaLevelUpView()
        : base("Valley Level Up Message") => enableBackButton = false;

    protected override bool ClosesOnBackground => false;

    protected override UnlockRewardsConfig? RewardsOf(int shownLevel) => ItemCatalogManager.Instance.GetMetaLevelUpRewards(shownLevel);

    protected override void OnLevelReached()
    {
    }
}
