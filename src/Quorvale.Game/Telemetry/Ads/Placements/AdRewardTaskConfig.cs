namespace Quorvale.Game.Telemetry;

public sealed class AdRewardTaskConfig : AdPlacementConfig
{
    public int unlockLevel = 4;

    /// <summary>How many hours a list of tasks lasts.</summary>
    public int resetHour = 4;
}
