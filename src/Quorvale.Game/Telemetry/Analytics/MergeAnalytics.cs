using Quorvale.Game.Board;

namespace Quorvale.Game.Telemetry;

/// <summary>Reports every merge on the map's board.</summary>
public sealed class MergeAnalytics : Component
{
    protected override void OnStart() => ItemUpgradeManager.Current?.RegisterOnGroupMerge(AnalyticsEventManager.Instance.LogEvent_MergeData);
}
