/*
 * Requires the shipped record to list gameVersion, because CheckForForceUpdate falls back on that
 * record and blocks a build it omits.
 */
namespace Quorvale.Game.State;

internal sealed class GateRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        check.Require(
            MaintenanceManager.ShippedForceUpdate().androidVersion.Contains(MaintenanceManager.gameVersion),
            MaintenanceManager.ForceUpdateFile, "$.androidVersion",
            $"without this build, {MaintenanceManager.gameVersion}, no start gets through");
    }
}
