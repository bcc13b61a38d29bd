/*
 * Offers an ad from 30 minutes to 24 hours remaining, inclusive.
 */
namespace Quorvale.Game.Telemetry;

public sealed class TimeReduceBuildingAdConfig() : TimerAdConfig(shortest: 1800, longest: 86400)
{
    public int timeReduceInSeconds = 900;
}
