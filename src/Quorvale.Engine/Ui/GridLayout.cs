/*
 * Measures one cell size for all members, then places them row by row, centring the block across
 * the inner width.
 */
namespace Quorvale.Engine.Ui;

/// <summary>Rows of equal cells from the top, each as large as the largest member.</summary>
public sealed class GridLayout(int columns) : LayoutGroup
{
    private Vector2 cell;

    public float Gap { get; set; }

    protected internal override void Arrange()
    {
        // MeasureMembers also refreshes cell, which the loop below reads, so it must run first.
        var left = InnerCorner.X + ((InnerExtent.X - MeasureMembers().X) / 2);
        var top = InnerCorner.Y + InnerExtent.Y;
        for (var i = 0; i < Members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            Members[i].Place(new Vector2(left + (column * (cell.X + Gap)), top - cell.Y - (row * (cell.Y + Gap))), cell);
        }
    }

    protected override Vector2 MeasureMembers()
    {
        cell = LargestMember();
        // Rows round up: 7 members in 3 columns need 3. The clamp below keeps an empty grid from
        // measuring minus one Gap.
        var counts = new Vector2(Math.Min(columns, Members.Count), (Members.Count + columns - 1) / columns);
        return Vector2.Max(Vector2.Zero, (counts * (cell + new Vector2(Gap))) - new Vector2(Gap));
    }
}
