using System.Text.Json;

namespace Quorvale.Services;

/// <summary>How a JSON text that people write is read: comments and trailing commas are welcome.</summary>
internal static class HandWrittenJson
{
    private static readonly JsonSerializerOptions Options =
        new() { AllowTrailingCommas = true, ReadCommentHandling = JsonCommentHandling.Skip };

    /// <exception cref="JsonException">The text is not JSON of that type.</exception>
    public static T? Parse<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);
}
