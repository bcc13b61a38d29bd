/*
 * Turns the short forms used in content, a key or an array of numbers, into the game's own values.
 * The base class deserialises the written form and hands it to Convert, where each subclass checks
 * that it fits. One that does not fit throws a JsonException, which ContentFiles.Parse turns into
 * a ContentException naming the file and the path.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvale.Game.Content;

/// <summary>Reads a value from a simpler form. Content is never written back.</summary>
public abstract class ContentConverter<TValue, TWritten> : JsonConverter<TValue>
{
    public sealed override TValue Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Convert(JsonSerializer.Deserialize<TWritten>(ref reader, options)!);

    public sealed override void Write(Utf8JsonWriter writer, TValue value, JsonSerializerOptions options) =>
        throw new NotSupportedException();

    protected abstract TValue Convert(TWritten written);
}

/// <summary>A picture is written as its key: "icons/coin".</summary>
internal sealed class PictureConverter : ContentConverter<Picture, string>
{
    protected override Picture Convert(string written) =>
        Picture.Exists(written) ? Picture.Get(written) : throw new JsonException($"there is no picture \"{written}\"");
}

internal sealed class Vector2Converter : ContentConverter<Vector2, float[]>
{
    /// <summary>
    /// The pattern takes exactly two numbers; a shorter or longer array is refused, not padded or
    /// cut.
    /// </summary>
    protected override Vector2 Convert(float[] written) =>
        written is [var x, var y] ? new(x, y) : throw new JsonException("expected [x, y]");
}

internal sealed class Vector3Converter : ContentConverter<Vector3, float[]>
{
    protected override Vector3 Convert(float[] written) =>
        written is [var x, var y, var z] ? new(x, y, z) : throw new JsonException("expected [x, y, z]");
}

/// <summary>A curve is written as evenly spaced values from time 0 to time 1, and eases between them.</summary>
internal sealed class CurveConverter : ContentConverter<Curve, float[]>
{
    /// <summary>
    /// Value i of n gets time i / (n - 1), so three values lie at 0, 0.5 and 1. Max keeps a single
    /// value from dividing zero by zero and puts it at time 0.
    /// </summary>
    protected override Curve Convert(float[] written) => written.Length > 0
        ? Curve.Through(written.Select((value, index) => (index / MathF.Max(1, written.Length - 1), value)))
        : throw new JsonException("a curve needs at least one value");
}

internal sealed class GridPointConverter : ContentConverter<GridPoint, int[]>
{
    protected override GridPoint Convert(int[] written) =>
        written is [var x, var z] ? new(x, z) : throw new JsonException("expected [x, z]");
}
