namespace Quorvale.Game.Telemetry;

/// <summary>The event map's energy video. Its window is kept by that map's energy shop.</summary>
public sealed class ActiveEventExtraEnergy : CappedAdConfig
{
    public int energyCount = 30;

    public ActiveEventExtraEnergy() => (resetTimeInSeconds, totalAd) = (2400, 2);
}
