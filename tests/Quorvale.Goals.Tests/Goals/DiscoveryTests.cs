/*
 * Checks the discovery book: what gets recorded, which gifts are paid, and how its tabs and hero
 * pages show what is known. The constructor claims the gifts left by the opening, so an unclaimed
 * gift in a test is one the test made. Tests record finds through the book's manager, then open
 * the view by its buttons and compare coins, texts and pointers.
 */
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.State;
using static Quorvale.Game.Board.ItemIDConstant;

namespace Quorvale.Game.Tests.Goals;

public sealed class DiscoveryTests : AfterOpeningTest
{
    private const int Lantern = 73;
    /// <summary>
    /// The first hero's chain. Those of the later heroes follow it by number, so hero 5 has 61 + 5
    /// = 66.
    /// </summary>
    private const int Belongings = 61;

    public DiscoveryTests()
    {
        // Both levels are copied to lists first, since claiming changes the collection being
        // walked.
        foreach (var (itemId, levels) in Book.UnClaimedItem.ToList())
        {
            levels.ToList().ForEach(level => Book.AddRewardClaim(itemId, level));
        }
    }

    private static DiscoveryManager Book => DiscoveryManager.Instance;

    [Fact]
    public void A_discovery_is_recorded_once_and_the_book_opens_at_its_gift_which_pays_once()
    {
        var heard = 0;
        // Registered before the first find, so two reports of the same level must raise it once.
        Book.RegisterOnAddToDiscovery((_, _) => heard++);
        Book.AddToDiscovery(Lantern, 1);
        Book.AddToDiscovery(Lantern, 1);
        Assert.Equal(1, heard);
        game.Relaunch();

        game.Click("Book");
        game.Run(1.2);
        game.AssertLooksRight("book-gift");
        // Single holds only because the constructor has claimed all other gifts.
        var cell = SceneLoader.FindAll<DiscoveryItemInfo>().Single(cell => cell.IsItemHasReward());
        var coins = DataManager.Coin.Value;
        // The point is kept so that the second click lands on the same spot whatever the first did
        // to the button. The relaunch then shows that the claim was saved.
        var box = game.PointOf(cell.Object.GetInChildren<Button>().Single());
        game.ClickAt(box);
        game.ClickAt(box);
        game.Relaunch();

        Assert.Equal(coins + cell.uiItemConfig.coin, DataManager.Coin.Value);
        Assert.Empty(Book.UnClaimedItem);
    }

    [Fact]
    public void Every_tab_is_laid_out_and_a_section_finds_its_chain_on_the_map()
    {
        Enumerable.Range(0, 4).ToList().ForEach(level => Book.AddRewardClaim(HangingGarden, level));
        game.Board.GetUnlockCell().First(cell => !cell.HasItem).AddItem(HangingGarden, 0);
        game.Click("Book");
        game.Run(0.7);
        // False sorts before true, so the building tab comes last and is still open when its
        // section is searched for below.
        foreach (var tab in BookContent.Read().tabs.OrderBy(tab => tab.Type == DiscoveryTabType.Building))
        {
            game.Click(tab.Title);
            game.Run(0.5);
            game.AssertLooksRight($"book-{tab.Type}");
        }

        game.Click(game.ReachableButtons().First(button => button.Object.Name == "Find section"));

        Assert.False(game.IsOpen<DiscoveryView>());
        Assert.NotEmpty(SceneLoader.FindAll<TutorialPointer>());
    }

    [Fact]
    public void A_heros_gift_settles_the_belongings_and_the_heroes_beyond_the_next_stay_hidden()
    {
        Book.AddToDiscovery(Belongings, 3);
        game.Board.GetUnlockCell().First(cell => !cell.HasItem).AddItem(ItemIDConstant.Character, 0);
        game.Run(1);
        game.ClosePopUps();
        game.Click("Book");
        game.Run(0.7);
        // Read after the pop-ups are closed, so only the gift's coins enter the difference.
        var coins = DataManager.Coin.Value;

        game.Click("Hero 0");
        game.Run(1);
        game.AssertLooksRight("book-hero");
        Assert.Equal(coins + DiscoveryUiItemConfig.DefaultCoins, DataManager.Coin.Value);
        // Only level 3 was added by hand, so level 4 has to come with the hero.
        Assert.True(Book.IsItemDiscovered(Belongings, 4));
        Assert.False(Book.IsAnyCharactersItemUnclaim(Belongings));

        game.Click("Hero 1");
        Assert.NotEmpty(SceneLoader.FindAll<DiscoveryItemInfo>());
        game.Click("Hero 5");
        // The expected answer follows the book: the notice shows just when hero 5's chain is still
        // unknown.
        Assert.Equal(Book.IsTypeDiscovered(Belongings + 5), !game.Shows("Keep playing"));
    }

    [Fact]
    public void An_unknown_hero_s_last_belonging_keeps_the_owner_s_name_until_it_is_found()
    {
        const int PoppysBelongings = Belongings + 1;
        // One belonging found opens the page while the owner stays unknown, so no text there may
        // give the name away.
        Book.AddToDiscovery(PoppysBelongings, 0);
        game.Click("Book");
        game.Run(0.7);
        game.Click("Hero 1");
        game.Run(0.5);

        Assert.True(game.Shows("Seed Packet"));
        Assert.DoesNotContain(game.Texts(), text => text.Contains("Poppy", StringComparison.Ordinal));

        game.CloseViews();
        Book.AddToDiscovery(PoppysBelongings, 4);
        Book.AddRewardClaim(PoppysBelongings, 4);
        game.Click("Book");
        game.Run(0.7);
        game.Click("Hero 1");
        game.Run(0.5);
        Assert.True(game.Shows("Poppy's Barrow"));
    }

    [Fact]
    public void A_chain_that_pays_nothing_is_claimed_at_once()
    {
        Book.AddToDiscovery(Recipe, 3);

        // The flag for a level says whether its gift is claimed, and here it is set without a
        // click.
        Assert.True(Book.Discoveries[Recipe][3]);
        Assert.Empty(Book.UnClaimedItem);
    }

    /// <summary>
    /// Levels 1 and 2 without 0 give -1, a gap at 2 ends the run at 1, and all of 0 to 5 give 4
    /// because the top level is not counted.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2 }, -1)]
    [InlineData(new[] { 0, 1, 3 }, 1)]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5 }, 4)]
    public void The_highest_known_level_ends_an_unbroken_run_below_the_top(int[] seen, int expected)
    {
        // Clears what is already known of the chain, so only the listed levels form the run.
        Book.RemoveItems([Lantern]);
        Array.ForEach(seen, level => Book.AddToDiscovery(Lantern, level));

        Assert.Equal(expected, Book.GetMaxLevelDiscoverItem(Lantern));
    }
}
