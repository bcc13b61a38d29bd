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

    /// <summary>What keeps the carried item and the one it goes to in the camera's view while the hand shows the move.</summary>
    private SceneObject? inView;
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
            inView = ITutorialManager.Required.Object.AddChild(new SceneObject("hand's items").With(new MapTarget(Pictures)));
        }
    }

    public override void Deactive()
    {
        base.Deactive();
        inView?.Destroy();
        inView = null;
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

    /// <summary>Where the pictures of the items at the move's two ends show in the window.</summary>
    private IEnumerable<Box> Pictures() =>
        new[] { startCell, Board.CellAt(endCell) }.Select(cell => cell?.Item).OfType<BaseItem>().Distinct()
            .Select(item => PointerAim.PicturesBoxOf(PointerAim.Target.Of(item))).Where(box => box.Width > 0 && box.Height > 0);

    protected override void OnNewStart()
    {
        if (checkOnItemOnNewStart)
        {
            ResetPosition();
        }
    }
}
