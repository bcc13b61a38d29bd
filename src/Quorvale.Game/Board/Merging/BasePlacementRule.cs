namespace Quorvale.Game.Board;

/// <summary>How an item that covers several cells is put down.</summary>
public abstract class BasePlacementRule
{
    /// <summary>
    /// Moves the item and returns those it has taken off their cells, which the caller finds new cells for.
    /// A rule that refuses the drop sends the item back itself and returns none.
    /// </summary>
    public abstract List<BaseItem>? PlaceItem(BaseCell pickCell, BaseCell? putCell);
}
