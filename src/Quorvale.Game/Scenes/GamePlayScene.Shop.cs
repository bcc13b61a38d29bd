/*
 * Supplies the main map's shops, market, mailbox, piggy bank and reward helpers, with the views
 * that sell or give things.
 */
using Quorvale.Game.Shop;

namespace Quorvale.Game.Scenes;

public static partial class GamePlayScene
{
    /// <summary>
    /// Build lists these after the board and the landmarks. The market, pixi and balloon managers
    /// get their content through the constructor, read as the list is built; the others are made
    /// without arguments.
    /// </summary>
    private static INode[] ShopObjects() =>
    [
        Make(new ItemRewardseparateHelper()),
        Make(new RewardBubbleHelper()),
        Make(new ShopManager()),
        Make(new MarketManager(MarketSettings.Read())),
        Make(new EnergyShopManager()),
        Make(new MailBoxManager()),
        Make(new ProgressionBundleIAPManager()),
        Make(new PiggyBankManager()),
        Make(new PixiHelper(PixiSettings.Read())),
        Make(new BalloonHelper(ContentFiles.Read<BalloonItemPurchaseValues>(BalloonHelper.File))),
    ];

    /// <summary>
    /// The market view comes from a factory method, and the special offer pop-up is given the main
    /// map's behaviour.
    /// </summary>
    private static BaseView[] ShopViews() =>
    [
        new YourRewardPopUp(),
        new MapGemsBuyView(),
        new GemsShopView(),
        MainGameMarketView.Create(),
        new ItemBuyConformationView(),
        new AdChestOpenView(),
        new EnergyView(),
        new SpinWheelView(),
        new PremiumSpinWheelView(),
        new PermanentOfferView(),
        new ProgressionBundleIAPView(),
        new MailBoxView(),
        new PiggyBankView(),
        new PiggyBankInfoView(),
        new PiggyBankRewardView(),
        new AdPixiRewardView(),
        new SpecialOfferPopUp(new MainGameSpecialOfferPopUpBehaviour()),
    ];
}
