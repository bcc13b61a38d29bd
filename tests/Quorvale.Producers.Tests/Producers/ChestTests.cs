/*
 * Opens chests and sacks on a board whose free cells the tests control, and checks what comes out,
 * what waits and what the odds view tells. PlaceChest puts a chosen reward table into the
 * definition and then places the chest. Opening spills rewards into free cells and keeps the rest
 * in Pending, which survives a restart, is emptied by later taps and is rewritten when a chain or
 * hero gives way to the next. Sacks draw instead from the shared CropPool.
 */
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Tests.Producers;

public sealed class ChestTests : ProducerTest
{
    private const int Chest = ItemIDConstant.FreeChest;
    private const int Topiary = 71;
    private const int Fountain = 72;

    [Fact]
    public void A_chest_spills_what_fits_and_keeps_the_rest_through_a_restart()
    {
        PlaceChest(Always((Coin, 0, 3), (Garden, Mill, 1)));
        Game.LeaveFree((2, 2));
        Game.Tap((0, 0));
        Game.AssertLooksRight("open-chest");
        Game.Click("Open");
        Assert.True(Game.Shows("Area is Full"));

        Game.Relaunch();
        var chest = At<ChestItem>((0, 0));
        Assert.Equal((3, false, false), (chest.Pending.Count, chest.CanMergeItem(), chest.IsItemReadyToGiveAnySystem()));
        // Three rewards wait, since one of four found the single free cell. Two freed cells take
        // the remaining coins, and the building replaces the emptied chest at (0, 0), already
        // built.
        Game.LeaveFree((-2, -2), (-2, -1));
        Game.Tap((0, 0));

        Assert.Equal(3, Game.CountItems(Coin));
        Assert.True(At<TimerItem>((0, 0)).IsItemReady);
        // Opening is logged once, though the rewards left in two taps with a restart between.
        Assert.Single(Game.NamedEvents(), line => line.StartsWith("Chest_Data", StringComparison.Ordinal));
    }

    [Fact]
    public void An_empty_chest_goes_but_a_sack_that_the_pool_cannot_fill_stays_closed()
    {
        PlaceChest(Always());
        Game.Redefine<CropBagDefinition>(ItemIDConstant.CropBag, 0, sack => sack with { MinimumRewardCount = 0, MaximumRewardCount = 0 });
        var sack = (CropBagItem)Game.Place(ItemIDConstant.CropBag, 0, (1, 1));

        Game.TapAndClick((0, 0), "Open");
        Game.TapAndClick((1, 1), "Open");

        Assert.Null(Game.ItemAt(0, 0));
        Assert.Equal((true, false, false), (sack.IsAlive(), sack.IsOpen, Game.IsOpen<OpenChestPopup>()));
    }

    [Fact]
    public void A_masterpiece_turns_its_chain_into_coins_and_waiting_rewards_into_the_next_chain()
    {
        var entry = new RewardConfig { itemID = Topiary, level = 2, probability = 1 };
        var twoDraws = new RandomItemReward { reward = [entry], minRewardCount = 2, maxRewardCount = 2 };
        var chest = PlaceChest(new RewardData { rewards = [twoDraws] });
        Game.Place(Topiary, 3, (1, 1));
        // With no free cell, both draws stay in the chest, where the masterpiece must find and
        // change them.
        Game.FillBoard();
        Game.TapAndClick((0, 0), "Open");

        var masterpiece = ItemCatalogManager.Instance.GetItemMaxLevel(Topiary);
        Game.Place(Topiary, masterpiece, (2, 2));

        Assert.Equal(((Coin, 1), (Topiary, masterpiece)), (Game.ItemAt(1, 1), Game.ItemAt(2, 2)));
        Assert.Equal([(Fountain, 2), (Fountain, 2)], chest.Pending.Entries.Select(waiting => (waiting.itemID, waiting.level)));
        // The waiting rewards became Fountain, but the table entry they were drawn from must stay
        // Topiary; changing it would alter the chest's definition for later draws.
        Assert.Equal(Topiary, entry.itemID);
    }

