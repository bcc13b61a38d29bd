namespace Quorvale.Game.Telemetry;

/// <summary>A placement that allows only so many videos in each window of time.</summary>
public abstract class CappedAdConfig : AdPlacementConfig
{
    public int resetTimeInSeconds = 14400;
    public int totalAd = 4;
}
