using System.Text.Json.Nodes;
using Quorvale.Game.Telemetry;

namespace Quorvale.Testing;

public sealed partial class GameDriver
{
    /// <summary>Sits through the video that has just been asked for, until its reward is paid and its panel has gone.</summary>
    public void WatchVideo()
    {
        RunUntil(IsOpen<PlaceholderVideoView>, limitSeconds: 1);
        RunUntil(() => !View<PlaceholderVideoView>().IsActive);
        Settle();
    }

    /// <summary>Every design text reported so far, such as "Merge_Data:coin_0:3".</summary>
    public List<string> DesignEvents() => [.. JournalEvents("design").Select(line => $"{line["name"]}")];

    /// <summary>Every named event reported so far, as "name{key=value|key=value}".</summary>
    public List<string> NamedEvents() =>
    [
        .. JournalEvents("analytics").Select(line =>
            $"{line["name"]}{{{string.Join('|', line["parameters"]!.AsObject().Select(pair => $"{pair.Key}={pair.Value}"))}}}"),
    ];

    /// <summary>One service's lines of a kind in telemetry.jsonl.</summary>
    public List<JsonNode> JournalEvents(string service, string kind = "event")
    {
        if (host is not null)
        {
            Step();
        }

        using var file = File.Open(Path.Combine(DataFolder, "telemetry.jsonl"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(file);
        return
        [
            .. reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => JsonNode.Parse(line)!)
                .Where(line => $"{line["service"]}" == service && $"{line["kind"]}" == kind),
        ];
    }
}
