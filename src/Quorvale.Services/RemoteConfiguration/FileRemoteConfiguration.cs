using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Quorvale.Services;

/// <summary>
/// Ships one file for each key, content/remote/Key.json, and fetches overrides from remote-config.json in the data folder.
/// That file is an object of key and value, where a value is JSON or a string that holds JSON. Both may use <see cref="RollingDates"/>.
/// </summary>
internal sealed class FileRemoteConfiguration(ServiceFolders folders, TimeProvider time, AnswerQueue answers, ILogger logger)
    : IRemoteConfiguration
{
    private const string OverrideFileName = "remote-config.json";

    private Dictionary<string, string> defaults = [];
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public void CheckDependencies(Action<bool> answer) => answers.Post(() => answer(true));

    public IReadOnlyDictionary<string, string> ReadShippedValues()
    {
        var folder = new DirectoryInfo(Path.Combine(folders.Content, "remote"));
        return (folder.Exists ? folder.GetFiles("*.json") : [])
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file.Name), file => WithDates(File.ReadAllText(file.FullName)));
    }

    public void SetDefaults(IReadOnlyDictionary<string, string> values, Action<RequestOutcome> answer)
    {
        defaults = values.ToDictionary();
        answers.Post(() => answer(RequestOutcome.Completed));
    }

    // A missing or broken file is an empty fetch and not a failed one, after which the shipped feature flags would not be read.
    public void Fetch(Action<RequestOutcome> answer) => answers.Post(() =>
    {
        fetched = ReadOverrides();
        answer(RequestOutcome.Completed);
    });

    public void Activate() => active = fetched;

    public string? GetText(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key);

    private static JsonElement? Parse(string json)
    {
        try
        {
            return HandWrittenJson.Parse<JsonElement>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static JsonValueKind KindOf(JsonElement value) => value.ValueKind == JsonValueKind.False ? JsonValueKind.True : value.ValueKind;

    private string WithDates(string json) => RollingDates.Expand(json, time.GetLocalNow().DateTime);

    private Dictionary<string, string> ReadOverrides()
    {
        Dictionary<string, string> overrides = [];
        foreach (var entry in ReadOverrideFile())
        {
            var text = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetRawText();
            if (Parse(WithDates(text)) is { } value && CanReplace(entry.Name, value))
            {
                overrides[entry.Name] = JsonSerializer.Serialize(value);
            }
            else
            {
                logger.LogWarning("{File}: \"{Key}\" is not JSON of the shipped kind and is ignored", OverrideFileName, entry.Name);
            }
        }

        return overrides;
    }

    private bool CanReplace(string key, JsonElement value) =>
        value.ValueKind != JsonValueKind.Null
        && (!defaults.TryGetValue(key, out var text) || Parse(text) is not { } shipped || KindOf(shipped) == KindOf(value));

    private JsonProperty[] ReadOverrideFile()
    {
        // Every shipped value together is a few kilobytes; a megabyte leaves room for any honest override.
        const long LargestBytes = 1024 * 1024;
        var path = Path.Combine(folders.Data, OverrideFileName);
        try
        {
            if (!File.Exists(path))
            {
                return [];
            }

            if (!BoundedFile.TryReadText(path, LargestBytes, out var text, out var refusal))
            {
                logger.LogWarning("{File} is ignored: {Reason}", OverrideFileName, refusal);
                return [];
            }

            return [.. HandWrittenJson.Parse<JsonElement>(text).EnumerateObject()];
        }
        catch (Exception exception) when (exception.IsFileFailure() || exception is JsonException or InvalidOperationException)
        {
            logger.LogWarning("{File} is ignored: {Reason}", OverrideFileName, exception.Message);
            return [];
        }
    }
}
