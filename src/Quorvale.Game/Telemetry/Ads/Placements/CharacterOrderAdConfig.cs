/*
 * Offers its video while 180 to 1200 seconds remain on the timer.
 */
namespace Quorvale.Game.Telemetry;

public sealed class CharacterOrderAdConfig() : TimerAdConfig(shortest: 180, longest: 1200);
