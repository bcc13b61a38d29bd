using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>Waits for an item to be let go over a cell. Any other drop is sent back, but the board still resolves it.</summary>
[JsonKind("onDrop")]
public sealed class FixItemPutInCellThings : StepWatcher
{
    public int putAreaId;
    public int putCellId;
    public int itemId;
    public int itemLevel;

    public override void Active() => ItemMovementHelper.Instance.Handler<ItemMovement>()?.RegisterOnItemPut(OnItemPut);

    public override void Deactive() => ItemMovementHelper.Instance.Handler<ItemMovement>()?.DeregisterOnItemPut(OnItemPut);

    public override void Check(ContentCheck check, string file, string path)
    {
        check.RequireItem(itemId, itemLevel, file, path);
        check.RequireCell(putAreaId, putCellId, file, path);
    }

    private void OnItemPut(BaseCell? cell, BaseItem item)
    {
        if (cell is null)
        {
            return;
        }

        if (cell == Board.FindCell(putAreaId, putCellId) && item.MyItemID == itemId && item.Level == itemLevel)
        {
            configuredEvent.Raise();
        }
        else
        {
            item.ResetItemPosition();
        }
    }
}
