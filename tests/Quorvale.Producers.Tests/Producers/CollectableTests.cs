/*
 * Collects coin and gem piles and ingredients by tapping them, and checks the balance or inventory
 * together with the emptied cells. PlacePile gives a pile a known size and makes it ask first, so
 * a test can tell the tap from the confirmed payment.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Producers;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Producers;

public sealed class CollectableTests : ProducerTest
{
    private const int Grain = 51;
    private const int Egg = 52;

    [Fact]
    public void A_pile_asks_first_and_pays_only_once()
    {
        var pile = PlacePile(Coin, size: 50);
        var before = DataManager.Coin.Value;
        Game.Tap((0, 0));
        Game.AssertLooksRight("collect-coins");
        Assert.True(Game.Shows("Collect?") && Game.Shows($"{Constant.CoinIcon} 50"));
        Assert.Equal(before, DataManager.Coin.Value);

        Game.Click("OK");
        // The click has already paid, so this direct call is a second attempt on the same pile and
        // must add nothing.
        pile.AddCoins();

        Assert.Equal((before + 50, null), (DataManager.Coin.Value, Game.ItemAt(0, 0)));
    }

    [Fact]
    public void A_pile_makes_its_question_when_it_first_asks_and_asks_with_it_again()
    {
        var pile = PlacePile(Coin, size: 50);
        var other = Game.Place(Coin, 1, (1, 1));
        // Counts the question views under an item's own anchor: none before the first tap, and
        // still one after three.
        static int Questions(BaseItem item) => item.PopupAnchor.GetInChildren<CollectableItemConfimationView>().Count();
        Assert.Equal((0, 0), (Questions(pile), Questions(other)));

        for (var tap = 0; tap < 3; tap++)
        {
            Game.Tap((0, 0));
            Game.Run(0.5);
        }

        Assert.Equal((1, 0), (Questions(pile), Questions(other)));
    }

    [Fact]
    public void The_choice_not_to_be_asked_survives_a_restart()
    {
        // The choice is made before the restart, so only its saved value can let the tap pay at
        // once; PlacePile still defines the pile as one that asks.
        ItemClickManager.Instance.isConfirmCollectViewShown = false;
        Game.Relaunch();
        PlacePile(Gem, size: 4);
        var before = DataManager.Gems.Value;

        Game.Tap((0, 0));

        Assert.Equal((before + 4, null), (DataManager.Gems.Value, Game.ItemAt(0, 0)));
    }

    [Fact]
    public void One_tap_gathers_every_ingredient_outside_the_fog()
    {
        Game.Place(Grain, 0, [(0, 0), (1, 1), (2, 2)]);
        Game.Place(Egg, 0, [(-1, -1), (-2, 1)]);
        Game.SetFog((2, 2), 5);
        Game.Drag((1, 1), (0, 0));
        Assert.True(Game.Shows("Tap to Collect"));
        Game.Run(0.6);

        Game.Tap((-1, -1));
        Game.Run(0.3);

        Assert.Equal((2, 2), (DataManager.Instance.GetInventory(Grain), DataManager.Instance.GetInventory(Egg)));
        // The fogged grain stays in its cell, yet CountItems gives 0 because it leaves out items
        // under fog.
        Assert.Equal((0, (Grain, 0)), (Game.CountItems(Grain) + Game.CountItems(Egg), Game.ItemAt(2, 2)));
    }

    private CollectablesItems PlacePile(int itemId, int size)
    {
        Game.Redefine<CollectableDefinition>(itemId, 1, pile => pile with { Size = size, Confirm = true });
        return (CollectablesItems)Game.Place(itemId, 1, (0, 0));
    }
}
