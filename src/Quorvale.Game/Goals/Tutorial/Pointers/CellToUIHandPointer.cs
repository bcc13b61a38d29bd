using Quorvale.Engine;
using Quorvale.Game.Board;
using Quorvale.Game.Content;

namespace Quorvale.Game.Goals;

/// <summary>A hand from a cell to a control.</summary>
[JsonKind("handToView")]
public sealed class CellToUIHandPointer : UIHandThing
{
    public GridPoint startCellRect;
    public required SceneReference endRect;

    private Vector3 endPosition;

    protected override Vector3 Start => Over(startCellRect);

    protected override Vector3 End => endPosition;

    public override void Active()
    {
        if (endRect.Find() is { } control)
        {
            endPosition = control.Rect.Center;
            ShowUIHand();
        }
    }

    public override void Check(ContentCheck check, string file, string path) => check.RequireCell(startCellRect, file, path);
}
