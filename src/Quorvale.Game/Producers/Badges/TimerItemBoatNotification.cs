/*
 * Gives a building's boat badge two more triggers: the building becoming ready and, if its cell is
 * blocked at Init, the healing of cells. Both only run ShowIcon, which reads the state anew.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Producers;

/// <summary>The boat's badge on a finished building.</summary>
public sealed class TimerItemBoatNotification : BoatWishNotification<TimerItem>
{
    protected override bool CanBeShipped => !Item.MyCell.isBlock && Item.IsItemReady;

    public override void Init(BaseItem item)
    {
        base.Init(item);
        Item.RegisterOnItemReady(ShowIcon);
        if (item.MyCell.isBlock)
        {
            AreaManager.Instance.RegisterOnCellHeal(OnCellHeal);
        }
    }

    public override void Destroy()
    {
        Item.DergisterOnItemReady(ShowIcon);
        AreaManager.Current?.DeregisterOnCellHeal(OnCellHeal);
        base.Destroy();
    }

    /// <summary>
    /// The ids are ignored, because CanBeShipped looks at the building's own cell.
    /// </summary>
    private void OnCellHeal(int areaId, int cellId) => ShowIcon();
}
