using Quorvale.Services;

namespace Quorvale.Game.Telemetry;

/// <summary>The event tokens of one milestone. An empty token sends nothing.</summary>
public sealed record AttributionEventConfig(string startId = "", string completeId = "");

/// <summary>How the attribution service is started, and which milestones it is told of.</summary>
public sealed record AttributionConfig
{
    public const string FileName = "telemetry/attribution.json";

    public AttributionOptions options = new();
    public Dictionary<int, AttributionEventConfig> levelEventConfigs = [];

    /// <summary>By tutorial id, then by step id.</summary>
    public Dictionary<int, Dictionary<int, AttributionEventConfig>> tutorialEventConfigs = [];

    public string starterOfferUiButtonClickID = "";
    public string starterOfferBuyButtonClickID = "";

    public static AttributionConfig Load() => ContentFiles.Read<AttributionConfig>(FileName);
}
