/*
 * Reads a grid point from an array of exactly two integers, x before z.
 */
using System.Text.Json;
using Quorvale.Game.Board;

namespace Quorvale.Game.Content;

internal sealed class GridPointConverter : ContentConverter<GridPoint, int[]>
{
    protected override GridPoint Convert(int[] written) =>
        written is [var x, var z] ? new(x, z) : throw new JsonException("expected [x, z]");
}
