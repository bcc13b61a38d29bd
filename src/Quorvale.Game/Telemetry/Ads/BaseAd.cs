/*
 * Holds listeners per ad type for three events, plus a single rewarded callback, while its own
 * load and show methods do nothing or only store that callback. A subclass overrides them and
 * calls the matching On methods when its service reports back. A watched video reaches
 * DeliverReward after a short delay, whereas a failed one is answered immediately.
 */
namespace Quorvale.Game.Telemetry;

/// <summary>A provider of ads that has none. It keeps the listeners and the one waiting request for those that do.</summary>
public class BaseAd
{
    public const float RewardDelaySeconds = 0.2f;

    /// <summary>
    /// Each dictionary has an entry for every AdType value, so registering or raising with a
    /// defined type finds its listeners without a check.
    /// </summary>
    private readonly Dictionary<AdType, Listeners> onAdLoadEvent = ListenersByType();
    private readonly Dictionary<AdType, Listeners> onAdWatchedEvent = ListenersByType();
    private readonly Dictionary<AdType, Listeners> onAdWatchFailed = ListenersByType();
    private Action<bool>? rewardedAdAction;

    protected Action<bool>? onInitDone { get; private set; }

    /// <summary>
    /// Only stores the callback. A subclass has to invoke it to report the outcome, as
    /// AltMediationAd does after calling the base.
    /// </summary>
    public virtual void Initialize(Action<bool>? onInitDone) => this.onInitDone = onInitDone;

    public virtual bool IsInitialize() => true;

    public virtual void LoadInterstitial()
    {
    }

    public virtual void ShowInterstitial()
    {
    }

    public virtual void OnInterstitialLoadSuccess() => OnAdLoad(AdType.InterstitialAd);

    public virtual void OnInterstitialLoadFail()
    {
    }

    public virtual bool IsInterstitialAvailable() => false;

    /// <summary>The callback is kept, answered or not, until the next request replaces it.</summary>
    public virtual void ShowRewardedVideo(Action<bool> rewardedAdSuccess) => rewardedAdAction = rewardedAdSuccess;

    public virtual void LoadRewardedVideo()
    {
    }

    public virtual void OnRewardedVideoLoadSuccess() => OnAdLoad(AdType.RewardedAd);

    public virtual void OnRewardedVideoLoadFail()
    {
    }

    public virtual bool IsRewardedVideoAvailable() => false;

    /// <summary>
    /// The callback is read when the delay ends, not when it starts, so it must not be replaced
    /// within those 0.2 seconds. PlaceholderVideoView lingers for 0.25 seconds for that reason.
    /// </summary>
    public virtual void OnRewardAdShowSuccess() => RoutineRunner.instance.Wait(RewardDelaySeconds, DeliverReward);

    /// <summary>
    /// A failure answers the request before raising the listeners, with neither the delay nor the
    /// analytics of a success.
    /// </summary>
    public virtual void OnRewardAdShowFail()
    {
        rewardedAdAction?.Invoke(false);
        OnAdWatchFailed(AdType.RewardedAd);
    }

    public virtual void LoadBanner()
    {
    }

    public virtual void OnBannerLoadSuccess() => OnAdLoad(AdType.BannerAd);

    public virtual void OnBannerLoadFail()
    {
    }

    public virtual bool IsBannerAvailable() => false;

    public void RegisterOnAdLoad(AdType adType, Action action) => onAdLoadEvent[adType].Add(action);

    public void DeregisterOnAdLoad(AdType adType, Action action) => onAdLoadEvent[adType].Remove(action);

    public void RegisterOnAdWatched(AdType adType, Action action) => onAdWatchedEvent[adType].Add(action);

    public void DeregisterOnAdWatched(AdType adType, Action action) => onAdWatchedEvent[adType].Remove(action);

    public void RegisterOnAdWatchFailed(AdType adType, Action action) => onAdWatchFailed[adType].Add(action);

    public void DeregisterOnAdWatchFailed(AdType adType, Action action) => onAdWatchFailed[adType].Remove(action);

    public void OnAdLoad(AdType adType) => onAdLoadEvent[adType].Raise();

    public void OnAdWatched(AdType adType) => onAdWatchedEvent[adType].Raise();

    public void OnAdWatchFailed(AdType adType) => onAdWatchFailed[adType].Raise();

    private static Dictionary<AdType, Listeners> ListenersByType() =>
        Enum.GetValues<AdType>().ToDictionary(type => type, _ => new Listeners());

    /// <summary>
    /// Answers the requester first and raises the listeners second, so they run after the
    /// placement's callback. The analytics counts come last.
    /// </summary>
    private void DeliverReward()
    {
        rewardedAdAction?.Invoke(true);
        OnAdWatched(AdType.RewardedAd);
        AnalyticsEventManager.Instance.LogEvent_AdsSuccessCount("Success");
        AnalyticsEventManager.Instance.AudienceEvent(AudienceEventNames.Ad_count);
    }
}
