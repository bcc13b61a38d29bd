namespace Quorvale.Game.Telemetry;

/// <summary>A placement on a timer, offered while the time left is within a range, both ends included.</summary>
public abstract class TimerAdConfig(int shortest, int longest) : CappedAdConfig
{
    public int miniSecondsToWatchAd = shortest;
    public int maxSecondsToWatchAd = longest;

    public bool IsEnableAd(TimeSpan remaining) =>
        isEnable && remaining.TotalSeconds >= miniSecondsToWatchAd && remaining.TotalSeconds <= maxSecondsToWatchAd;
}
