namespace Quorvale.Game.State;

/// <summary>An announced break, in the device's local time. Both ends are included.</summary>
public sealed class MaintenanceBreakConfig
{
    public string message = "";
    public DateTime startDate;
    public DateTime endDate;
}
