/*
 * Taps and clicks the valley's items as a player would and checks what they pay, keep and show:
 * crops, chests, animals and their feed bubbles. A test places an item on the free cell
 * Valley.Gap, taps it, runs the game long enough for the result to settle, and then compares
 * balances, item counts or views. Crops and chests are also carried across a relaunch, after which
 * items are fetched from their cells again. Feeding links the tests' two managers: berries
 * gathered into the ingredient basket are spent on animals, which raise the feed meter's points.
 */
using Quorvale.Engine.Assets;
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Content;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Look;
using Quorvale.Game.Meta;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Meta;

public sealed class ValleyItemTests : IDisposable
{
    private const int Lamb = 201;
    private const int Otter = 205;
    private const int Swan = 210;
    private const int Berries = 214;
    private const int FeedChest = 215;
    private const int LettuceBed = 216;
    private const int Lettuce = 220;
    private const int Hamper = 223;

    /// <summary>
    /// Built anew for each test, as xUnit creates an instance per test, so items placed and animals
    /// discovered in one do not reach the next.
    /// </summary>
    private readonly GameDriver game = Valley.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_crop_pays_each_batch_once_also_while_the_game_is_closed_and_clears_into_its_last_reward()
    {
        // Read once, so the totals below add up from the start: 2, 6 and 12 coins with 1, 3 and 6
        // experience, which is steps of 2, 4 and 6 coins. A batch paid twice or left out would
        // shift each later total.
        var (coins, xp) = (DataManager.Coin.Value, MetaDataManager.MetaXP.Value);
        var plant = (MetaHarvestItem)game.Place(LettuceBed, 0, Valley.Gap);
        Assert.InRange(plant.Pending.Count, 2, 3);
        Assert.All(plant.Pending.Entries, entry => Assert.Equal((Lettuce, 0), (entry.itemID, entry.level)));

        game.Tap(Valley.Gap);
        game.Run(1);
        // The tap has emptied the first batch and started the timer of the next, with two harvests
        // left.
        Assert.True(plant.IsTimerRunning && !plant.HasPanddingReward);
        Assert.Equal(2, plant.CurrentHarvestCount);

        game.Skip(TimeSpan.FromSeconds(121));
        Assert.Equal((coins + 2, xp + 1), (DataManager.Coin.Value, MetaDataManager.MetaXP.Value));
        Assert.Contains($"{DataManager.Coin.Value}", game.Texts());

        game.Tap(Valley.Gap);
        game.Run(1);
        game.Relaunch(TimeSpan.FromMinutes(5));
        game.RunUntil(() => Valley.IsOpen);
        // The relaunched game has its own items, so the plant is read from its cell again; the old
        // reference would tell nothing of the loaded state.
        plant = (MetaHarvestItem)game.CellAt(Valley.Gap).Item!;
        Assert.Equal((coins + 6, xp + 3), (DataManager.Coin.Value, MetaDataManager.MetaXP.Value));
        Assert.True(plant.HasPanddingReward);

        game.Tap(Valley.Gap);
        game.Run(1);
        Assert.Equal(0, plant.CurrentHarvestCount);
        // With no harvest left, the removal timer's end is called directly instead of being waited
        // for. The relaunch that follows must still keep the last reward for the tap.
        plant.OnRemovetimerOver();
        game.Relaunch(TimeSpan.FromMinutes(20));
        game.RunUntil(() => Valley.IsOpen);
        Assert.Equal((coins + 12, xp + 6), (DataManager.Coin.Value, MetaDataManager.MetaXP.Value));

        game.Tap(Valley.Gap);
        game.Run(1);
        // The bed gives way to a level 0 berry on its own cell, and the level 1 berry has to stand
        // on another.
        Assert.Equal((Berries, 0), game.ItemAt(Valley.Gap.X, Valley.Gap.Z));
        Assert.Equal(1, game.CountItems(Berries, 1));
    }

