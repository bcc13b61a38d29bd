using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvale.Services;

/// <summary>
/// telemetry.jsonl, where everything that would be reported ends up. Each line is an object that
/// begins with "time", "service" and "kind". Nothing leaves the machine.
/// </summary>
internal sealed class TelemetryJournal(string dataFolder, TimeProvider time) : IDisposable
{
    private const string FileName = "telemetry.jsonl";
    private const long MaxBytes = 4 * 1024 * 1024;

    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly RollingFile file = new(Path.Combine(dataFolder, FileName), MaxBytes);

    public void Record(string service, string kind, params ReadOnlySpan<(string Name, JsonNode? Value)> details)
    {
        var line = new JsonObject { ["time"] = time.GetLocalNow(), ["service"] = service, ["kind"] = kind };
        foreach (var (name, value) in details)
        {
            line[name] = value;
        }

        file.AppendLine(line.ToJsonString(Readable));
    }

    public void Flush() => file.Flush();

    public void Dispose() => file.Dispose();
}
