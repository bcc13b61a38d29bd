using Quorvale.Game.Board;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Producers;

/// <summary>What a watched video does for something that is being built.</summary>
public static class BuildVideo
{
    /// <summary>Finishes or shortens the build, as the ad rules say for the time that is left, and records the watch.</summary>
    public static void Redeem(BaseItem item, TimeSpan remaining, Action finish, Action<TimeSpan> shorten)
    {
        var secondsOff = AdConfigManager.Instance.GetBuildingSubtractTime(TimeSpan.FromSeconds((int)remaining.TotalSeconds));
        if (secondsOff == AdConfigManager.FinishesAtOnce)
        {
            finish();
            Record(item, AdsRewardType.InstantBuild, "InstantBuild ", AudienceEventNames.Ad_instant_build);
        }
        else if (secondsOff != AdConfigManager.NoAd)
        {
            shorten(TimeSpan.FromSeconds(secondsOff));
            Record(item, AdsRewardType.TimeReduce, "Speedup ", AudienceEventNames.Ad_speed_up);
        }
    }

    private static void Record(BaseItem item, AdsRewardType adType, string action, string audienceEvent)
    {
        AdConfigManager.Instance.WatchedAd(adType);
        AnalyticsEventManager.Instance.LogEvent_Ads_SpeedUp(action, item.MyItemID, item.Level);
        AnalyticsEventManager.Instance.AudienceEvent(audienceEvent);
    }
}