    [Fact]
    public void A_growing_crops_ripen_now_button_shows_the_price_that_the_finish_pop_up_asks()
    {
        // The tap that gives the first batch opens the timer of the next.
        game.Place(LettuceBed, 0, Valley.Gap);
        game.Tap(Valley.Gap);
        game.Run(1);
        // Hidden buttons can be among those found, so only one active in the scene counts, and
        // Single fails if two are showing.
        var button = SceneLoader.FindAll<PushButton>().Single(found => found.Object.Name == HarvestTimerView.HarvestNowTerm && found.Object.IsActiveInHierarchy);
        Assert.StartsWith("Ripen now " + Constant.GemsIcon, button.Label.Text);

        game.Click(button);
        game.Run(0.5);
        var asked = SceneLoader.FindAll<PushButton>().Single(found => found.Object.Name == "Finish" && found.Object.IsActiveInHierarchy).Label.Text;
        // The pop-up's label is the price alone, so the timer's button must end with it, after its
        // own leading words.
        Assert.EndsWith(asked!, button.Label.Text);
    }

    [Fact]
    public void A_growing_crops_timer_closes_on_escape_and_when_a_dialog_opens()
    {
        game.Place(LettuceBed, 0, Valley.Gap);
        game.Tap(Valley.Gap);
        game.Run(1);
        Assert.True(TimerIsOpen());

        game.PressKey(Key.Escape);
        game.Run(1);
        Assert.False(TimerIsOpen());

        // The timer is opened a second time, so that the dialog and not the earlier Escape is what
        // closes it.
        game.Tap(Valley.Gap);
        game.Run(1);
        Assert.True(TimerIsOpen());
        game.Click("Market");
        game.Run(1);
        // Makes sure that a dialog really opened; otherwise the closed timer would prove nothing
        // about dialogs.
        Assert.True(BaseView.OpenViews.Count > 0);
        Assert.False(TimerIsOpen());

        static bool TimerIsOpen() => SceneLoader.FindAll<HarvestTimerView>().Any(view => view.IsActive && view.Object.IsActiveInHierarchy);
    }

    [Fact]
    public void A_full_board_keeps_the_crops_in_a_red_bubble()
    {
        var plant = (MetaHarvestItem)game.Place(LettuceBed, 0, Valley.Gap);
        game.FillBoard(ItemIDConstant.Crystal);
        // The bed is set on its cell after the fill, and the plant is then read from that cell, so
        // the checks concern the item that stands there now.
        game.Place(LettuceBed, 0, Valley.Gap);
        plant = (MetaHarvestItem)game.CellAt(Valley.Gap).Item!;

        game.Tap(Valley.Gap);
        game.Step();

        Assert.True(game.Shows(ToastMessageConstant.AreaFull));
        Assert.True(plant.Pending.View.IsRed);
        // The count is still that of a whole batch, 2 to 3, so the refused tap has lost nothing.
        Assert.InRange(plant.Pending.Count, 2, 3);
    }

    [Fact]
    public void A_chest_opens_after_asking_and_spills_what_fits_keeping_the_rest_across_a_relaunch()
    {
        // A fixed reward of three gems replaces the chest's own, so that what fits and what stays
        // can be counted exactly.
        game.Redefine<MetaChestDefinition>(Hamper, 0, chest => chest with
        {
            Reward = ContentFiles.Parse<RewardData>(
                """{ "rewards": [{ "kind": "fixed-count", "reward": [{ "itemID": 2, "level": 0, "itemCount": 3 }] }] }""", "table"),
        });
        game.FillBoard(ItemIDConstant.Crystal);
        game.Place(Hamper, 0, Valley.Gap);
        // Leaves one free cell on the full board: of the three gems one lands here and two stay in
        // the chest.
        game.CellAt(Valley.Bunnies[0]).RemoveItem();

        game.Tap(Valley.Gap);
        game.Run(1);
        game.Click("Open");
        game.Run(1);

        Assert.Equal((ItemIDConstant.Gems, 0), game.ItemAt(Valley.Bunnies[0].X, Valley.Bunnies[0].Z));
        game.Relaunch();
        game.RunUntil(() => Valley.IsOpen);
        var chest = (MetaChestItem)game.CellAt(Valley.Gap).Item!;
        Assert.True(chest.IsOpen);
        Assert.Equal(2, chest.PendingReward.Count);
        // An opened chest that still holds gems must refuse a merge.
        Assert.False(chest.CanMergeItem());

        // One more free cell is enough for the two gems left, as the chest's own cell takes one of
        // them once it is empty.
        game.CellAt(Valley.Bunnies[1]).RemoveItem();
        game.Tap(Valley.Gap);
        game.Run(1);
        Assert.Equal((ItemIDConstant.Gems, 0), game.ItemAt(Valley.Gap.X, Valley.Gap.Z));
    }

