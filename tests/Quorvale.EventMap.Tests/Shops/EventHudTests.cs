/*
 * Exercises the event map's HUD, the quest gift offer and the information cards on the small map
 * that ShopIsle builds. The constructor starts a game whose save holds four completed quests, and
 * the tests press buttons by name, run the game for some seconds and read views and balances. The
 * delegates given to ShopIsle run at each start of the scene, so a relaunch builds new managers
 * and views, and what a test still finds then has come from the save. The tests share no game,
 * because xUnit creates the class anew for each one.
 */
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Shop;
using Quorvale.Game.State;
using Quorvale.Services;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.EventMap;

public sealed class EventHudTests : IDisposable
{
    /// <summary>
    /// One item at the levels 0, 1 and 2, with level 0 coming from the default of the first list,
    /// so that the card's images can be told apart by their sprites.
    /// </summary>
    private static readonly ActiveEventInformationCardSettings Card = new()
    {
        activeEventInformationMessege = "Event Info Title",
        primaryItemConfigList = [new() { itemId = ItemIDConstant.Coin }],
        secondaryItemConfigList = [new() { itemId = ItemIDConstant.Coin, level = 1 }],
        mainItemConfigList = [new() { itemId = ItemIDConstant.Coin, level = 2 }],
    };

    /// <summary>
    /// The gift needs five quests. Its free package mixes currencies with an item of size 2, while
    /// the purchase package holds only three gems, so the two can be told apart by what they pay.
    /// </summary>
    private readonly ShopIsle isle = new()
    {
        Hub = () => new ActiveEventDataManager
        {
            DataSaveKey = ShopIsle.Key,
            ActiveEventOfferDataConfig = new()
            {
                offerTitle = "Quest Gift",
                questName = "Quest Gift",
                totalQuest = 5,
                freeReward =
                [
                    new() { currencyType = CurrencyType.Coin, size = 100 },
                    new() { currencyType = CurrencyType.Gems, size = 10 },
                    new() { currencyType = CurrencyType.Item, size = 2, itemId = ItemIDConstant.Coin, itemLevel = 2 },
                    new() { currencyType = CurrencyType.EventEnergy, size = 7 },
                    new() { currencyType = CurrencyType.Energy, size = 50 },
                ],
                purchaseReward = [new() { currencyType = CurrencyType.Gems, size = 3 }],
            },
        },
        Managers = () => [Make(ActiveEventQuestContent.BuildManager("events/ember-isle.json"))],
        Views = () => [new ActiveEventMainView([]), new ActiveEventOfferView(), new ActiveEventInformationCard(Card), new YourRewardPopUp()],
    };

    /// <summary>
    /// Not readonly, because the quest test replaces it with a second game on the same isle.
    /// Dispose then ends whichever game is current.
    /// </summary>
    private GameDriver game;

    public EventHudTests() => game = isle.Start(store => Completed(store, 4));

    /// <summary>
    /// Looked up at each use, since a view held from before a relaunch would belong to the old
    /// scene.
    /// </summary>
    private static ActiveEventOfferView Offer => GameplayUIManager.Instance.GetView<ActiveEventOfferView>();

    public void Dispose()
    {
        // The game ends before the content that it was started from is disposed.
        game.Dispose();
        isle.Dispose();
    }

    [Fact]
    public void The_free_package_waits_for_the_quest_count_and_is_claimed_once_for_good()
    {
        Assert.Equal("4/5", game.View<ActiveEventMainView>().QuestCountText);
        game.Click("QuestGift");
        game.Run(1);
        Assert.Contains("<color=red>4</color>/5", Offer.QuestLine, StringComparison.Ordinal);
        // One of the three flags is set in each state: the second at 4 of 5 quests, the third at 5
        // of 5, and the first once the package has been claimed.
        Assert.Equal((false, true, false), Offer.ClaimButtons);
        game.Click("Close");

        game.Dispose();
        // The quest count is put into the save before the game starts, so reaching 5 of 5 this way
        // takes a new game.
        game = isle.Start(store => Completed(store, 5));
        var (coins, gems, energy) = (DataManager.Coin.Value, DataManager.Gems.Value, DataManager.Energy.Value);
        // Starting from zero makes the 7 of the package the exact balance after the claim.
        ActiveEventDataManager.EventEnergy.SetValue(0);
        Offer.Show();
        game.Run(1);
        game.AssertLooksRight("quest-offer");
        Assert.Contains("<color=green>5</color>/5", Offer.QuestLine, StringComparison.Ordinal);
        Assert.Equal((false, false, true), Offer.ClaimButtons);
        // Five rewards are configured but four slots show. The balances below agree: the 50 of
        // plain Energy are not paid out.
        Assert.Equal(4, Offer.FreeSlots.Count(slot => slot.Object.IsActiveSelf));
        Assert.Equal(1, Offer.PurchaseSlots.Count(slot => slot.Object.IsActiveSelf));

        game.Click("Claim");
        game.Run(2);

        Assert.Equal((coins + 100, gems + 10, energy, 7), (DataManager.Coin.Value, DataManager.Gems.Value, DataManager.Energy.Value, ActiveEventDataManager.EventEnergy.Value));
        // The item of size 2 becomes two separate rewards kept for the main game. A missing list
        // gives null, which fails the comparison with 2.
        Assert.Equal(2, ItemRewardseparateHelper.Instance.Data.GetValueOrDefault(GameType.MainGame)?.Count(reward => reward is { itemID: ItemIDConstant.Coin, level: 2 }));
        // The claim has to outlive the session, so the buttons are read again from a scene built
        // after a relaunch.
        game.Relaunch();
        game.RunUntil(() => ShopIsle.IsOpen);
        Offer.Show();
        game.Run(1);
        Assert.Equal((true, false, false), Offer.ClaimButtons);
    }

