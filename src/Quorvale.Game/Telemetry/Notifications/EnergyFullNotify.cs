namespace Quorvale.Game.Telemetry;

/// <summary>The main energy has refilled. The unit under way is counted in full.</summary>
[JsonKind("energyFull")]
public sealed class EnergyFullNotify : SingleNotification
{
    protected override TimeSpan? GetFireTime(DateTime now)
    {
        var energy = DataManager.Energy;
        return TimeSpan.FromSeconds(energy.unitTimeUpdate) * (energy.defaultValue - energy.Value);
    }
}
