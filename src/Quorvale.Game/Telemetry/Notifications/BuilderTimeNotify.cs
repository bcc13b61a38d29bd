/*
 * Finds the delay for the build reminder by asking each item in use for its remaining time, with
 * thirty minutes as the limit for a long build, and taking the first positive answer.
 */
using Quorvale.Game.Producers;

namespace Quorvale.Game.Telemetry;

/// <summary>The first worker on a long build has finished.</summary>
[JsonKind("builderTime")]
public sealed class BuilderTimeNotify : SingleNotification
{
    private static readonly TimeSpan LongBuild = TimeSpan.FromMinutes(30);

    /// <summary>
    /// First means first in the list, not soonest: answers of 0, 2400 and 1900 seconds give 40
    /// minutes. Without a positive answer the result is zero, which ScheduleNotification filters
    /// out; without a worker helper it is null, which yields no reminder at all.
    /// </summary>
    protected override TimeSpan? GetFireTime(DateTime now) => WorkerHelper.Current?.WorkerUseItem
        .Select(item => TimeSpan.FromSeconds(item.GetBuilderUseTimeForNotification(LongBuild)))
        .FirstOrDefault(delay => delay > TimeSpan.Zero);
}