    [Fact]
    public void The_rare_hamper_of_the_market_shows_the_rarities_of_its_animals_before_it_opens()
    {
        game.Place(223, 1, Valley.Gap);

        game.Tap(Valley.Gap);
        game.Run(1);
        game.AssertLooksRight("valley-rare-chest");

        // Only pictures that are active count, so a rarity's icon that is present but hidden does
        // not pass.
        var pictures = game.View<OpenChestPopup>().Object.GetInChildren<Image>().Where(image => image.Object.IsActiveInHierarchy).Select(image => image.Sprite);
        Assert.Contains(Picture.Get("icons/rarity-common"), pictures);
        Assert.Contains(Picture.Get("icons/rarity-rare"), pictures);
    }

    /// <summary>Until a rarer animal is found, its share of the chest is paid in the animals found before it.</summary>
    [Fact]
    public void The_feed_chest_tells_its_animals_by_rarity_as_they_will_be_paid_before_it_opens()
    {
        game.Place(FeedChest, 0, Valley.Gap);

        game.Tap(Valley.Gap);
        game.Run(1);
        game.AssertLooksRight("valley-feed-chest");

        var popUp = GameplayUIManager.Instance.GetView<MetaOpenChestPopUp>();
        Assert.Equal([("Common", "3-7")], popUp.Rows.Select(row => (row.Title, row.Quantity)));
        MetaDiscoveryManager.Instance.AddToDiscovery(Otter, 0);
        // The rows are worked out when the pop-up is set, so it is set again after each discovery.
        popUp.SetMetaChestOpenView();
        game.Run(1);
        Assert.Equal([("Common", "2-4"), ("Rare", "1-3")], popUp.Rows.Select(row => (row.Title, row.Quantity)));
        MetaDiscoveryManager.Instance.AddToDiscovery(Swan, 0);
        popUp.SetMetaChestOpenView();
        game.Run(1);
        // The rows share out one total of 3 to 7 animals: 2 + 1 + 0 = 3 at the least and 4 + 2 + 1
        // = 7 at the most. With the rare animal alone found, 2-4 and 1-3 give the same sums.
        Assert.Equal([("Common", "2-4"), ("Rare", "1-2"), ("Epic", "0-1")], popUp.Rows.Select(row => (row.Title, row.Quantity)));
        int[] animals = [200, Lamb, Otter, Swan];
        // The meadow already holds animals, so the chest's yield is taken as a difference.
        var before = animals.Sum(id => game.CountItems(id));
        game.Click("Open");
        game.Run(1);
        Assert.InRange(animals.Sum(id => game.CountItems(id)) - before, 3, 7);
    }

    [Fact]
    public void A_tap_gathers_every_collectable_into_the_basket_and_the_animals_then_ask_for_feed()
    {
        // The sprig that the meadow holds from the start counts too.
        Assert.Equal(1, game.CountItems(Berries, 0));
        game.Place(Berries, 1, Valley.Gap);
        game.Place(Berries, 0, [(2, 5), (4, 5)]);

        game.Tap(Valley.Gap);
        game.Run(1);
        // The six come from three level 0 berries, the meadow's own among them, and one of level
        // 1. The single tap must clear them all off the board.
        Assert.Equal(6, MetaIngredientHelper.Instance.GetIngredientSize());
        Assert.Equal(0, game.CountItems(Berries));

        game.Run(6);
        var bunny = (MetaFeedItem)game.CellAt(Valley.Bunnies[0]).Item!;
        Assert.True(bunny.isFeedAvalible && bunny.FeedBubble.IsActive);
        game.AssertLooksRight("valley-animals-ask-for-feed");

        game.Tap(Valley.Bunnies[0]);
        game.Run(1);
        // One feed takes 1 from the basket, 6 to 5, and adds 2 points to the meter.
        Assert.Equal((5, 2), (MetaIngredientHelper.Instance.GetIngredientSize(), MetaFeedManager.Instance.CurrentPoint));
        Assert.False(bunny.isFeedAvalible);
    }

