/*
 * Reads a vector from exactly two numbers, x first; any other length throws.
 */
using System.Text.Json;

namespace Quorvale.Game.Content;

internal sealed class Vector2Converter : ContentConverter<Vector2, float[]>
{
    protected override Vector2 Convert(float[] written) =>
        written is [var x, var y] ? new(x, y) : throw new JsonException("expected [x, y]");
}
