/*
 * Reads a vector from exactly three numbers in the order x, y, z; any other length throws.
 */
using System.Text.Json;

namespace Quorvale.Game.Content;

internal sealed class Vector3Converter : ContentConverter<Vector3, float[]>
{
    protected override Vector3 Convert(float[] written) =>
        written is [var x, var y, var z] ? new(x, y, z) : throw new JsonException("expected [x, y, z]");
}
