/*
 * Offers its video while 180 to 900 seconds remain on the timer.
 */
namespace Quorvale.Game.Telemetry;

public sealed class MineAdConfig() : TimerAdConfig(shortest: 180, longest: 900);
