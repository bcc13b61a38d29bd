using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>
/// Has equal items on a few cells merge as one group for as long as the step runs, whichever of them is dropped on which,
/// though they need not touch. A player who drags one of the pair onto its neighbour, or the other way from the hand, still
/// makes the merge that the lesson asks for, and its result lands on one of the lesson's cells.
/// </summary>
[JsonKind("mergeAsOne")]
public sealed class MergeAsOne : TutorialThings
{
    public List<GridPoint> cells = [];

    public override void Active() => ItemSwitchAndMergeHelper.Instance.LessonGroup = [.. cells.Select(Board.CellAt).OfType<BaseCell>()];

    public override void Deactive()
    {
        if (ItemSwitchAndMergeHelper.Current is { } resolver)
        {
            resolver.LessonGroup = [];
        }
    }

    public override void Check(ContentCheck check, string file, string path) =>
        cells.ForEach(point => check.RequireCell(point, file, path));
}
