/*
 * Guards a BaseAd provider with the remote ads flag and forwards requests and listener
 * registrations to it. At start, if ads are enabled, it checks the connection and then initialises
 * the provider through callbacks, up to three times. OnLoadingDone runs on success, after the last
 * failure, or at once when ads are off.
 */
namespace Quorvale.Game.Telemetry;

/// <summary>The one door to rewarded videos. It grants nothing itself: each placement pays its own reward.</summary>
public sealed class AdManager(BaseAd provider) : SerializedManager<AdManager>
{
    private const int InitAttempts = 3;

    public BaseAd ads { get; } = provider;

    public bool IsAdEnable => RemoteConfigManager.Instance.IsFeatureEnable(FeatureFlagKeys.ADS_ENABLE);

    /// <summary>
    /// The flag is tested first, so with ads off the provider is not asked. That matters because
    /// MainMediationAd starts a load when asked without a ready video.
    /// </summary>
    public bool IsRewardVideoAvailable() => IsAdEnable && ads.IsRewardedVideoAvailable();

    /// <param name="successAction">Gets true for a watched video and false when there is none. A video closed early never answers.</param>
    public void ShowRewardAd(Action<bool> successAction)
    {
        // Refused requests are answered here and are not counted as clicks.
        if (!IsRewardVideoAvailable())
        {
            successAction(false);
            return;
        }

        AnalyticsEventManager.Instance.LogEvent_AdsSuccessCount("Click");
        ads.ShowRewardedVideo(successAction);
    }

    public void RegisterOnAdLoad(AdType adType, Action action) => ads.RegisterOnAdLoad(adType, action);

    public void DeregisterOnAdLoad(AdType adType, Action action) => ads.DeregisterOnAdLoad(adType, action);

    public void RegisterOnAdWatched(AdType adType, Action action) => ads.RegisterOnAdWatched(adType, action);

    public void DeregisterOnAdWatched(AdType adType, Action action) => ads.DeregisterOnAdWatched(adType, action);

    public void RegisterOnAdWatchFailed(AdType adType, Action action) => ads.RegisterOnAdWatchFailed(adType, action);

    public void DeregisterOnWatchFailed(AdType adType, Action action) => ads.DeregisterOnAdWatchFailed(adType, action);

    public void StartTestSuit() => Platform.Services.Videos.ShowTestSuite();

    protected override void OnStart()
    {
        if (IsAdEnable)
        {
            InternetManager.Instance.CheckNetConnection(() => Initialize(count: 1));
        }
        else
        {
            OnLoadingDone();
        }
    }

    /// <summary>
    /// Attempts count from 1: failures at 1 and 2 call again with 2 and 3, and a third failure
    /// still ends loading. The provider must answer the callback, or loading stays open.
    /// </summary>
    private void Initialize(int count) => ads.Initialize(succeeded =>
    {
        if (succeeded || count >= InitAttempts)
        {
            OnLoadingDone();
        }
        else
        {
            Initialize(count + 1);
        }
    });
}
