/*
 * Adds a wait range, 150 to 300 by default, to the inherited video cap.
 */
namespace Quorvale.Game.Telemetry;

public sealed class PixiAdConfig : CappedAdConfig
{
    public int minWaitTime = 150;
    public int maxWaitTime = 300;
}
