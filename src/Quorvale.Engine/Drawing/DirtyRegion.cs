using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvale.Engine.Drawing;

/// <summary>
/// The parts of a surface that must be drawn again, gathered on a grid of small tiles and handed out as few upright boxes.
/// A tile costs little to draw more than needed, and many small changes need not be sorted out one by one.
/// A change is left out of the tiles that something opaque drawn after it covers whole, in the frame before and in this one:
/// the sea under the land, the shore under the fog.
/// </summary>
internal sealed class DirtyRegion
{
    private const int Tile = 16;

    // Past this share, one pass over the whole surface costs less than many over parts of it.
    private const float WholeShare = 0.7f;

    private readonly List<SKRectI> boxes = [];
    private readonly List<(SKRect Area, int Now, int Before)> marks = [];
    private Covers now = new();
    private Covers before = new();
    private bool[] tiles = [];
    private int columns;
    private int rows;
    private SKSizeI size;
    private bool isWhole;
    private bool isEmpty = true;
    private bool isCovered;

    // Whether the boxes handed out cover the whole surface, tiles that changed or not.
    private bool isBoxedWhole;

    // Whether the boxes are those of the tiles as they are marked now.
    private bool areBoxesReady;

    public bool IsEmpty => isEmpty;

    /// <summary>The share of the surface that the boxes cover.</summary>
    public float Share => isEmpty ? 0 : (float)Boxes().Sum(box => (long)box.Width * box.Height) / Math.Max(1, size.Width * size.Height);

    /// <param name="keepsCover">
    /// What the last frame's ops covered, as <see cref="Cover"/> noted it for them, is what the frame before this one covers: those
    /// ops are the frame before now, on a surface of the same size.
    /// </param>
    public void Clear(SKSizeI surface, bool keepsCover = false)
    {
        keepsCover &= surface == size;
        if (surface != size)
        {
            size = surface;
            (columns, rows) = ((surface.Width + Tile - 1) / Tile, (surface.Height + Tile - 1) / Tile);
            tiles = new bool[columns * rows];
            now.Resize(tiles.Length);
            before.Resize(tiles.Length);
        }
        else
        {
            Array.Clear(tiles);
        }

        marks.Clear();
        if (keepsCover)
        {
            (before, now) = (now, before);
        }
        else
        {
            before.Clear();
        }

        now.Clear();
        (isWhole, isEmpty, isCovered, areBoxesReady) = (false, true, false, false);
    }

    /// <summary>Whether changes were noted that <see cref="Settle"/> has yet to mark.</summary>
    public bool HasPending => marks.Count > 0;

    public void AddWhole() => (isWhole, isEmpty, areBoxesReady) = (true, false, false);

    /// <summary>
    /// Notes a change that an op made, given by its place in this frame's ops and in those of the frame before (-1 where it is
    /// missing from one), to be marked at <see cref="Settle"/>. Without places, the area is marked whatever covers it.
    /// </summary>
    public void Note(SKRect area, int now = int.MaxValue, int before = int.MaxValue)
    {
        if (!isWhole && !area.IsEmpty && area.Right > 0 && area.Bottom > 0 && area.Left < size.Width && area.Top < size.Height)
        {
            marks.Add((area, now, before));
        }
    }

    /// <summary>Notes the tiles that the ops of a list, from an index on, cover whole, their places counted from an offset.</summary>
    internal void Cover(DisplayList list, int from, int offset, bool isBefore, Vector2 shift)
    {
        var side = isBefore ? before : now;
        isCovered |= !isBefore;
        var (groupStart, groupColor) = (-1, default(SKColor));
        for (var i = from; i < list.Count; i++)
        {
            ref readonly var op = ref list[i];
            var flat = op.FlatColor;
            (groupStart, groupColor) = flat is { } color && groupStart >= 0 && color == groupColor ? (groupStart, groupColor)
                : flat is { } first ? (offset + i, first) : (-1, default);
            side.SetGroup(offset + i, groupStart, groupColor);
            if (op.Solid(shift) is { Width: > 0 } solid)
            {
                var (left, top) = (Math.Max(0, (int)MathF.Ceiling(solid.Left / Tile)), Math.Max(0, (int)MathF.Ceiling(solid.Top / Tile)));
                var (right, bottom) = (Math.Min(columns, (int)MathF.Floor(solid.Right / Tile)), Math.Min(rows, (int)MathF.Floor(solid.Bottom / Tile)));
                for (var row = top; row < bottom && right > left; row++)
                {
                    Array.Fill(side.Top, offset + i, (row * columns) + left, right - left);
                    Array.Fill(side.Flat, groupStart, (row * columns) + left, right - left);
                }
            }

            if (op.Bounds is { Width: > Tile, Height: > Tile } && op.HidingCells() is { } cells)
            {
                CoverBeyondSolid(side, op, cells, offset + i, groupStart, shift);
            }
        }
    }

