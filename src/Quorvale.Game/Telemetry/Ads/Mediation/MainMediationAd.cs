using Quorvale.Services;

namespace Quorvale.Game.Telemetry;

/// <summary>Keeps one video of the main mediation service loaded, shows it, and reports what it earned.</summary>
public sealed class MainMediationAd(MediationConfig config) : BaseAd, IRewardedVideoListener
{
    /// <summary>An impression said to have earned more than this is taken for a mistake.</summary>
    private const double HighestCredibleRevenue = 250_000;

    private static readonly (string Key, double Threshold)[] RevenueBands =
    [
        ("CPM_greaterthan_1000", 100_000),
        ("CPM_greaterthan_500", 50_000),
        ("CPM_greaterthan_100", 10_000),
        ("CPM_greaterthan_10", 1_000),
    ];

    private static IVideoMediation Service => Platform.Services.Videos;

    /// <summary>Answers at once: start-up does not wait for the service.</summary>
    public override void Initialize(Action<bool>? onInitDone)
    {
        Service.Initialise(config.sdkKey, onInitialised: () =>
        {
            Service.Listener = this;
            LoadRewardedVideo();
        });
        onInitDone?.Invoke(true);
    }

    public override bool IsInitialize() => Service.IsInitialised;

    public override void LoadRewardedVideo() => ReportingFailure(Service.Load);

    public override void OnRewardedVideoLoadFail() => LoadRewardedVideo();

    /// <summary>Asking while no video is ready starts a load.</summary>
    public override bool IsRewardedVideoAvailable()
    {
        if (Service.IsReady(config.rewardedVideoId))
        {
            return true;
        }

        LoadRewardedVideo();
        return false;
    }

    public override void ShowRewardedVideo(Action<bool> rewardedAdSuccess)
    {
        base.ShowRewardedVideo(rewardedAdSuccess);
        ReportingFailure(Service.Show);
    }

    void IRewardedVideoListener.OnLoaded()
    {
        Log.Debug("Rewarded ad loaded");
        OnRewardedVideoLoadSuccess();
    }

    void IRewardedVideoListener.OnLoadFailed(string errorCode)
    {
        Log.Debug($"Rewarded ad failed to load with error code: {errorCode}");
        OnRewardedVideoLoadFail();
    }

    void IRewardedVideoListener.OnDisplayed() => Log.Debug("Rewarded ad displayed");

    void IRewardedVideoListener.OnFailedToDisplay()
    {
        // Answering false would cost the player the pixie that offered the video.
    }

    void IRewardedVideoListener.OnClicked() => Log.Debug("Rewarded ad clicked");

    void IRewardedVideoListener.OnHidden()
    {
        Log.Debug("Rewarded ad dismissed");
        LoadRewardedVideo();
    }

    void IRewardedVideoListener.OnRewardReceived()
    {
        Log.Debug("Rewarded ad received reward");
        OnRewardAdShowSuccess();
    }

    void IRewardedVideoListener.OnRevenuePaid(AdRevenue revenue)
    {
        Log.Debug($"Rewarded ad revenue paid {revenue.Amount}");
        var value = revenue.Amount * AnalyticsEventManager.RevenueUnitsPerDollar;
        if (value > HighestCredibleRevenue)
        {
            return;
        }

        Log.Debug($"Rewarded ad revenue value {value}");
        foreach (var (key, threshold) in RevenueBands)
        {
            SendRevenueBandEvent(key, threshold, value);
        }

        if (Service.HasConfiguration)
        {
            TrackAdRevenue(revenue);
        }
    }

    private static void SendRevenueBandEvent(string key, double threshold, double value) =>
        AnalyticsEventManager.Instance.LogEvent_AdRevenueBand(key, threshold, value);

    private static void TrackAdRevenue(AdRevenue adInfo) => AttributionManager.Instance.TrackAdRevenue(adInfo);

    // Whatever a foreign service throws, the game goes on without the video.
    private void ReportingFailure(Action<string> request)
    {
        try
        {
            request(config.rewardedVideoId);
        }
        catch (Exception exception)
        {
            AnalyticsEventManager.Instance.LogEvent_ANR(exception.ToString().GetEventTitle());
        }
    }
}
