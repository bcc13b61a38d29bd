namespace Quorvale.Game.Events;

/// <summary>The booster that shortens builds.</summary>
[JsonKind("fast-build")]
public sealed class BoosterEventFastBuildConfig : BoosterEventReduceTimeConfig;
