namespace Quorvale.Game.Telemetry;

/// <summary>One placement's counting window, as it is stored.</summary>
public sealed class AdsSaveDataConfig
{
    public DateTime endTime;
    public int adWatchCount;

    public void ResetConfig() => adWatchCount = 0;
}
