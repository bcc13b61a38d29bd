/*
 * Plays the trade view as a player would, checking its two lists, its filter, its hints and its
 * trade button. Choosing an animal on the give side fills the receive side with found animals one
 * rarity higher, and the trade button works once both sides have a choice. The constructor
 * prepares the found chains and the board before it opens the view, and tests that need another
 * board hide the view, change the board and open it again. Slots can stay in a list while hidden,
 * so many checks keep only the active ones.
 */
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Look;
using Quorvale.Game.Meta;

namespace Quorvale.Game.Tests.Meta;

/// <summary>The trade view of the valley, opened from its button and played by the mouse.</summary>
public sealed class AnimalTradeViewTests : IDisposable
{
    private const int Bunny = 200;
    private const int Lamb = 201;
    private const int Otter = 205;
    private const int Badger = 206;
    private const int Deer = 209;

    private readonly GameDriver game = Valley.Start();

    public AnimalTradeViewTests()
    {
        game.ClearBoard();
        // One animal or more is found in each rarity that can be received: Otter and Badger are
        // rare, Deer is epic.
        new[] { Bunny, Otter, Badger, Deer }.ToList().ForEach(id => MetaDiscoveryManager.Instance.AddToDiscovery(id, 0));
        // Two Bunnies let one be traded without the question asked about a last animal, and the
        // single Otter gives the list a rare entry.
        game.Place(Bunny, Top(Bunny), Valley.Bunnies[0]);
        game.Place(Bunny, Top(Bunny), Valley.Bunnies[1]);
        game.Place(Otter, Top(Otter), Valley.Bunnies[2]);
        game.CloseViews();
        game.Click("Trade");
    }

    private AnimalTradeView View => game.View<AnimalTradeView>();

    public void Dispose() => game.Dispose();

    private static int Top(int chain) => ItemCatalogManager.Instance.GetItemMaxLevel(chain);

    [Fact]
    public void A_grand_common_animal_is_traded_for_two_young_rare_ones_that_wait_in_a_bubble_on_the_map()
    {
        Assert.Equal([(Bunny, "2"), (Otter, "1")], View.GiveSide.ButtonSlots.Select(button => (button.ItemId, button.CountText)));
        Assert.False(View.IsReceiveListShown);
        game.Run(0.5);
        // The page is measured after the opening has settled and before anything is chosen, to
        // prove below that showing the receive list does not resize it.
        var page = View.Object.GetInChildren<Plate>().First(plate => plate.Style == Theme.Page).Object;
        var size = GameDriver.BoxOf(page).Size;

        game.Click(View.GiveSide.ButtonSlots[0]);
        Assert.True(View.IsReceiveListShown);
        Assert.Contains("Common", View.CategoryText, StringComparison.Ordinal);
        Assert.Equal(size, GameDriver.BoxOf(page).Size);
        Assert.Equal([Otter, Badger], View.ReceiveSide.ButtonSlots.Where(button => button.Object.IsActiveSelf).Select(button => button.ItemId));
        // A choice on the give side alone is not enough to trade; the button wakes only when
        // Badger, in slot 1, is chosen as well.
        Assert.False(View.IsTradeEnabled);

        game.Click(View.ReceiveSide.ButtonSlots[1]);
        Assert.True(View.IsTradeEnabled);
        game.Run(0.5);
        game.AssertLooksRight("valley-trade");
        // With the view open this click makes the trade, whereas the same text opened the view in
        // the constructor.
        game.Click("Trade");
        game.Run(1);
        Assert.Equal(1, game.CountItems(Bunny, Top(Bunny)));
        Assert.Equal([(Bunny, "1"), (Otter, "1")], View.GiveSide.ButtonSlots.Select(button => (button.ItemId, button.CountText)));
        // While the view is open only its own bubble shows. The bubble on the map stays inactive
        // until the view is hidden.
        Assert.True(View.IsBubbleShown);
        Assert.DoesNotContain(MetaRewardBubbleHelper.Instance.Bubbles, bubble => bubble.Object.IsActiveSelf);

        View.Hide();
        game.Run(1);
        var bubble = Assert.Single(MetaRewardBubbleHelper.Instance.Bubbles, bubble => bubble.Object.IsActiveSelf);
        // The two Badgers are of level 0, the young form, whatever the level of the Bunny given.
        Assert.Equal([(Badger, 0), (Badger, 0)], bubble.PendingRewards.Select(reward => (reward.itemID, reward.level)));
    }

