using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Events;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Scenes;

namespace Quorvale.Game.Shop;

/// <summary>Decides which offers the player sees and when. It lives in "Intro", because every map calls it.</summary>
public sealed partial class IAPOfferManager : SerializedManager<IAPOfferManager>
{
    public const int StarterOfferId = 3;

    private const int StarterOfferLevel = 6;
    private const int StarterOfferDays = 4;
    private const float StarterOfferDelay = 30;
    private const int DecoyOfferLevel = 4;
    private const int PermanentOfferLevel = 6;

    private readonly List<IAPOfferView> activeOfferViews = [];
    private List<DecoyOfferRemoteConfig> decoyOfferRemoteConfigs = [];
    private List<PermanentRemoteConfig> permanentRemoteConfigs = [];
    private OfferDataConfig offerDataConfig = new();

    public bool IsOfferEnable => RemoteConfigManager.Instance.IsFeatureEnable(FeatureFlagKeys.IAP_OFFER_ENABLE);

    public bool IsDecoyOfferEnable => DataManager.Level.Value >= DecoyOfferLevel;

    public bool IsActivePermanentOffer =>
        DataManager.Level.Value >= PermanentOfferLevel
        && RemoteConfigManager.Instance.IsFeatureEnable(FeatureFlagKeys.PERMANENT_OFFER_ENABLE);

    public bool IsStarterOfferEnd => offerDataConfig.IsOfferFinish(StarterOfferId);

    public bool IsActiveStarterOffer { get; private set; }

    private static IAPViewData Table => ItemCatalogManager.Instance.IAPViewData;

    /// <summary>The main map's HUD, or none on another map.</summary>
    private static MainView? Hud => GameplayUIManager.Current?.FindView<MainView>();

    /// <summary>Rebuilds the buttons and the scheduled ends, which do not outlive the map.</summary>
    public void Init()
    {
        // Runs that ended while the game was closed go first, so that a weekend taken last week returns this week.
        foreach (var (offerId, _) in offerDataConfig.data.Where(offer => offer.Value < Time.Now).ToList())
        {
            OnOfferStop(offerId);
        }

        foreach (var offerId in offerDataConfig.data.Keys.ToList())
        {
            BoundEnd(offerId, DateTime.MinValue);
        }

        foreach (var weekend in Table.iAPWeekEndOfferViews.Where(offer => offer.IsActiveWeekEndOffer()))
        {
            offerDataConfig.AddOfferEndTime(weekend.offerId, weekend.EndTime());
            StartOffer(weekend.offerId, weekend.EndTime(), canShow: true);
        }

        foreach (var (offerId, endTime) in offerDataConfig.data.ToList())
        {
            if (!offerDataConfig.IsOfferFinish(offerId) && TimedOffer(offerId) is { } offer)
            {
                IsActiveStarterOffer |= offerId == StarterOfferId;
                RunUntil(endTime, offerId, offer);
            }
        }

        if (DataManager.Level.Value == StarterOfferLevel && IsOfferEnable
            && !offerDataConfig.data.ContainsKey(StarterOfferId) && !IsStarterOfferEnd)
        {
            IsActiveStarterOffer = true;
            ScheduleStarterOffer();
        }

        CheckPermanentOffer();
        PassiveEventManager.Instance.RegisterOnInitDone(SetDecoyOffer);
        DataManager.Level.RegisterOnCurrencyChangeEvent(SetDecoyOffer);
    }

    /// <summary>Opens an offer of any kind. An unknown id opens nothing, and neither does one that was taken or has ended.</summary>
    public void ShowIAPOffer(int offerId, Action? successAction = null)
    {
        if (!offerDataConfig.IsOfferFinish(offerId) && !offerDataConfig.IsOfferTaken(offerId))
        {
            Open(TimedOffer(offerId) ?? WeekendOffer(offerId) ?? Table.passiveEventOffer.GetValueOrDefault(offerId), successAction);
        }
    }

