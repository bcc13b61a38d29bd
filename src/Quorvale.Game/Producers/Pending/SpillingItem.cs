using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Producers;

/// <summary>Something that is opened once. Its contents spill around it, and the last piece takes its cell.</summary>
public abstract class SpillingItem : BaseItem
{
    private readonly ChestLid lid;

    protected SpillingItem() => lid = new ChestLid(this);

    public PendingRewards Pending => lid.Pending;

    public bool IsOpen => lid.IsOpen;

    public bool HasPendingReward => Pending.Any;

    /// <summary>False also once the item has left the board, which a view that offers to open it can outlive.</summary>
    protected bool CanOpen => !IsOpen && this.IsAlive() && MyCell.Item == this;

    /// <summary>Whether an empty roll leaves it closed, where otherwise it would be gone for nothing.</summary>
    protected virtual bool StaysClosedWhenEmpty => false;

    /// <summary>Whether a building among its contents arrives already built.</summary>
    protected virtual bool MakesReady => true;

    /// <summary>Played for each piece that lands beside it.</summary>
    protected virtual SFXType SpillSound => SFXType.Sweep;

    public override void InitItem(BaseCell cell, Dictionary<string, object>? itemData)
    {
        base.InitItem(cell, itemData);
        lid.Load(itemData);
    }

    public override Dictionary<string, object> GetSaveData()
    {
        var data = base.GetSaveData();
        lid.SaveTo(data);
        return data;
    }

    public override void OnItemClicked()
    {
        base.OnItemClicked();
        if (!IsOpen)
        {
            OnClickedWhileClosed();
        }
        else if (Pending.Any)
        {
            GiveReward();
        }
    }

    public void OpenChest()
    {
        GameplayUIManager.Instance.HideView<OpenChestPopup>();
        if (!CanOpen)
        {
            return;
        }

        Pending.Add(PrepareReward());
        if (Pending.Any || !StaysClosedWhenEmpty)
        {
            lid.Open();
            OnOpened();
        }
    }

    protected internal override void BuildParts() => Object.AddChild(Pending.View);

    protected abstract void OnClickedWhileClosed();

    protected abstract List<RewardConfig> PrepareReward();

    protected virtual void OnOpened() => GiveReward();

    /// <summary>The last piece has taken the cell.</summary>
    protected virtual void OnEmptied()
    {
    }

    protected virtual void GiveReward()
    {
        if (Pending.Spill(MakesReady, SpillSound))
        {
            OnEmptied();
        }
    }
}