    [Fact]
    public void The_feed_bubble_shows_the_basket_s_feed_and_runs_its_hide_action_once_after_the_close()
    {
        game.Place(Berries, 1, Valley.Gap);
        game.Tap(Valley.Gap);
        // Covers both the gathering and the pause before the animals ask, which the test above
        // runs as 1 and 6 seconds.
        game.Run(7);
        game.LookAt(Valley.Bunnies[0]);
        var bunny = (MetaFeedItem)game.CellAt(Valley.Bunnies[0]).Item!;
        var bubble = bunny.FeedBubble;
        Assert.True(bubble.IsActive);
        var feed = MetaFeedManager.Instance.GetFeedItemSprite();
        Assert.NotNull(feed);
        Assert.Contains(bubble.Object.GetInChildren<Image>(), image => image.Sprite == feed);

        game.Click(bubble.Object.GetInChildren<Button>().Single());
        game.Run(1);
        Assert.Equal((false, 2), (bubble.IsActive, MetaFeedManager.Instance.CurrentPoint));

        var closes = 0;
        bubble.Show(() => closes++);
        game.Run(1);
        game.Click(bubble.Object.GetInChildren<Button>().Single());
        game.Run(1);
        Assert.False(bubble.IsActive);
        // Shown this time without an action: the first close has brought the count to 1, and an
        // action kept from that showing would make it 2.
        bubble.Show(hideAction: null);
        game.Run(1);
        bubble.Hide();
        game.Run(1);
        Assert.Equal(1, closes);
    }

    [Fact]
    public void A_feed_bubble_opened_again_while_it_shows_still_takes_a_click()
    {
        game.Place(Berries, 1, Valley.Gap);
        game.Tap(Valley.Gap);
        game.Run(7);
        game.LookAt(Valley.Bunnies[0]);
        var bunny = (MetaFeedItem)game.CellAt(Valley.Bunnies[0]).Item!;
        Assert.True(bunny.FeedBubble.IsActive);

        // As when a pop-up that covered it closes: the bubble asks again, over itself or while it closes.
        bunny.MetaFeedViewHideAction();
        game.Run(1);
        bunny.FeedBubble.Hide();
        game.Run(0.1);
        // Asks again 0.1 seconds after the hide began, while the bubble may still be closing. The
        // unfinished close must not leave it unable to take the click.
        bunny.MetaFeedViewHideAction();
        game.Run(1);
        game.Click(bunny.FeedBubble.Object.GetInChildren<Button>().Single());
        game.Run(1);

        Assert.Equal((false, 2), (bunny.FeedBubble.IsActive, MetaFeedManager.Instance.CurrentPoint));
    }

    [Fact]
    public void A_feed_refused_for_an_empty_basket_flies_nothing_and_spends_nothing()
    {
        var lamb = (MetaFeedItem)game.CellAt((3, 4)).Item!;
        // Guards the cell picked above: should the meadow's layout change, the test fails here and
        // not with a misleading result.
        Assert.Equal(Lamb, lamb.MyItemID);
        lamb.TutorialOrder();

        lamb.OnTutorialClickAction();
        // A single step is enough to catch a feed icon that has just set off; the points' flight
        // is looked for a second later, when it would have followed.
        game.Step();

        Assert.False(VFXView.Instance.FeedItemAnimation.IsAnimationInProgress);
        game.Run(1);
        Assert.False(VFXView.Instance.AnimalPointAnimation.IsAnimationInProgress);
        Assert.Equal((0, 0), (MetaIngredientHelper.Instance.GetIngredientSize(), MetaFeedManager.Instance.CurrentPoint));
    }

    [Fact]
    public void The_basket_and_the_feed_chest_are_told_of_by_the_valleys_keeper()
    {
        BaseView[] views = [GameplayUIManager.Instance.GetView<BlueBerryBasketInfoView>(), GameplayUIManager.Instance.GetView<AnimalChestInfoView>()];
        foreach (var view in views)
        {
            view.Show();
            game.Run(1);
            game.AssertLooksRight($"valley-{view.GetType().Name}");
            Assert.Contains(view.Object.GetInChildren<DailogueCharacterView>(), keeper => keeper.Object.Name == "Nora");
            game.Click("OK");
            game.Run(1);
            // Each view must be closed by its button before the next one opens, so that pictures
            // and clicks concern one view at a time.
            Assert.False(view.IsActive);
        }
    }
}
