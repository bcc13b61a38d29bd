using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>A hand that carries an item from the first of some cells that holds it to another cell.</summary>
[JsonKind("handWithItem")]
public sealed class CellBaseHandPointer : HandThing
{
    public int itemId;
    public int itemLevel;
    public Vector3 startOffset;
    public Vector3 endOffset;
    public List<GridPoint> cells = [];
    public GridPoint endCell;

    /// <summary>Whether the move is shown backwards once the item has left its cell.</summary>
    public bool checkOnItemOnNewStart;

    private BaseCell? startCell;
    private Vector3 startPoition;
    private Vector3 endPoition;

    protected override Vector3 Start => startPoition;

    protected override Vector3 End => endPoition;

    public override void Active()
    {
        SetStartAndEndPosition();

        // After a resume the player may have moved the item elsewhere.
        if (startCell is { HasItem: true })
        {
            ShowWorldHand(startCell.Item.Render);
        }
    }

    public override void Check(ContentCheck check, string file, string path)
    {
        check.RequireItem(itemId, itemLevel, file, path);
        foreach (var point in cells.Append(endCell))
        {
            check.RequireCell(point, file, path);
        }
    }

    public void SetStartAndEndPosition()
    {
        startCell = cells.Select(Board.CellAt).FirstOrDefault(cell => Holds(cell, itemId, itemLevel));
        ResetPosition();
    }

    public void ResetPosition()
    {
        if (startCell is not null)
        {
            var (from, to) = (startCell.Position + startOffset, endCell.ToWorld() + endOffset);
            (startPoition, endPoition) = Holds(startCell, itemId, itemLevel) ? (from, to) : (to, from);
        }
    }

    protected override void OnNewStart()
    {
        if (checkOnItemOnNewStart)
        {
            ResetPosition();
        }
    }
}
