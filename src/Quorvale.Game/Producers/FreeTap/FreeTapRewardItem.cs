/*
 * Hands out one configured step of rewards per tap and keeps what finds no room as pending. A tap
 * moves a step into Pending only when nothing waits there, then tries to place it near the item.
 * The count of taps left picks the step, sets the drawn size and is saved along with the pending
 * rewards.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Producers;

/// <summary>Pays out at every tap, for nothing, and shrinks until its last reward takes its cell.</summary>
public sealed class FreeTapRewardItem : BaseItem
{
    private const string HARVEST_COUNT = "HarvestCount";

    private readonly IReadOnlyList<HarvestConfig> harvestConfigs;

    /// <summary>The taps left.</summary>
    private int currentCount;

    public FreeTapRewardItem(IReadOnlyList<HarvestConfig> harvestConfigs) =>
        (this.harvestConfigs, Pending) = (harvestConfigs, new PendingRewards(this));

    public PendingRewards Pending { get; }

    public bool HasPendingReward => Pending.Any;

    public bool CanRemoveAfter => currentCount <= 0;

    /// <summary>
    /// With 3 steps, 3 taps left give index 0 and 1 left gives 2; the clamp keeps 0 left at 2.
    /// </summary>
    private int curruntRewardIndex => Math.Clamp(harvestConfigs.Count - currentCount, 0, harvestConfigs.Count - 1);

    public override void InitItem(BaseCell cell, Dictionary<string, object>? itemData)
    {
        base.InitItem(cell, itemData);
        currentCount = itemData.GetConverted(HARVEST_COUNT, harvestConfigs.Count);
        Pending.Load(itemData);
        SetRenderSize();
        Pending.ShowNext();
    }

    public override Dictionary<string, object> GetSaveData()
    {
        var data = base.GetSaveData();
        data[HARVEST_COUNT] = currentCount;
        Pending.SaveTo(data);
        return data;
    }

    public override void OnItemClicked()
    {
        // While rewards wait, a tap only retries placing them and uses up no step.
        if (!Pending.Any)
        {
            SoundManager.Instance.PlaySfx(SFXType.BuildingConstruction);
            Pending.Add(harvestConfigs[curruntRewardIndex].reward.GetRewards());
            currentCount--;
            SetRenderSize();
        }

        GiveReward();
    }

    protected internal override void BuildParts() => Object.AddChild(Pending.View);

    // The picture's scale belongs to the item's effects, which set it back to 1 after every drag.
    private void SetRenderSize() => ItemSprite?.PixelsPerUnit = ArtPixelsPerUnit * harvestConfigs.Count / Math.Max(1, currentCount);

    private void GiveReward()
    {
        if (!Pending.PlaceNearby(keepsLast: CanRemoveAfter, makesReady: true))
        {
            PendingRewards.ShowAreaFull();
        }
        else if (CanRemoveAfter)
        {
            // The item gives up its cell here, so the leftover display and the save below are
            // skipped.
            Pending.ReplaceOwner(makesReady: false);
            return;
        }

        Pending.ShowLeftover();
        MyCell.SaveData();
    }
}
