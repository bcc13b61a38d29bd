/*
 * Leaves a subclass only Convert to write: Read deserialises the written form with the options in
 * use, so the other converters apply inside it, and passes the result on.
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
