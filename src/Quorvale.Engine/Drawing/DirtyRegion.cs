using SkiaSharp;

namespace Quorvale.Engine.Drawing;

/// <summary>
/// The parts of a surface that must be drawn again, gathered on a grid of small tiles and handed out as few upright boxes.
/// A tile costs little to draw more than needed, and many small changes need not be sorted out one by one.
/// </summary>
internal sealed class DirtyRegion
{
    private const int Tile = 32;

    // Past this share, one pass over the whole surface costs less than many over parts of it.
    private const float WholeShare = 0.7f;

    private readonly List<SKRectI> boxes = [];
    private bool[] tiles = [];
    private int columns;
    private int rows;
    private SKSizeI size;
    private bool isWhole;
    private bool isEmpty = true;

    public bool IsEmpty => isEmpty;

    public void Clear(SKSizeI surface)
    {
        if (surface != size)
        {
            size = surface;
            (columns, rows) = ((surface.Width + Tile - 1) / Tile, (surface.Height + Tile - 1) / Tile);
            tiles = new bool[columns * rows];
        }
        else
        {
            Array.Clear(tiles);
        }

        (isWhole, isEmpty) = (false, true);
    }

    public void AddWhole() => (isWhole, isEmpty) = (true, false);

    public void Add(SKRect area)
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
            Array.Fill(tiles, true, (row * columns) + left, right - left + 1);
        }

        isEmpty = false;
    }

    /// <summary>The boxes to draw again, each a run of tiles in a row, stretched over the rows below that share it.</summary>
    public IReadOnlyList<SKRectI> Boxes()
    {
        boxes.Clear();
        if (isEmpty)
        {
            return boxes;
        }

        if (isWhole || tiles.Count(marked => marked) > WholeShare * tiles.Length)
        {
            boxes.Add(SKRectI.Create(size));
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

    private SKRectI Clamp(SKRectI box) => SKRectI.Intersect(box, SKRectI.Create(size));
}
