using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Producers;

/// <summary>A bubble that opens at a tap. One that belongs to a mine carries an arrow while that mine asks for attention.</summary>
public sealed class MapBubbleItem(RewardData rewardData, int mineID) : SpillingItem
{
    public const int NoMine = -1;

    protected override bool MakesReady => false;

    public override void InitItem(BaseCell cell, Dictionary<string, object>? itemData)
    {
        base.InitItem(cell, itemData);
        ShowTutorialAerrow();
    }

    public override RewardData GetRewardData() => rewardData;

    protected override void OnClickedWhileClosed() => OpenChest();

    protected override List<RewardConfig> PrepareReward() => rewardData.GetRewards();

    private void ShowTutorialAerrow()
    {
        // While the cells load there is no mine building yet.
        var mine = mineID == NoMine ? null : MineFactory.OnIsland?.GetMineById(mineID);
        if (ITutorialManager.OfMap is not null && !MyCell.IsBlock && mine?.CanShowAerrow() == true)
        {
            TutorialPointer.AddTo(this);
        }
    }
}
