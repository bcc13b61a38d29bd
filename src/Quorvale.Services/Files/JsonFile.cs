using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Quorvale.Services;

/// <summary>A small record kept in a file of its own. The game can go on without it, so failures are only logged.</summary>
internal sealed class JsonFile<T>(string path, ILogger logger)
    where T : new()
{
    private static readonly JsonSerializerOptions Options = new() { WriteIndented = true, RespectNullableAnnotations = true };

    public T Read()
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options) ?? new() : new();
        }
        catch (Exception exception) when (exception.IsFileFailure() || exception is JsonException)
        {
            // The exception's message could quote the file, which may hold a secret.
            logger.LogWarning("{Path} could not be read and counts as empty ({Reason})", path, exception.GetType().Name);
            return new();
        }
    }

    public void Write(T record)
    {
        try
        {
            PrivateFile.Write(path, JsonSerializer.Serialize(record, Options));
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            logger.LogWarning("{Path} could not be written: {Reason}", path, exception.Message);
        }
    }
}