    public void StartOffer(int offerId, DateTime endTime, bool canShow)
    {
        if (!IsOfferEnable)
        {
            return;
        }

        if (WeekendOffer(offerId) is { } weekend && !offerDataConfig.IsOfferTaken(offerId))
        {
            RoutineRunner.instance.WaitAndInvoke(() => BoundEnd(offerId, endTime), () => Hud?.RemoveOfferButton(offerId));
            Hud?.AddOfferButton(offerId, weekend.offerViewButton);
            Open(canShow ? weekend : null);
        }

        if (!offerDataConfig.data.ContainsKey(offerId) && !offerDataConfig.IsOfferFinish(offerId))
        {
            offerDataConfig.AddOfferEndTime(offerId, endTime);
            SaveData();
            RunUntil(endTime, offerId, TimedOffer(offerId));
            Open(canShow ? TimedOffer(offerId) : null);
        }
    }

    /// <summary>
    /// Everything here is given without payment, so a scheduled offer is given once: a timed one then ends for good,
    /// and one that returns stays away until its run is over. Offers opened on demand are limited by their openers.
    /// </summary>
    public void OnOfferTaken(int offerId)
    {
        if (!offerDataConfig.data.ContainsKey(offerId))
        {
            return;
        }

        if (TimedOffer(offerId) is not null)
        {
            OnOfferStop(offerId);
            return;
        }

        Hud?.RemoveOfferButton(offerId);
        offerDataConfig.AddToTakenOfferID(offerId);
        SaveData();
    }

    public void StopIAPOffer(int offerId) => OnOfferStop(offerId);

    public void ShowPassiveEventIAPOffer(int offerId, DateTime endTime, bool canShow) =>
        ShowEventOffer(offerId, endTime, canShow, button => Hud?.AddOfferButton(offerId, button));

    public void ShowActiveEventIAPOffer(int offerId, DateTime endTime, bool canShow) => ShowEventOffer(
        offerId, endTime, canShow, button => GameplayUIManager.Instance.FindView<ActiveEventMainView>()?.AddOfferButton(offerId, button));

    /// <summary>The minimum date for an offer that has no end.</summary>
    public DateTime GetEndTime(int offerId) => Countdown.Bounded(offerDataConfig.data.GetValueOrDefault(offerId), LatestEnd(offerId));

    public bool IsPassiveEventOfferId(int offerId) => Table.passiveEventOffer.ContainsKey(offerId);

    public IReadOnlyList<DecoyOfferRemoteConfig> GetDecoyOfferConfig() => decoyOfferRemoteConfigs;

    public IReadOnlyList<PermanentRemoteConfig> GetPermanentRemoteConfig() => permanentRemoteConfigs;

    public void HideIAPView(IAPOfferView view)
    {
        activeOfferViews.Remove(view);
        view.Object.Destroy();
    }

    public void CheckPermanentOffer() => SetPermanentOffer(!IsActiveStarterOffer);

    public void SetPermanentOffer(bool isActive) => Hud?.SetPermanentOfferButton(isActive);

    public void SetDecoyOffer() => Hud?.SetDecoyOfferButton();

    public void SaveData() => DataManager.Instance.SaveIAPData(SaveJson.Write(offerDataConfig));

    protected override void OnCreate()
    {
        base.OnCreate();
        decoyOfferRemoteConfigs = RemoteConfigManager.Instance.GetRemoteData(RemoteConfigKeys.DECOY_OFFER, decoyOfferRemoteConfigs);
        permanentRemoteConfigs = RemoteConfigManager.Instance.GetRemoteData(RemoteConfigKeys.PERMANENT_OFFER, permanentRemoteConfigs);
        offerDataConfig = SaveJson.Read<OfferDataConfig>(DataManager.Instance.GetIAPData(), "IapOfferData") ?? new();
        DataManager.Level.RegisterOnCurrencyChangeEvent(StartStarterOffer);
    }