    [Fact]
    public void Every_press_of_the_buy_button_gives_the_purchase_package()
    {
        var gems = DataManager.Gems.Value;
        for (var press = 0; press < 2; press++)
        {
            // Showing the offer before each press lets the second purchase start from an open
            // view. Two presses of three gems each make the 6 expected below.
            Offer.Show();
            game.Run(1);
            game.Click("Buy");
            game.Run(1);
        }

        Assert.Equal(gems + 6, DataManager.Gems.Value);
    }

    [Fact]
    public void The_cards_turn_a_page_at_each_press_close_on_the_last_and_open_again_on_the_first()
    {
        var card = GameplayUIManager.Instance.GetView<ActiveEventInformationCard>();
        ActiveEventInformationCard.Open();
        game.Run(1);
        game.AssertLooksRight("event-cards");
        game.Click("Next");
        game.Run(1);
        Assert.Equal(1, card.CurrentPage);

        // A merge takes three equal items, and the card shows three.
        var first = ItemCatalogManager.Instance.GetItemRender(ItemIDConstant.Coin, 0);
        // Only images visible in the hierarchy count, so level 0 pictures on hidden pages do not
        // raise the number.
        Assert.Equal(3, card.Object.GetInChildren<Image>().Count(image => image.Object.IsActiveInHierarchy && image.Sprite == first));
        game.Click("Next");
        game.Run(1);
        game.AssertLooksRight("event-cards-merge");
        Assert.Equal(2, card.CurrentPage);
        game.Click("Next");
        game.Run(1);
        Assert.False(card.IsActive);

        ActiveEventInformationCard.Open();
        game.Run(1);
        // The page goes 0, 1, 2, then the third press closes the card. Opening must reset it to 0
        // rather than resume at 2.
        Assert.Equal(0, card.CurrentPage);
    }

    [Fact]
    public void The_hud_marks_the_book_while_a_gift_waits_and_keeps_one_button_for_an_offer()
    {
        var hud = game.View<ActiveEventMainView>();
        game.AssertLooksRight("event-hud");
        Assert.False(hud.IsBookMarked);
        Assert.False(hud.IsItemAdderShown);

        // The waiting gift is entered in the book first and the HUD told afterwards, so that the
        // record and the notification agree.
        ActiveEventDiscoveryManager.Instance.UnClaimedItem[ItemIDConstant.Coin] = [1];
        hud.SetDiscoveryNotification(ItemIDConstant.Coin, 1);
        Assert.True(hud.IsBookMarked);

        var template = new Engine.Scenes.Template<IAPOfferViewButton>(() => Make(new IAPOfferViewButton(Engine.Assets.Picture.Get("icons/offer"))));
        hud.AddOfferButton(201, template);
        // The repeated id 201 must reuse the button that is there, though the template could make
        // another.
        hud.AddOfferButton(201, template);
        Assert.Single(hud.Object.GetInChildren<IAPOfferViewButton>());
    }

    /// <summary>
    /// Builds the save entry from the event's key and the quest manager's suffix, the same key that
    /// the isle's hub is given.
    /// </summary>
    private static void Completed(IPreferenceStore store, int count) =>
        store.SetString(ShopIsle.Key + ActiveEventQuestManager.QUEST_DATA, SaveJson.Write(new QuestDataConfig { completeQuestCount = count }));
}
