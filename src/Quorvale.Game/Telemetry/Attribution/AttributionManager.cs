/*
 * Turns game progress into event tokens and passes them to the platform's attribution service. The
 * service is started in OnCreate, and OnStart begins a routine that waits for the level and
 * tutorial sources before it subscribes to them. From then on their callbacks look up a milestone
 * in the config and send its token through TrackEvent, which drops missing and empty ones. Offer
 * clicks take the same way, while ad revenue and pauses go straight to the service.
 */
using Quorvale.Game.Goals;
using Quorvale.Services;

namespace Quorvale.Game.Telemetry;

/// <summary>Reports level and tutorial milestones, starter-offer clicks and video revenue to the attribution service.</summary>
public sealed class AttributionManager(AttributionConfig config) : SerializedManager<AttributionManager>
{
    private const string RevenueSource = "main_mediation";

    private static IAttribution Service => Platform.Services.Attribution;

    /// <summary>
    /// The one gate for tokens: lookups may hand over null for an unknown milestone, and configs
    /// may leave a token empty, so callers need no check of their own.
    /// </summary>
    public void TrackEvent(string? id)
    {
        if (!string.IsNullOrEmpty(id))
        {
            Service.TrackEvent(id);
        }
    }

    /// <summary>A level counts as completed only when the next one has a milestone too.</summary>
    public void LevelEvent(int level)
    {
        // Reaching level 5 sends the start token of 5 and then the complete token of 4. If 5 has
        // no entry, nothing is sent, not even for 4; if only 4 has none, the start token still
        // goes out.
        if (config.levelEventConfigs.TryGetValue(level, out var reached))
        {
            TrackEvent(reached.startId);
            TrackEvent(config.levelEventConfigs.GetValueOrDefault(level - 1)?.completeId);
        }
    }

    public void TutorialStartEvent(int tutorialId, int stepId) => TrackEvent(FindStep(tutorialId, stepId)?.startId);

    public void TutorialEndEvent(int tutorialId, int stepId) => TrackEvent(FindStep(tutorialId, stepId)?.completeId);

    public void StarterOfferUiButtonClickEvent() => TrackEvent(config.starterOfferUiButtonClickID);

    public void StarterOfferBuyButtonClickEvent() => TrackEvent(config.starterOfferBuyButtonClickID);

    /// <summary>
    /// Works on a copy of the record in which only source and currency are replaced. The amount is
    /// not converted, so it must already be in US dollars.
    /// </summary>
    public void TrackAdRevenue(AdRevenue adInfo) => Service.TrackAdRevenue(adInfo with { Source = RevenueSource, Currency = "USD" });

    protected override void OnCreate()
    {
        base.OnCreate();
        Service.Start(config.options);
    }

    protected override void OnStart() => StartRoutine(FollowProgress());

    protected override void OnPause(bool paused) => Service.SetPaused(paused);

    private IEnumerator<Wait> FollowProgress()
    {
        // Both managers are used right below, and either may come into being after this one.
        // Progress made before the subscription is not caught up on here.
        yield return Wait.Until(() => TutorialManager.Exists && DataManager.Exists);
        DataManager.Level.RegisterOnCurrencyChangeEvent(LevelEvent);
        TutorialManager.Instance.RegisterOnTutorialStepStart(TutorialStartEvent);
        TutorialManager.Instance.RegisterOnTutorialStepComplete(TutorialEndEvent);
    }

    /// <summary>
    /// An unknown tutorial and an unknown step both give null, which TrackEvent then ignores.
    /// </summary>
    private AttributionEventConfig? FindStep(int tutorialId, int stepId) =>
        config.tutorialEventConfigs.GetValueOrDefault(tutorialId)?.GetValueOrDefault(stepId);
}
