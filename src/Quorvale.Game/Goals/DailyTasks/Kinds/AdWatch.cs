using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Goals;

/// <summary>Counts the rewarded videos watched, wherever they were offered.</summary>
[JsonKind(nameof(AdWatch))]
public sealed class AdWatch : CountingTask
{
    public override void Init(Dictionary<string, object?>? data)
    {
        base.Init(data);
        AdManager.Instance.RegisterOnAdWatched(AdType.RewardedAd, Report);
    }

    public override void StopListening() => AdManager.Current?.DeregisterOnAdWatched(AdType.RewardedAd, Report);

    // One listener for all tasks of this kind, so that a video is reported once however many of them are current.
    private static void Report() => DailyTaskManager.Instance.UpdateTask(DailyMissionType.AdWatch, 1);
}
