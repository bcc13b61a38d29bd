/*
 * Covers timers with 61 to 900 seconds left and raises the default cap from four videos to eight.
 */
namespace Quorvale.Game.Telemetry;

public sealed class InstantBuildingAdConfig : TimerAdConfig
{
    public InstantBuildingAdConfig()
        : base(shortest: 61, longest: 900) => totalAd = 8;
}
