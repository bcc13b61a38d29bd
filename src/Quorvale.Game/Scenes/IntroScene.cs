/*
 * Builds the boot scene's nodes: the shared services, the global views and, last, a ManagerLoader
 * that receives the start-up managers. StartUp puts a ManagerInstanceLoader beside each manager on
 * the same object, marked as auto or Manual. The lists are evaluated eagerly from top to bottom,
 * so constructors run and settings are read in the written order while the scene is being built.
 */
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Events;
using Quorvale.Game.Meta;
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Scenes;

/// <summary>The boot scene: the managers and views that outlive every map.</summary>
public static class IntroScene
{
    /// <summary>
    /// The settings files read here and in StartUp are listed in StartUpReads.BootScene, which
    /// feeds both the content check and the read-ahead. A new read needs an entry there too, or
    /// neither will cover it.
    /// </summary>
    public static IEnumerable<INode> Build() =>
    [
        Make(new WriteResumer()),
        Make(new EventSystemHelper()),
        Make(new SoundManager(SoundEventRef.ForEveryKind(), new SoundEventRef("island-theme", SFXType.None, fadeOutOnStop: true))),
        Make(new GlobalUIManager(Views())),
        Make(new SceneManager()),
        Make(new DeviceManager()),
        Make(new SessionManager()),
        Make(new CrossSceneNotificationManager(EnergyShopSettings.Read().spinActiveTimeData)),
        Make(new ManagerLoader(StartUp())),
    ];

    /// <summary>
    /// These go to the GlobalUIManager, which belongs to this scene, whereas each map scene hands
    /// its own views to a GameplayUIManager.
    /// </summary>
    private static BaseView[] Views() =>
    [
        new LoadingView(),
        new SceneLoadingView(),
        new InGameLoadingView(),
        new NoInternetView(),
        new MultipleLoginView(),
        new MaintenanceBreakView(),
        new ForceUpdateView(),
        new TermsOfServiceView(),
        new PlaceholderVideoView(),
        new NoticeView(),
    ];

    /// <summary>Each manager comes after everything that it reads when it comes alive.</summary>
    private static ManagerInstanceLoader[] StartUp() =>
    [
        // Connectivity, services, the clock, the account and the gates
        Manual(new InternetManager(netCheckURL: "https://quorvale.example/ping", internetCheckingInterval: 10)),
        Manual(new ServiceBootstrapManager()),
        Manual(new TimeManager()),
        Manual(new LoginManager(new() { [LoginType.Social] = new SocialLogin() })),
        Auto(new CloudSaveManager(new MultipleLoginCheckHelper(waitForCheck: 5))),
        Manual(new MaintenanceManager()),
        Manual(new TermsOfServiceManager()),

        // The saves
        Manual(new DataManager(CurrencyAssets.Load())),
        Auto(new MetaDataManager(MetaProgress.Load())),
        Auto(new SeasonalEventManager()),
        Auto(new BoosterEventManager(BoosterEventManager.Read())),
        Manual(new LeaderBoardHelper()),
        Auto(new IAPOfferManager()),

        // Ads and analytics
        Auto(new AnalyticsEventManager()),
        Manual(new DesignAnalyticsManager()),
        Auto(new AttributionManager(AttributionConfig.Load())),
        Auto(new InstallSourceManager()),
        Manual(new AltMediationManager(MediationConfig.Load())),
        Manual(new AdManager(new MainMediationAd(MediationConfig.Load()))),
        Auto(new AdConfigManager()),
        Auto(new LocalPushNotificationManager(NotificationConfig.Load())),

        // Content, and with it the stored map
        Manual(new RemoteContentManager()),
        Manual(new ActiveEventHelper()),
        Manual(new ItemCatalogManager
        {
            levelUpRewards = ContentFiles.Read<UnlockRewards>(UnlockRewards.File),
            metaLevelUpRewards = MetaUnlockReward.Read(MetaUnlockReward.LevelFile),
            metaCreatureUnlockReward = MetaUnlockReward.Read(MetaUnlockReward.AnimalFile),
        }),
    ];

    /// <summary>
    /// Add returns the component it was given, so the result is the loader, not the manager. The
    /// manager is reached through the object they share.
    /// </summary>
    private static ManagerInstanceLoader Auto(Component manager) => Make(manager).Object.Add(new ManagerInstanceLoader(LoadingType.auto));

    private static ManagerInstanceLoader Manual(Component manager) =>
        Make(manager).Object.Add(new ManagerInstanceLoader(LoadingType.Manual));
}
