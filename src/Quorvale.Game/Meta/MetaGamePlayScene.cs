namespace Quorvale.Game.Meta;

/// <summary>
/// The animal map. Its managers come before its board, which loads as soon as it is alive: a board loaded earlier would
/// find no book to enter what it frees, and no keys.
/// </summary>
public static class MetaGamePlayScene
{
    public static IEnumerable<INode> Build() => MapScene.Compose(
        BuildInSceneName.META_GAMEPLAY_SCENE,
        new MetaMapContext(),
        Views(),
        [
            Make(new VFXManager()),
            Make(new ItemRewardseparateHelper()),
            Make(new MetaDiscoveryManager(MetaBookContent.Read())),
            Make(new MetaTutorialManager(MetaTutorialManager.LoadTutorials())),
            Make(new MetaAreaUnlockerKeyHelper()),
            .. Animals(),
            .. MapScene.Board(BuildInSceneName.META_GAMEPLAY_SCENE, MetaCell.From, new MetaItemLoader(), () => new MetaCommonAreaUnlocker()),
            Make(new AreaDecorationManager([])),
            Make(new MetaMarketManager(MetaMarketSettings.Read())),
            Make(new ItemMovementHelper(
            [
                new MetaAreaunlockerKeyMovment { itemLayerMask = Layers.Key },
                new MetaItemMovement(),
            ])),
            Make(new ItemSwitchAndMergeHelper()),
            Make(new ItemUpgradeManager()),
        ]);

    /// <summary>The valley's animals, their homes and their feeding, which the board's items and areas ask as they load.</summary>
    private static IEnumerable<INode> Animals()
    {
        var (animals, feeding) = (ValleyAnimals.Read(), ValleyFeeding.Read());
        return
        [
            Make(animals.CreateCatalogue()),
            Make(animals.CreateHabitats()),
            Make(new MetaIngredientHelper()),
            Make(feeding.CreateManager()),
            Make(new ItemClickManager(feeding.collectAll)),
        ];
    }

    private static BaseView[] Views() =>
    [
        new VFXView(),
        new BubbleFxView(),
        new MetaTopBarView(MetaProgress.Load().FilteredLevel),
        new MetaMainView(),
        new UIItemSpriteHandlerView(),
        new MetaLevelUpView(),
        new TutorialView(),
        MetaMarketView.Create(),
        new ItemBuyConformationView(),
        new InfoView(),
        new DiscoveryView(MetaBookContent.Read().tabs, new MetaDiscoveryBehaviour(), new MetaDiscoveryInfo()),
        new TravelView(),
        new MessageView(),
        new PlayerProfileView(),
        new ToastMessageView(),
        new OpenChestPopup(),
        new MetaOpenChestPopUp(),
        new CompleteActionPopup(),
        new MetaHabitatInfoView(),
        new MetaCreatureUnlockView(),
        new MetaIAPCharacterWakeUP(WakeUpOffer.Read()),
        new AreaToastMessageView(new MetaAreaToastMessageBehaviour(), new MetaDiscoveryInfo()),
    ];
}
