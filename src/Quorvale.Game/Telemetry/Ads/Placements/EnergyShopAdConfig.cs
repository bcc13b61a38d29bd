/*
 * Adds the energy count, 30 by default, to the inherited video cap.
 */
namespace Quorvale.Game.Telemetry;

public sealed class EnergyShopAdConfig : CappedAdConfig
{
    public int energyCount = 30;
}