    private static IAPDataConfig? TimedOffer(int offerId) => Table.iAPOfferViews.Find(offer => offer.offerId == offerId);

    private static IAPWeekEndOfferDataConfig? WeekendOffer(int offerId) =>
        Table.iAPWeekEndOfferViews.Find(offer => offer.offerId == offerId);

    private void SetDecoyOffer(int level)
    {
        if (IsDecoyOfferEnable)
        {
            SetDecoyOffer();
        }
    }

    private void StartStarterOffer(int level)
    {
        IsActiveStarterOffer = level == StarterOfferLevel && IsOfferEnable;
        if (IsActiveStarterOffer)
        {
            ScheduleStarterOffer();
        }
    }

    /// <summary>
    /// The offer is recorded when it opens, so a quit within the delay leaves no button without its view behind,
    /// and the next start at the same level begins the delay again.
    /// </summary>
    private void ScheduleStarterOffer()
    {
        var endTime = Time.Now.AddDays(StarterOfferDays);

        // With the boat in the game, the end of its lesson opens the offer instead.
        RoutineRunner.instance.Wait(StarterOfferDelay, () =>
            StartOffer(StarterOfferId, endTime, canShow: BoatManager.Current is not { IsEnableBoat: true }));
    }

    private void RunUntil(DateTime endTime, int offerId, IAPDataConfig? offer)
    {
        Hud?.AddOfferButton(offerId, offer?.offerViewButton);
        RoutineRunner.instance.WaitAndInvoke(() => BoundEnd(offerId, endTime), () => OnOfferStop(offerId));
    }

    /// <summary>
    /// The recorded end of a running offer, or else the scheduled one, brought within the offer's length of now, so that a clock
    /// set back neither keeps an offer for ever nor stretches its countdown.
    /// </summary>
    private DateTime BoundEnd(int offerId, DateTime scheduled)
    {
        var isRecorded = offerDataConfig.data.TryGetValue(offerId, out var recorded);
        var end = Countdown.Bounded(isRecorded ? recorded : scheduled, LatestEnd(offerId));
        if (isRecorded)
        {
            offerDataConfig.AddOfferEndTime(offerId, end);
        }

        return end;
    }

    /// <summary>The latest that an offer can end from now. Event offers end with their events, whose dates are theirs.</summary>
    private static DateTime LatestEnd(int offerId) => offerId switch
    {
        StarterOfferId => Time.Now.AddDays(StarterOfferDays),
        _ when WeekendOffer(offerId) is { } weekend => Time.Now.Date.AddDays(weekend.days.Count),
        _ => DateTime.MaxValue,
    };

    private void OnOfferStop(int offerId)
    {
        if (!offerDataConfig.data.ContainsKey(offerId))
        {
            return;
        }

        Hud?.RemoveOfferButton(offerId);
        offerDataConfig.RemoveFromOfferData(offerId);
        if (WeekendOffer(offerId) is null)
        {
            offerDataConfig.AddToCompleteOfferID(offerId);
        }

        if (offerId == StarterOfferId)
        {
            IsActiveStarterOffer = false;
            SetPermanentOffer(true);
        }

        SaveData();
    }

    private void ShowEventOffer(int offerId, DateTime endTime, bool canShow, Action<Template<IAPOfferViewButton>?> addButton)
    {
        var offer = Table.passiveEventOffer.GetValueOrDefault(offerId);
        offerDataConfig.AddOfferEndTime(offerId, endTime);
        if (offerDataConfig.IsOfferTaken(offerId))
        {
            return;
        }

        addButton(offer?.offerViewButton);
        Open(canShow ? offer : null);
    }

    private void Open(IAPDataConfig? offer, Action? successAction = null)
    {
        if (offer?.offerView.Create(GameplayUIManager.UiParent) is { } view)
        {
            activeOfferViews.RemoveAll(open => !open.IsAlive());
            activeOfferViews.Add(view);
            view.Init();
            view.ShowView(successAction);
        }
    }
}
