using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>A hand from a control, or from a point of the interface, to a cell.</summary>
[JsonKind("handFromView")]
public sealed class UIToCellHandPointer : UIHandThing
{
    public SceneReference? startRect;
    public GridPoint endCellRect;
    public Vector3 startPoition;

    protected override Vector3 Start => startPoition;

    protected override Vector3 End => Over(endCellRect);

    public override void Active()
    {
        startPoition = startRect?.Find()?.Rect.Center ?? startPoition;
        ShowUIHand();
    }

    public override void Check(ContentCheck check, string file, string path) => check.RequireCell(endCellRect, file, path);
}