    /// <summary>Notes the tiles that a picture covers whole where it is opaque, around the box of <see cref="DrawOp.Solid"/>.</summary>
    private void CoverBeyondSolid(Covers side, in DrawOp op, OpaqueCells cells, int place, int groupStart, Vector2 shift)
    {
        var bounds = DrawOp.Shift(op.Bounds, shift);
        var (left, top) = (Math.Max(0, (int)MathF.Ceiling(bounds.Left / Tile)), Math.Max(0, (int)MathF.Ceiling(bounds.Top / Tile)));
        var (right, bottom) = (Math.Min(columns, (int)MathF.Floor(bounds.Right / Tile)), Math.Min(rows, (int)MathF.Floor(bounds.Bottom / Tile)));
        for (var row = top; row < bottom; row++)
        {
            for (var column = left; column < right; column++)
            {
                var tile = (row * columns) + column;
                if (side.Top[tile] != place && op.Hides(cells, SKRect.Create(column * Tile, row * Tile, Tile, Tile), shift))
                {
                    (side.Top[tile], side.Flat[tile]) = (place, groupStart);
                }
            }
        }
    }

    /// <summary>
    /// Whether an op of this frame, at its place among the ops noted by <see cref="Cover"/>, paints any pixel that is drawn again:
    /// it reaches into a tile to be drawn where no opaque op drawn after it covers that tile whole.
    /// </summary>
    public bool Shows(SKRect bounds, int op)
    {
        var (left, top) = (Math.Max(0, (int)MathF.Floor(bounds.Left) / Tile), Math.Max(0, (int)MathF.Floor(bounds.Top) / Tile));
        var (right, bottom) = (Math.Min(columns - 1, ((int)MathF.Ceiling(bounds.Right) - 1) / Tile),
            Math.Min(rows - 1, ((int)MathF.Ceiling(bounds.Bottom) - 1) / Tile));
        if (isEmpty || bounds.Right <= 0 || bounds.Bottom <= 0)
        {
            return false;
        }

        for (var row = top; row <= bottom; row++)
        {
            for (var tile = (row * columns) + left; tile <= (row * columns) + right; tile++)
            {
                if ((isBoxedWhole || tiles[tile]) && (!isCovered || now.Top[tile] <= op))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Whether the boxes handed out are one over the whole surface, which needs no clip.</summary>
    public bool IsWholeSurface => !isEmpty && Boxes() is { Count: 1 } && isBoxedWhole;

    /// <summary>Adds the boxes to draw again that reach into an area, rounded out to whole pixels.</summary>
    public void BoxesMeeting(SKRect area, List<SKRectI> met)
    {
        var pixels = SKRectI.Ceiling(area, outwards: true);
        _ = Boxes();
        foreach (ref readonly var box in CollectionsMarshal.AsSpan(boxes))
        {
            if (box.IntersectsWith(pixels))
            {
                met.Add(box);
            }
        }
    }

    /// <summary>The boxes to draw again as one region, to clip what is drawn under all the ops.</summary>
    public SKRegion Region()
    {
        var region = new SKRegion();
        foreach (var box in Boxes())
        {
            region.Op(box, SKRegionOperation.Union);
        }

        return region;
    }

    /// <summary>Marks the tiles of the changes noted, less those where they are hidden in both frames.</summary>
    public void Settle()
    {
        foreach (var (area, now, before) in marks)
        {
            Add(area, now, before);
        }

        marks.Clear();
    }

    public void Add(SKRect area) => Add(area, int.MaxValue, int.MaxValue);

    private void Add(SKRect area, int opNow, int opBefore)
    {
        if (isWhole || area.IsEmpty || area.Right <= 0 || area.Bottom <= 0 || area.Left >= size.Width || area.Top >= size.Height)
        {
            return;
        }

        var (left, top) = (Math.Max(0, (int)MathF.Floor(area.Left) / Tile), Math.Max(0, (int)MathF.Floor(area.Top) / Tile));
        var (right, bottom) = (Math.Min(columns - 1, (int)MathF.Ceiling(area.Right - 1) / Tile),
            Math.Min(rows - 1, (int)MathF.Ceiling(area.Bottom - 1) / Tile));
        for (var row = top; row <= bottom; row++)
        {
            for (var tile = (row * columns) + left; tile <= (row * columns) + right; tile++)
            {
                if (!tiles[tile] && !IsHidden(tile, opNow, opBefore))
                {
                    (tiles[tile], isEmpty, areBoxesReady) = (true, false, false);
                }
            }
        }
    }

    /// <summary>The boxes to draw again, each a run of tiles in a row, stretched over the rows below that share it.</summary>
    public IReadOnlyList<SKRectI> Boxes()
    {
        if (areBoxesReady)
        {
            return boxes;
        }

        boxes.Clear();
        (isBoxedWhole, areBoxesReady) = (false, true);
        if (isEmpty)
        {
            return boxes;
        }

        if (isWhole || tiles.Count(marked => marked) > WholeShare * tiles.Length)
        {
            boxes.Add(SKRectI.Create(size));
            isBoxedWhole = true;
            return boxes;
        }

        var open = new Dictionary<(int Left, int Right), int>();
        for (var row = 0; row <= rows; row++)
        {
            var runs = new HashSet<(int Left, int Right)>();
            for (var column = 0; row < rows && column < columns; column++)
            {
                if (tiles[(row * columns) + column])
                {
                    var start = column;
                    while (column + 1 < columns && tiles[(row * columns) + column + 1])
                    {
                        column++;
                    }

                    runs.Add((start, column));
                }
            }

            foreach (var (run, firstRow) in open.Where(entry => !runs.Contains(entry.Key)).ToList())
            {
                boxes.Add(Clamp(SKRectI.Create(run.Left * Tile, firstRow * Tile, (run.Right - run.Left + 1) * Tile, (row - firstRow) * Tile)));
                open.Remove(run);
            }

            foreach (var run in runs)
            {
                open.TryAdd(run, row);
            }
        }

        return boxes;
    }

    /// <summary>
    /// Whether a change of an op leaves a tile as it was: something opaque covers the tile after the op in both frames, or the
    /// op is one of a run of fills of one colour, and one of those fills covers the tile whole in both frames.
    /// </summary>
    private bool IsHidden(int tile, int opNow, int opBefore)
    {
        if (now.Top[tile] > opNow && before.Top[tile] > opBefore)
        {
            return true;
        }

        if (opNow < 0 || opNow >= now.GroupCount || opBefore < 0 || opBefore >= before.GroupCount)
        {
            return false;
        }

        var (group, color) = now.GroupOf(opNow);
        var (groupBefore, colorBefore) = before.GroupOf(opBefore);
        return group >= 0 && now.Flat[tile] == group && groupBefore >= 0 && before.Flat[tile] == groupBefore && color == colorBefore;
    }

    private SKRectI Clamp(SKRectI box) => SKRectI.Intersect(box, SKRectI.Create(size));

    /// <summary>What covers the tiles in one frame.</summary>
    private sealed class Covers
    {
        private readonly List<(int Start, SKColor Color)> groups = [];

        /// <summary>For each tile, the last op that covers it whole, or -1.</summary>
        public int[] Top { get; private set; } = [];

        /// <summary>For each tile, the first op of the run of one colour whose fill covers it last, or -1.</summary>
        public int[] Flat { get; private set; } = [];

        public int GroupCount => groups.Count;

        public void Resize(int tiles) => (Top, Flat) = (new int[tiles], new int[tiles]);

        public void Clear()
        {
            Array.Fill(Top, -1);
            Array.Fill(Flat, -1);
            groups.Clear();
        }

        public void SetGroup(int op, int start, SKColor color)
        {
            while (groups.Count <= op)
            {
                groups.Add((-1, default));
            }

            groups[op] = (start, color);
        }

        public (int Start, SKColor Color) GroupOf(int op) => groups[op];
    }
}
