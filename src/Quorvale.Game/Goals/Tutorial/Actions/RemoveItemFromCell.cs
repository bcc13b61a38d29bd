/*
 * Schedules the clearing of the listed cells at the step's start or end, as removeItemAtStart
 * tells MomentThing.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>Empties cells after a wait, even if the step is over by then.</summary>
[JsonKind("remove")]
public sealed class RemoveItemFromCell : MomentThing
{
    public List<GridPoint> cells = [];
    public bool removeItemAtStart = true;
    public float wait;

    protected override bool ActsOnStart => removeItemAtStart;

    public override void Check(ContentCheck check, string file, string path) =>
        cells.ForEach(point => check.RequireCell(point, file, path));

    protected override void Act() => RoutineRunner.instance.Wait(wait, () =>
    {
        // Cells are looked up after the wait, so what stands there by then goes; empty cells and
        // points without one are skipped.
        foreach (var cell in cells.Select(Board.CellAt).OfType<BaseCell>().Where(cell => cell.HasItem))
        {
            cell.RemoveItem();
        }
    });
}
