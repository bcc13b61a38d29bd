using System.Text.Json;

namespace Quorvale.Engine;

/// <summary>Reads the JSON files that the engine's data comes in, such as scores and terms.</summary>
internal static class DataFiles
{
    /// <summary>Reads a file into a record and makes something of it.</summary>
    /// <param name="make">Throws a <see cref="FormatException"/> for a record that makes no sense.</param>
    /// <exception cref="InvalidDataException">The file is missing, unreadable or malformed; the message names it.</exception>
    public static T Read<TRecord, T>(string path, JsonSerializerOptions options, Func<TRecord?, T> make)
        where TRecord : class
    {
        try
        {
            return make(JsonSerializer.Deserialize<TRecord>(File.ReadAllText(path), options));
        }
        catch (Exception exception) when (exception is IOException or JsonException or FormatException)
        {
            throw new InvalidDataException($"{path}: {exception.Message}", exception);
        }
    }
}
