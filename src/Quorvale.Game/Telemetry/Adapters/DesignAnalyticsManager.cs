namespace Quorvale.Game.Telemetry;

// TODO(Telemetry): the design events.
public sealed class DesignAnalyticsManager : Manager<DesignAnalyticsManager>;
