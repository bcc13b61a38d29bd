namespace Quorvale.Engine.Ui;

/// <summary>
/// A column, top to bottom, that goes on in a new column to the right of the last wherever the next member would make it
/// taller than allowed. Each column is as wide as its widest member, which the others are centred on.
/// </summary>
public sealed class ColumnsLayout : LayoutGroup
{
    public float Gap { get; set; }

    /// <summary>The height that a column may take; none, or nothing above zero, leaves a single column.</summary>
    public Func<float>? MaxHeight { get; set; }

    protected internal override void Arrange()
    {
        var x = InnerCorner.X;
        var top = InnerCorner.Y + InnerExtent.Y;
        foreach (var column in Columns())
        {
            var width = column.Max(member => member.Preferred.X);
            var y = top;
            foreach (var member in column)
            {
                y -= member.Preferred.Y;
                member.Place(new Vector2(x + ((width - member.Preferred.X) / 2), y), member.Preferred);
                y -= Gap;
            }

            x += width + Gap;
        }
    }

    protected override Vector2 MeasureMembers()
    {
        var size = Vector2.Zero;
        foreach (var column in Columns())
        {
            size.X += (size.X > 0 ? Gap : 0) + column.Max(member => member.Preferred.X);
            size.Y = MathF.Max(size.Y, column.Sum(member => member.Preferred.Y) + (Gap * (column.Count - 1)));
        }

        return size;
    }

    private List<List<UiRect>> Columns()
    {
        var limit = MaxHeight?.Invoke() ?? 0;
        List<List<UiRect>> columns = [];
        var height = 0f;
        foreach (var member in Members)
        {
            var grown = height + (height > 0 ? Gap : 0) + member.Preferred.Y;
            if (columns.Count == 0 || (limit > 0 && height > 0 && grown > limit))
            {
                columns.Add([]);
                grown = member.Preferred.Y;
            }

            columns[^1].Add(member);
            height = grown;
        }

        return columns;
    }
}
