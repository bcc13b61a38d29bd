/*
 * Gives the hand its two ends, a board cell and a control's centre, and shows it only if Active
 * finds the control.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>A hand from a cell to a control.</summary>
[JsonKind("handToView")]
public sealed class CellToUIHandPointer : UIHandThing
{
    public GridPoint startCellRect;
    public required SceneReference endRect;

    private Vector3 endPosition;

    /// <summary>
    /// Worked out anew at each read, while the end keeps the place that Active stored.
    /// </summary>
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
