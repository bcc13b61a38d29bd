using Quorvale.Game.Board;
using Quorvale.Game.Events;
using Quorvale.Game.Goals;
using Quorvale.Game.Producers;
using Quorvale.Game.Scenes;
using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>
/// The map of an event, one scene for each map that content/maps/maps.json gives an event file. Its save comes first, as
/// its views read it; then the book, the board, the HUD's managers, and the event itself last.
/// </summary>
public static class ActiveEventGamePlayScene
{
    /// <summary>Defines every event map's scene.</summary>
    public static void DefineAll()
    {
        foreach (var (sceneName, definition) in MapSceneDefinition.All)
        {
            if (definition.EventMap is { } file)
            {
                SceneLoader.Define(sceneName, () => Build(sceneName, definition, EventMapSettings.Read(file)));
            }
        }
    }

    /// <summary>The energy shop, which every event map shares.</summary>
    public const string EnergyShopFile = "events/energy-shop.json";

    public static IEnumerable<INode> Build(string sceneName, MapSceneDefinition definition, EventMapSettings settings)
    {
        var plan = definition.ReadPlan(ItemCatalogManager.MappingConfig);
        var energyShop = ContentFiles.Read<ActiveEventEnergyShopSettings>(EnergyShopFile);
        var eventFile = definition.EventMap!;
        var trading = EventTradingSettings.Read(eventFile);
        var shops = EventShops.Read(sceneName);
        return MapScene.Compose(
        sceneName,
        new EventMapContext(),
        [Make(settings.CreateHub())],
        [.. Views(settings, energyShop), .. GoalViews(trading, shops.informationCard.characterName), .. shops.Views(trading.Buildings, settings.energyPackPictures)],
        [
            Make(new VFXManager()),
            Make(new PlayerProfileManager(PlayerProfileManager.LoadPictures())),
            Make(new ItemRewardseparateHelper()),
            Make(new ActiveEventDiscoveryManager(settings)),
            Make(new ActiveEventRewardBubbleHelper(settings.bubblePicture)),
            Make(new ShopManager()),
            Make(new ActiveEventEnergyShopManager(energyShop)),
            Make(trading.CreateHelper(plan)),
            .. MapBuilder.Build(plan, EventCells.For(plan), new ActiveEventItemLoader(), () => new EventAreaUnlocker(EventAreaUnlocker.AlwaysOpen, 0)),
            Make(new ItemMovementHelper([new BubbleMovement { itemLayerMask = Layers.Bubble }, new ItemMovement()])),
            Make(new ItemSwitchAndMergeHelper { placementRules = trading.PlacementRules() }),
            Make(new ItemUpgradeManager()),
            Make(ActiveEventQuestContent.BuildManager(eventFile)),
            Make(new ActiveEventAnalyticEventHelper()),
            Make(new ActiveEventTutorialManager(ActiveEventTutorialManager.LoadTutorials(eventFile))),
            .. shops.Managers(),
            Make(new ActiveEventManager { isGetAllActiveEvent = false }),
        ]);
    }

    /// <summary>The views of the event's quests, tutorial and trades; the map's host speaks its lessons and gives its quests.</summary>
    private static BaseView[] GoalViews(EventTradingSettings trading, string host) =>
    [
        new TutorialView(host),
        new NewQuestView(new ActiveEventNewQuestStartAnimationBehaviour(host)),
        new QuestInfoView(),
        new QuestComplateView(new ActiveEventOnQuestComplete()),
        trading.CreateView(),
    ];

    private static BaseView[] Views(EventMapSettings settings, ActiveEventEnergyShopSettings energyShop) =>
    [
        new VFXView(),
        new BubbleFxView(),
        new ActiveEventTopBarView(settings.energyIcon),
        new ActiveEventEnergyView(energyShop, settings.energyPackPictures),
        new DiscoveryView(settings.tabs, new EventDiscoveryBehaviour(), new EventDiscoveryInfo()),
        new TravelView(),
        new GemsShopView(),
        new ItemBuyConformationView(),
        new InfoView(),
        new MessageView(),
        new ToastMessageView(),
        new OpenChestPopup(),
        new ChestRewardInfoPopup(),
        new CompleteActionPopup(),
        new YourRewardPopUp(),
        new ActiveEventOverPopUp(),
        new EventOverTimerPopUp(),
        new EventCompletedPopUp(),

        // The road's own pop-ups: a stage reached on this map, the so-close offer after the end, and the golden ticket.
        new StageCompletePopUp(),
        new PasiveEventOneTimeOffer(),
        new GoldenTicketBuyView(),
        new GoldenTicketInfoView(),
        new AreaToastMessageView(new ActiveEventAreaToastMessageBehaviour(), new EventDiscoveryInfo()),
    ];
}

/// <summary>
/// Which kind of cell each square of an event map is: fog that clovers lift, or a cell that a blocker may keep shut. The cells
/// of an area that opens later hide under its clouds until then.
/// </summary>
public static class EventCells
{
    public static Func<CellPlan, BaseCell> For(MapPlan plan)
    {
        var areas = plan.Areas.ToDictionary(area => area.Id, area => area.Definition);
        return cell =>
        {
            var area = areas[cell.AreaId];
            var shows = area.Unlock is null or EventKeyUnlock { ShowItems: true };
            return cell.Shut || (cell.HealCount == 0 && cell.Leader is null)
                ? new EventCell { canBlockCell = cell.Shut, canShowItem = shows, defaultData = cell.Item, LockedTile = GroundArt.Locked(area.Region) }
                : EventHealingCell.From(cell, shows);
        };
    }
}
