using SkiaSharp;

namespace Quorvale.Engine.Assets;

/// <summary>
/// Where a picture is fully opaque, on a coarse grid of cells over its whole size: what it hides wherever it is drawn, beyond
/// the one box around its middle that a rounder shape, as a cloud of puffs, fills only in part.
/// </summary>
internal sealed class OpaqueCells
{
    private const int Side = 32;

    // How many opaque cells lie above and left of each corner of the grid, so that any block of cells is counted at once.
    private readonly int[] counts = new int[(Side + 1) * (Side + 1)];

    private OpaqueCells()
    {
    }

    /// <summary>Measures a picture's pixels; none when they have no opaque cell or cannot be read.</summary>
    public static OpaqueCells? Measure(SKPixmap pixels)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        if (pixels.ColorType is not (SKColorType.Bgra8888 or SKColorType.Rgba8888) || width < Side || height < Side)
        {
            return null;
        }

        var bytes = pixels.GetPixelSpan();
        var opaque = new bool[Side * Side];
        Array.Fill(opaque, true);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // A pixel that is not opaque clears each cell that it reaches into.
                if (bytes[(y * pixels.RowBytes) + (x * 4) + 3] != 255)
                {
                    for (var row = y * Side / height; row <= (((y + 1) * Side) - 1) / height; row++)
                    {
                        for (var column = x * Side / width; column <= (((x + 1) * Side) - 1) / width; column++)
                        {
                            opaque[(row * Side) + column] = false;
                        }
                    }
                }
            }
        }

        var cells = new OpaqueCells();
        for (var row = 0; row < Side; row++)
        {
            for (var column = 0; column < Side; column++)
            {
                cells.counts[((row + 1) * (Side + 1)) + column + 1] = (opaque[(row * Side) + column] ? 1 : 0)
                    + cells.counts[(row * (Side + 1)) + column + 1] + cells.counts[((row + 1) * (Side + 1)) + column]
                    - cells.counts[(row * (Side + 1)) + column];
            }
        }

        return cells.counts[^1] > 0 ? cells : null;
    }

    /// <summary>Whether every cell that a box, in shares of the picture's size, reaches into is fully opaque.</summary>
    public bool Covers(float left, float top, float right, float bottom)
    {
        if (left < 0 || top < 0 || right > 1 || bottom > 1 || right <= left || bottom <= top)
        {
            return false;
        }

        var (first, last) = ((int)(left * Side), Math.Min(Side, (int)MathF.Ceiling(right * Side)));
        var (firstRow, lastRow) = ((int)(top * Side), Math.Min(Side, (int)MathF.Ceiling(bottom * Side)));
        var count = counts[(lastRow * (Side + 1)) + last] - counts[(firstRow * (Side + 1)) + last]
            - counts[(lastRow * (Side + 1)) + first] + counts[(firstRow * (Side + 1)) + first];
        return count == (last - first) * (lastRow - firstRow);
    }
}
