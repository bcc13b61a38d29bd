namespace Quorvale.Game.Telemetry;

/// <summary>How this build identifies itself to the two mediation services.</summary>
public sealed record MediationConfig(string sdkKey, string rewardedVideoId, string altApplicationId, bool useDevelopmentConfig)
{
    public const string FileName = "telemetry/mediation.json";

    public static MediationConfig Load() => ContentFiles.Read<MediationConfig>(FileName);
}
