/*
 * Puts together the valley's scene from its content files. Build reads the settings, makes the
 * managers and hands them to MapScene.Compose with the map's context and the views from Views,
 * while Animals supplies the group that goes in just ahead of the board. The nodes are made in the
 * order of the list, so a place in it is also a place in time. StorageSettings holds the content
 * that the storage and the starter offer share.
 */
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Goals;
using Quorvale.Game.Producers;
using Quorvale.Game.Scenes;
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Meta;

/// <summary>
/// The animal map. Its managers come before its board, which loads as soon as it is alive: a board loaded earlier would
/// find no book to enter what it frees, and no keys.
/// </summary>
public static class MetaGamePlayScene
{
    /// <summary>Out of sight, under the map.</summary>
    private static readonly Vector3 TakeOutRest = new(0, -50, 0);

    /// <summary>
    /// There is no yield here, so the files are read and the listed nodes made during the call
    /// itself, not when the result is walked. A manager that the board asks while loading belongs
    /// above the MapScene.Board entry; the market, the pixies and the movements stand below it.
    /// </summary>
    public static IEnumerable<INode> Build()
    {
        // Read once for two users: the storage takes its item list, and the offer manager at the
        // end of the list takes the trigger item and level.
        var storage = StorageSettings.Read();
        // The same object gives the landmark storage its mapping, the landmark helper its places
        // and the merge helper its placement rules, so the three work from one reading.
        var landmarks = ValleyLandmarkSettings.Read();
        var animals = ValleyAnimals.Read();
        // Made before the list because it is used twice there: the storage manager holds it, and
        // it is a node of the scene itself. Both must be this one instance.
        var takeOut = Make(new MetaStorageTakeOutItem { initialPosition = TakeOutRest });
        return MapScene.Compose(
        BuildInSceneName.META_GAMEPLAY_SCENE,
        new MetaMapContext(),
        Views(),
        [
            Make(new VFXManager()),

            // Only an event of the valley's own would run here, and there is none: the island shows the events.
            Make(new ActiveEventManager { isGetAllActiveEvent = false }),
            Make(new PlayerProfileManager(PlayerProfileManager.LoadPictures())),
            Make(new ReviewAndHelpManager(ReviewConfig.Load())),
            Make(new ItemRewardseparateHelper()),
            Make(new MetaDiscoveryManager(MetaBookContent.Read())),
            Make(new MetaTutorialManager(MetaTutorialManager.LoadTutorials())),
            Make(new MetaStorageManager { validStorageItemList = storage.validStorageItemList, storageOutItem = takeOut }),
            takeOut,
            Make(new MetaLandmarkStorageManager { landmarkMapping = landmarks.landmarkMapping }),
            Make(new MetaLandmarkItemHelper { positionMapping = landmarks.Places, localLandmarkData = landmarks.localLandmarkData }),
            Make(new MetaRewardBubbleHelper()),
            Make(new MetaAreaUnlockerKeyHelper()),
            .. Animals(animals),
            .. MapScene.Board(MapScene.ReadPlan(BuildInSceneName.META_GAMEPLAY_SCENE), MetaCell.From, new MetaItemLoader(), () => new MetaCommonAreaUnlocker()),
            Make(animals.CreateDecorations()),
            Make(new MetaMarketManager(MetaMarketSettings.Read())),
            Make(new ShopManager()),
            Make(new MetaPixiHelper(MetaAdPixiRemoteDataConfig.Read())),
            Make(AnimalTradeSettings.CreateManager()),
            Make(new ItemMovementHelper(
            [
                new MetaStorageItemOutMovment(),
                new PixiMovement { itemLayerMask = Layers.Pixie },
                new BubbleMovement { itemLayerMask = Layers.Bubble },
                new MetaAreaunlockerKeyMovment { itemLayerMask = Layers.Key },
                new MetaItemMovement(),
            ])),
            Make(new ItemSwitchAndMergeHelper { placementRules = landmarks.PlacementRules() }),
            Make(new ItemUpgradeManager()),
            Make(new MetaIAPOfferManager
            {
                StarterOfferTriggerItemId = storage.starterOfferTriggerItemId,
                StarterOfferTriggerlevel = storage.starterOfferTriggerLevel,
            }),
        ]);
    }

    /// <summary>The valley's animals, their homes and their feeding, which the board's items and areas ask as they load.</summary>
    private static IEnumerable<INode> Animals(ValleyAnimals animals)
    {
        // One reading serves both the feeding manager and the click manager, which is given its
        // collectAll.
        var feeding = ValleyFeeding.Read();
        return
        [
            Make(animals.CreateCatalogue()),
            Make(animals.CreateHabitats()),
            Make(new MetaIngredientHelper()),
            Make(feeding.CreateManager()),
            Make(new ItemClickManager(feeding.collectAll)),
        ];
    }

    /// <summary>
    /// Other code finds views by type, so removing one can fail quietly: without MetaMainView, the
    /// market's notification and the starter offer's button would simply not be shown. The top bar
    /// is given the levels whose level-up a habitat shows itself.
    /// </summary>
    private static BaseView[] Views() =>
    [
        new VFXView(),
        new BubbleFxView(),
        new MetaTopBarView(MetaProgress.Load().FilteredLevel),
        new MetaMainView(),
        new MetaStorageView(),
        new BuyStorageSlotsConfirmationView(),
        new MetaIAPCharacterWakeUP(WakeUpOffer.Read()),
        new UIItemSpriteHandlerView(),
        new MetaLevelUpView(),
        new TutorialView(),
        MetaMarketView.Create(),
        new ItemBuyConformationView(),
        new GemsShopView(),
        new InfoView(),
        new ChestRewardInfoPopup(),
        new MetaAdPixiRewardView(),
        new DiscoveryView(MetaBookContent.Read().tabs, new MetaDiscoveryBehaviour(), new MetaDiscoveryInfo()),
        new TravelView(),
        new MessageView(),
        new PlayerProfileView(),
        new SettingView(),
        new CreditView(),
        new LanguageSelectionView(),
        new RateUsPopUp(),
        new LoginView(),
        new ToastMessageView(),
        new OpenChestPopup(),
        new MetaOpenChestPopUp(),
        new YourRewardPopUp(),
        new CompleteActionPopup(),
        new MetaHabitatInfoView(),
        new MetaLandmarkExchangeView(),
        new AnimalTradeView(),
        new AnimalTradeConfirmationView(),
        new MetaCreatureUnlockView(),
        new BlueBerryBasketInfoView(),
        new AnimalChestInfoView(),
        new AreaToastMessageView(new MetaAreaToastMessageBehaviour(), new MetaDiscoveryInfo()),
    ];
}

/// <summary>What the storage takes and which item shows the wake-up gift.</summary>
public sealed class StorageSettings
{
    public const string File = "valley/storage.json";

    public List<int> validStorageItemList = [];
    /// <summary>
    /// Matched together with the level below, and exactly: with item 7 at level 3 as the trigger,
    /// finding item 7 at level 4 does not bring up the offer.
    /// </summary>
    public int starterOfferTriggerItemId;
    public int starterOfferTriggerLevel;

    public static StorageSettings Read() => ContentFiles.Read<StorageSettings>(File);
}
