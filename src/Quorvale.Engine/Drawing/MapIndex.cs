namespace Quorvale.Engine.Drawing;

/// <summary>
/// The visuals on the map, filed by where they stand on the camera's plane in squares of a few world units, so that a frame
/// looks only at the squares in view, whatever the size of the map. A visual is filed again when it or its parents move, or
/// when it says that it reaches further; one that reaches far, as the sea, is looked at in every frame.
/// </summary>
internal sealed class MapIndex
{
    private const float Side = 4;

    // A visual filed in a square reaches no further than this past its place, so squares this far out of view hold nothing to draw.
    private const float Reach = 6;

    private readonly Dictionary<(int U, int V), List<Visual>> squares = [];
    private readonly List<Visual> wide = [];
    private readonly HashSet<Visual> moved = [];
    private (Vector3 Right, Vector3 Down) plane;

    public void Clear()
    {
        squares.Clear();
        wide.Clear();
        moved.Clear();
        plane = default;
    }

    /// <summary>The visuals that have moved or changed since the last look.</summary>
    public IReadOnlyCollection<Visual> Moved => moved;

    /// <summary>Has a visual filed again at the next look, where it then stands.</summary>
    public void Refile(Visual visual) => moved.Add(visual);

    public void Remove(Visual visual)
    {
        moved.Remove(visual);
        Unfile(visual);
    }

    /// <summary>Gives the visuals that may be in a view: those of the squares that it reaches, and those that reach far.</summary>
    public void Look(Camera camera, IReadOnlyList<Visual> all, List<Visual> found)
    {
        var (right, down) = (camera.Right, -camera.Up);
        if ((right, down) != plane)
        {
            // Another way of looking files everything anew; the map's camera keeps one.
            plane = (right, down);
            squares.Clear();
            wide.Clear();
            moved.Clear();
            moved.UnionWith(all);
        }

        foreach (var visual in moved)
        {
            Unfile(visual);
            File(visual);
        }

        moved.Clear();
        found.AddRange(wide);
        var half = (Screen.Size / 2 / camera.PixelsPerUnit) + new Vector2(Reach + Side);
        var centre = OnPlane(camera.Position);
        var (least, most) = (SquareOf(centre - half), SquareOf(centre + half));
        for (var u = least.U; u <= most.U; u++)
        {
            for (var v = least.V; v <= most.V; v++)
            {
                if (squares.TryGetValue((u, v), out var filed))
                {
                    found.AddRange(filed);
                }
            }
        }
    }

    private static (int U, int V) SquareOf(Vector2 point) => ((int)MathF.Floor(point.X / Side), (int)MathF.Floor(point.Y / Side));

    private Vector2 OnPlane(Vector3 point) => new(Vector3.Dot(point, plane.Right), Vector3.Dot(point, plane.Down));

    private void File(Visual visual)
    {
        var scale = Vector3.Abs(visual.Object.WorldScale);
        var reach = visual.FurthestReach * MathF.Max(scale.X, scale.Y);
        if (!(reach <= Reach))
        {
            (visual.Filing, visual.FilingIndex) = (null, wide.Count);
            wide.Add(visual);
            return;
        }

        var square = SquareOf(OnPlane(visual.Position));
        if (!squares.TryGetValue(square, out var filed))
        {
            squares[square] = filed = [];
        }

        (visual.Filing, visual.FilingIndex) = (square, filed.Count);
        filed.Add(visual);
    }

    private void Unfile(Visual visual)
    {
        if (visual.FilingIndex < 0)
        {
            return;
        }

        var list = visual.Filing is { } square ? squares[square] : wide;
        var last = list[^1];
        list[visual.FilingIndex] = last;
        last.FilingIndex = visual.FilingIndex;
        list.RemoveAt(list.Count - 1);
        if (list.Count == 0 && visual.Filing is { } emptied)
        {
            squares.Remove(emptied);
        }

        (visual.Filing, visual.FilingIndex) = (null, -1);
    }
}
