namespace Quorvale.Engine.Ui;

/// <summary>A row, left to right, or a column, top to bottom. Across the line each member sits, or stretches, by its own anchors.</summary>
public sealed class LinearLayout(Axis axis) : LayoutGroup
{
    public float Gap { get; set; }

    /// <summary>Where the members gather when space is left: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Justify { get; set; } = 0.5f;

    private int Along => (int)axis;

    private int Across => 1 - Along;

    protected internal override void Arrange()
    {
        var (corner, space) = (InnerCorner, InnerExtent);
        var spare = space[Along] - MeasureMembers()[Along];
        var growth = 0f;
        foreach (var member in Members)
        {
            growth += member.Grow;
        }

        var cursor = growth > 0 ? 0 : spare * Justify;
        foreach (var member in Members)
        {
            var (place, extent) = (corner, member.Preferred);
            extent[Along] += growth > 0 ? spare * member.Grow / growth : 0;
            place[Along] += axis == Axis.Horizontal ? cursor : space[Along] - cursor - extent[Along];
            if (member.Stretch[Across] > 0)
            {
                extent[Across] = space[Across];
            }

            place[Across] += (space[Across] - extent[Across]) * member.AnchorMin[Across];
            member.Place(place, extent);
            cursor += extent[Along] + Gap;
        }
    }

    protected override Vector2 MeasureMembers()
    {
        var size = Vector2.Zero;
        size[Along] = Gap * Math.Max(0, Members.Count - 1);
        foreach (var member in Members)
        {
            size[Along] += member.Preferred[Along];
            size[Across] = MathF.Max(size[Across], member.Preferred[Across]);
        }

        return size;
    }
}
