using Quorvale.Game.Shop;

namespace Quorvale.Game.Producers;

/// <summary>A cooked dish, which a tap turns into its rewards.</summary>
public sealed class RecipeItem(RewardData rewardData) : SpillingItem
{
    protected override bool MakesReady => false;

    protected override SFXType SpillSound => SFXType.None;

    /// <summary>Dishes do not merge into each other, so there is no chain to show.</summary>
    public override bool CanCallHold() => false;

    protected override void OnClickedWhileClosed() => OpenChest();

    protected override List<RewardConfig> PrepareReward() => rewardData.GetRewards();

    protected override void GiveReward()
    {
        SoundManager.Instance.PlaySfx(SFXType.Discovery);
        base.GiveReward();
    }
}
