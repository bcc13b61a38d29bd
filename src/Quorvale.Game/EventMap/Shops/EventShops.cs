using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>
/// What an event map sells and hands out, as content/events/shops.json gives it for the map's scene: its market, special
/// chests, pixies and balloons, and its introduction.
/// </summary>
public sealed class EventShops
{
    public const string File = "events/shops.json";

    public MarketSettings market = new();
    public SpecialChestDataConfig specialChests = new();
    public ActiveEventPixiSettings pixies = new();
    public BalloonItemPurchaseValues balloons = new();
    public string balloonPicture = "world/balloon";
    public ActiveEventInformationCardSettings informationCard = new();

    public static EventShops Read(string sceneName) =>
        ContentFiles.Read<Dictionary<string, EventShops>>(File).GetValueOrDefault(sceneName) ?? new();

    /// <summary>The managers of the event's shops, which come after the board: they place what they give on it.</summary>
    public IEnumerable<INode> Managers() =>
    [
        Make(new ActiveEventMarketManager(market)),
        Make(new ActiveEventSpecialChestBuyManager(specialChests)),
        Make(new ActiveEventPixiHelper(pixies)),
        Make(new ActiveEventBalloonHelper(balloons, balloonPicture)),
    ];

    /// <param name="tradingBuildings">The map's trading buildings, whose buttons the HUD shows once they are found.</param>
    /// <param name="energyPictures">The map's energy pictures, of which the HUD's offer button shows one.</param>
    public IEnumerable<BaseView> Views(IEnumerable<(int ItemId, int Level)> tradingBuildings, string energyPictures) =>
    [
        new ActiveEventMainView(tradingBuildings, energyPictures),
        ActiveEventMarketView.Create(market),
        new SpecialChestBuyView(),
        new EventAdPixiRewardView(),
        new SpecialOfferPopUp(new ActiveEventSpecialOfferPopUpBehaviour()),
        new ActiveEventOfferView(),
        new ActiveEventInformationCard(informationCard),
    ];
}
