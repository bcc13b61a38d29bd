/*
 * Drives the trade manager directly, without its view: what it lists, what it takes and when it
 * hands out the animals received. TradeItem takes a top-level animal from the storage or the board
 * and holds back what is received, and GiveRewardInBubble then puts it all into one bubble. When
 * the last animal of a kind is offered, TradeItem opens a confirmation first. The constructor
 * starts the valley, adds the manager to the scene and clears the board, so the counts in each
 * test start from a known state.
 */
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Meta;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.Meta;

public sealed class AnimalTradeTests : IDisposable
{
    private const int Bunny = 200;
    private const int Otter = 205;
    private const int Badger = 206;

    private readonly GameDriver game = Valley.Start();
    /// <summary>
    /// Each trade gives two animals of level 0, which is where the 2 and the 4 in the checks come
    /// from.
    /// </summary>
    private readonly AnimalTradeManager trade = new(receiveItemLevel: 0, receiveItemCount: 2);

    public AnimalTradeTests()
    {
        SceneLoader.ActiveScene.Root.AddChild(Make(trade).Object);
        game.Step();
        game.ClearBoard();
        // Badger is left out on purpose: it is rare like Otter, so the list of rare animals shows
        // whether unfound chains are skipped.
        new[] { Bunny, Otter }.ToList().ForEach(id => MetaDiscoveryManager.Instance.AddToDiscovery(id, 0));
    }

    private static int TopBunny => ItemCatalogManager.Instance.GetItemMaxLevel(Bunny);

    /// <summary>
    /// Builds a new object on each read, so the comparisons with listed entries rely on equality by
    /// value.
    /// </summary>
    private static ItemIdAndLevelConfig Given => new() { itemId = Bunny, level = TopBunny };

    private static ItemIdAndLevelConfig Wanted => new() { itemId = Otter, level = 0 };

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_found_chains_are_listed_the_give_side_at_the_top_level_with_what_is_held_and_the_other_side_at_the_level_given()
    {
        game.Place(Bunny, TopBunny, Valley.Bunnies[0]);
        MetaStorageManager.Instance.AddItem(Bunny, TopBunny);

        // The 2 is one Bunny on the board plus one in the storage. On the receiving side below,
        // the 2 is the number given per trade.
        Assert.Equal([(Given, 2)], trade.GetAllMaxLeveltem(AnimalCategory.Common).Where(entry => entry.Item.itemId == Bunny));
        Assert.Equal([(Wanted, 2)], trade.GetAllRecieveItem(AnimalCategory.Rare));
        Assert.DoesNotContain(trade.GetAllRecieveItem(AnimalCategory.Rare), entry => entry.Item.itemId == Badger);
    }

    [Fact]
    public void Two_trades_of_a_visit_take_from_the_storage_first_and_land_in_one_bubble_shown_as_the_view_closes()
    {
        game.Place(Bunny, TopBunny, Valley.Bunnies[0]);
        game.Place(Bunny, TopBunny, Valley.Bunnies[1]);
        MetaStorageManager.Instance.AddItem(Bunny, TopBunny);

        trade.TradeItem(Given, Wanted);
        // Three are held at first, two of them on the board. The first trade empties the storage
        // and leaves the board alone; the second has to take from the board.
        Assert.Equal((0, 2), (MetaStorageManager.Instance.GetItemCount(Bunny, TopBunny), game.CountItems(Bunny, TopBunny)));
        trade.TradeItem(Given, Wanted);
        game.Run(1);
        Assert.Equal(1, game.CountItems(Bunny, TopBunny));
        Assert.DoesNotContain(MetaRewardBubbleHelper.Instance.Bubbles, bubble => bubble.Object.IsActiveSelf);

        trade.GiveRewardInBubble();
        var bubble = Assert.Single(MetaRewardBubbleHelper.Instance.Bubbles);
        Assert.True(bubble.Object.IsActiveSelf);
        // Two trades of two animals each make four rewards in the single bubble.
        Assert.Equal(Enumerable.Repeat((Otter, 0), 4), bubble.PendingRewards.Select(reward => (reward.itemID, reward.level)));
    }

    [Fact]
    public void The_last_animal_of_its_kind_is_traded_only_once_the_player_confirms_and_one_that_has_gone_gives_nothing()
    {
        game.Place(Bunny, TopBunny, Valley.Bunnies[0]);
        // Only one is held, so this call just opens the question: no sound is played and the
        // animal stays on the board until OK is clicked.
        trade.TradeItem(Given, Wanted);
        Assert.True(game.IsOpen<AnimalTradeConfirmationView>());
        Assert.False(GameDriver.HasPlayed(SFXType.Trade));
        Assert.Equal("This is your last Grand Rabbit. Are you sure you want to trade it?", game.View<AnimalTradeConfirmationView>().Message);
        Assert.Equal(1, game.CountItems(Bunny, TopBunny));

        game.Click("OK");
        game.Run(1);
        Assert.Equal(0, game.CountItems(Bunny, TopBunny));
        Assert.True(GameDriver.HasPlayed(SFXType.Trade));

        // Calls the removal directly when no Bunny is left. It must add nothing, so the two
        // rewards below come from the confirmed trade alone.
        trade.RemoveItem(Given, Wanted);
        trade.GiveRewardInBubble();
        Assert.Equal(2, Assert.Single(MetaRewardBubbleHelper.Instance.Bubbles).PendingRewards.Count);
    }
}