    [Fact]
    public void A_rare_animal_given_after_a_common_one_clears_the_choice_received_and_lists_epic_ones()
    {
        game.Click(View.GiveSide.ButtonSlots[0]);
        game.Click(View.ReceiveSide.ButtonSlots[0]);
        Assert.True(View.IsTradeEnabled);

        // Slot 1 is the rare Otter. The receive list changes from rare to epic, so a choice made
        // in the old list cannot stand, and -1 marks that nothing is selected.
        game.Click(View.GiveSide.ButtonSlots[1]);
        Assert.False(View.IsTradeEnabled);
        Assert.Equal(-1, View.ReceiveSide.SelectedBox.itemId);
        Assert.Equal([Deer], View.ReceiveSide.ButtonSlots.Where(button => button.Object.IsActiveSelf).Select(button => button.ItemId));

        game.Click("Trade Filter");
        game.Click("Common");
        // The chosen Otter is hidden by the Common filter, and the choice on the give side is
        // cleared along with it.
        Assert.Equal([Bunny], View.GiveSide.ButtonSlots.Where(button => button.Object.IsActiveSelf).Select(button => button.ItemId));
        Assert.Equal(-1, View.GiveSide.SelectedBox.itemId);
    }

    [Fact]
    public void With_no_grand_animal_held_the_give_side_shows_in_shadow_the_grand_animals_it_takes_and_a_tap_on_one_gives_nothing()
    {
        // The view is closed before the board is emptied, and the list is read only after it has
        // opened again.
        View.Hide();
        game.Run(1);
        game.ClearBoard();
        game.Click("Trade");
        game.Run(0.5);

        var shadows = View.GiveSide.ButtonSlots;
        // With nothing held, the common and rare animals are listed with a count of 0. Lamb is
        // among them though the constructor did not mark it as found; Deer is missing because epic
        // animals are not taken.
        Assert.Equal([(Bunny, 0), (Lamb, 0), (Otter, 0), (Badger, 0)], shadows.Select(button => (button.ItemId, button.ItemCount)));
        Assert.All(shadows, button =>
        {
            Assert.True(button.Object.IsActiveInHierarchy);
            // A slot holds several images, so it is enough that one visible image has the
            // silhouette colour.
            Assert.Contains(button.Object.GetInChildren<Image>(), icon => icon.Object.IsActiveInHierarchy && icon.Color == Palette.Silhouette);
        });
        Assert.Equal(["Trade None Held"], ActiveTerms());

        // A shadow can be clicked but not selected: the receive list stays hidden and the selected
        // id stays -1.
        game.Click(shadows[0]);
        Assert.False(View.IsReceiveListShown);
        Assert.Equal(-1, View.GiveSide.SelectedBox.itemId);

        // One grown to the top lights the list up again, without the shadows of the others.
        View.Hide();
        game.Run(1);
        game.Place(Otter, Top(Otter), Valley.Bunnies[0]);
        game.Click("Trade");
        game.Run(0.5);
        // The slots are not filtered by activity here, so this also proves that the four shadows
        // have left the list.
        Assert.Equal([(Otter, 1)], View.GiveSide.ButtonSlots.Select(button => (button.ItemId, button.ItemCount)));
        Assert.DoesNotContain(View.GiveSide.ButtonSlots[0].Object.GetInChildren<Image>(), icon => icon.Color == Palette.Silhouette);
        Assert.Equal(["Trade Tap To Select"], ActiveTerms());
    }

    [Fact]
    public void A_filter_that_leaves_nothing_to_give_says_how_to_fill_it_and_the_all_filter_lists_again()
    {
        View.Hide();
        game.Run(1);
        game.ClearBoard();
        // One common animal is held, so the Rare filter comes up empty while the player still owns
        // something. That case has its own hint, apart from the one for holding nothing.
        game.Place(Bunny, Top(Bunny), Valley.Bunnies[0]);
        game.Click("Trade");
        game.Run(0.5);

        game.Click("Trade Filter");
        game.Click("Rare");
        Assert.DoesNotContain(View.GiveSide.ButtonSlots, button => button.Object.IsActiveSelf);
        Assert.Equal(["Trade None Of Filter"], ActiveTerms());

        game.Click("Trade Filter");
        game.Click("All");
        // Going back to All shows the Bunny's slot again without opening the view anew.
        Assert.Equal([Bunny], View.GiveSide.ButtonSlots.Where(button => button.Object.IsActiveSelf).Select(button => button.ItemId));
        Assert.Equal(["Trade Tap To Select"], ActiveTerms());
    }

    /// <summary>The hints over the give side that show.</summary>
    private string[] ActiveTerms() =>
        [.. View.Object.GetInChildren<Label>().Where(label => label.Object.IsActiveInHierarchy && label.Term is "Trade None Held" or "Trade Tap To Select" or "Trade Category" or "Trade None Of Filter")
            .Select(label => label.Term!)];
}
