using Quorvale.Game.Board;

namespace Quorvale.Game.Landmarks;

/// <summary>Moves a <see cref="MultiCellItem"/> whole to where it was dropped, or sends it back.</summary>
public abstract class MultiCellPlacementRule<TItem> : BasePlacementRule
    where TItem : MultiCellItem
{
    public override List<BaseItem>? PlaceItem(BaseCell pickCell, BaseCell? putCell)
    {
        if (pickCell.Item is TItem item && item.CanPlaceItem())
        {
            SoundManager.Instance.PlaySfx(SFXType.ObjectSnap);
            return item.PlaceItem();
        }

        pickCell.ResetLastPosition();
        return null;
    }
}