    [Fact]
    public void A_new_hero_turns_waiting_belongings_into_those_of_the_next()
    {
        var heroes = CharacterManager.Instance;
        var chest = PlaceChest(Always((heroes.GetCharacterItemID(0), 1, 2)));
        Game.FillBoard();
        Game.TapAndClick((0, 0), "Open");

        Game.Place(ItemIDConstant.Character, 0, (2, 2));

        Assert.Equal([heroes.GetCharacterItemID(1), heroes.GetCharacterItemID(1)], chest.Pending.Entries.Select(entry => entry.itemID));
    }

    [Fact]
    public void A_sack_takes_its_crops_from_the_front_of_the_pool()
    {
        // The maximum is exclusive for sacks: 3 and 4 give exactly three crops. In a
        // RandomItemReward the maximum counts, as 2 and 2 give two draws above.
        Game.Redefine<CropBagDefinition>(ItemIDConstant.CropBag, 0, sack => sack with { MinimumRewardCount = 3, MaximumRewardCount = 4 });
        Game.Place(ItemIDConstant.CropBag, 0, (0, 0));
        // The list is copied before opening, because opening takes the first three entries out of
        // the pool.
        var pool = PixiHelper.Instance.CropPool.Select(entry => entry.itemID).ToList();

        Game.TapAndClick((0, 0), "Open");

        Assert.Equal(pool[3..], PixiHelper.Instance.CropPool.Select(entry => entry.itemID));
        // The third crop drawn lands in the sack's own cell. Distinct keeps a crop that occurs
        // several times in the pool from being counted twice.
        Assert.Equal((3, (pool[2], 0)), (pool.Distinct().Sum(crop => Game.CountItems(crop)), Game.ItemAt(0, 0)));
    }

    [Fact]
    public void The_odds_list_each_kind_of_reward_and_nothing_of_the_item_before()
    {
        var table = Always((Coin, 0, 1), (Gem, 0, 1));
        table.rewards.Add(new RandomItemReward
        {
            reward = [new() { itemID = Garden, probability = 1 }, new() { itemID = Garden, level = 1, probability = 2 }],
            minRewardCount = 1,
            maxRewardCount = 3,
        });
        PlaceChest(table);

        Game.View<ChestRewardInfoPopup>().Show(Chest, 0);
        Game.AssertLooksRight("chest-odds");
        // Weights 1 and 2 share a total of 3, giving 33.33% and 66.67%, while the two certain
        // rewards show 100% each. Order sorts them as text, so 100% comes first.
        Assert.Equal(["100%", "100%", "33.33%", "66.67%"], Game.Texts().Where(text => text.EndsWith('%')).Order());
        Assert.True(Game.Shows("Always inside: 2") && Game.Shows("Random finds: 1 to 3"));

        Game.Click("Close");
        // A coin has no odds, so any percent sign left would come from the chest shown before.
        Game.View<ChestRewardInfoPopup>().Show(Coin, 0);
        Game.Settle();
        Assert.False(Game.Shows("%"));
    }

    /// <summary>The chest's table has three groups, more than a wide window leaves room for.</summary>
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1920, 1080, false)]
    [InlineData(960, 720, true)]
    public void The_odds_show_every_group_where_the_window_leaves_room_and_scroll_within_it_elsewhere(int width, int height, bool showsAll)
    {
        Game.View<ChestRewardInfoPopup>().Show(Chest, 0);
        Game.Run(1);
        // The window changes while the view is open, so the list has to adapt to the new size
        // without being shown again.
        Screen.Size = new Vector2(width, height);
        Game.Run(0.5);

        var list = SceneLoader.FindAll<ScrollView>().Single(list => list.Object.IsActiveInHierarchy && list.Object.GetInParents<ChestRewardInfoPopup>() is not null);
        Assert.Equal(showsAll, list.VisibleShare >= 1);
        var box = GameDriver.BoxOf(list.Object);
        // The list's top may lie no lower than the window's height less its own, which keeps its
        // foot inside too.
        Assert.InRange(box.Y, 0, height - box.Height);
        Game.AssertLooksRight($"odds-{width}x{height}");
    }

    private ChestItem PlaceChest(RewardData table)
    {
        Game.Redefine<ChestDefinition>(Chest, 0, chest => chest with { Reward = table });
        return (ChestItem)Game.Place(Chest, 0, (0, 0));
    }
}
