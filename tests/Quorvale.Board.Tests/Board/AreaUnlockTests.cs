/*
 * Plays through the ways an area of the board opens: by level and hero, by purchase, and by an
 * offer. The tests drive a running game through taps, clicks and stepped time, then read the
 * board's cells and the texts on screen. Several relaunch the game before their last checks, which
 * shows that the opened state was saved and not merely held in memory.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Shop;
using static Quorvale.Game.Board.ItemIDConstant;

namespace Quorvale.Game.Tests.Board;

public sealed class AreaUnlockTests(TestIsland island) : IClassFixture<TestIsland>, IDisposable
{
    private static readonly GridPoint Gate = (142, 0);
    private static readonly GridPoint Isle = (161, 0);

    /// <summary>
    /// xUnit builds this class anew for each test, so each starts its own game, while the island
    /// fixture is shared by them all.
    /// </summary>
    private readonly GameDriver game = island.Start(TestIsland.Foggy);

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_area_says_what_it_lacks_then_opens_once_from_its_prompt()
    {
        // The relaunch comes before the area is fetched and the event registered, so both belong
        // to the game that is then played.
        game.Relaunch();
        var area = game.CellAt(Gate).myArea;
        var opened = 0;
        game.Board.RegisterAreaUnlockEvent(_ => opened++);
        game.LookAt(Gate);
        game.AssertLooksRight("area-locked");
        Assert.Null(game.CellAt(Gate).Item);

        AssertTapToasts(Gate, "Reach to level 3 first");
        // This satisfies what the toast calls level 3: the next tap names the hero instead.
        game.ReachLevel(2);
        AssertTapToasts(Gate, "Kindly unlock the Hero first");
        // Calling the area directly goes past the tap and its toast, so the area itself must
        // refuse while the hero is missing.
        area.UnlockArea();
        Assert.False(area.IsAreaUnlock);

        game.Place(ItemIDConstant.Character, 5, (120, 0));
        game.Run(1.5);
        game.LookAt(Gate);
        game.AssertLooksRight("area-ready");
        game.Click("Clear the clouds");
        // The prompt has already started the opening. This second call must add nothing, which the
        // single unlock event and single analytics event below confirm.
        area.UnlockArea();
        game.Run(0.6);
        game.Screenshot("area-opening");
        game.RunUntil(() => !area.LockCloudObject!.Object.IsActiveSelf, limitSeconds: 3);

        Assert.Equal(1, opened);
        Assert.Single(game.NamedEvents(), text => text.StartsWith("CloudRemove_Data", StringComparison.Ordinal));
        game.Relaunch();
        Assert.Equal((MapTree, 0), game.ItemAt(142, 0));
        // Opening the area frees the gate's cell but not every cell nearby: (144, -2) is still
        // blocked.
        Assert.Equal((false, true), (game.CellAt(Gate).IsBlock, game.CellAt((144, -2)).IsBlock));
        Assert.False(game.CellAt(Gate).myArea.LockCloudObject!.Object.IsActiveSelf);
    }

    [Fact]
    public void A_press_that_is_still_held_does_not_ask_to_open_the_area()
    {
        game.LookAt(Isle);
        game.Press(game.PointOf((162, -1)));

        game.CellAt(Isle).OnCellClick();
        game.Run(0.3);

        // The same tap without a held press does show this text in the gem area test below, so the
        // press is what silences it.
        Assert.False(game.Shows("Unlock at level"));
    }

    [Fact]
    public void A_gem_area_shows_its_items_grey_and_is_offered_from_its_level_on()
    {
        game.LookAt(Isle);
        game.AssertLooksRight("area-gems");
        Assert.True(game.CellAt(Isle).Item!.ItemSprite!.Material.IsGrey);
        // Searches for items pass over those in a locked area; once the area is bought, the same
        // search finds this one.
        Assert.Empty(game.Board.FindItemCell(MapTree, 2));

        AssertTapToasts(Isle, "Unlock at level 3");
        Assert.False(game.IsOpen<MapGemsBuyView>());

        game.ReachLevel(2);
        game.Run(1);
        game.LookAt(Isle);
        game.Click($"Buy area {TestIsland.GemIsle}");
        Assert.True(game.IsOpen<MapGemsBuyView>());
    }

    [Fact]
    public void A_bought_area_is_usable_at_once_and_after_a_relaunch()
    {
        var area = game.CellAt(Isle).myArea;

        ((GemAreaUnlocker)area.Unlocker).AreaUnlock();

        // No time is run after the unlock, so these checks hold only if it takes effect within the
        // call.
        Assert.False(game.CellAt(Isle).Item!.ItemSprite!.Material.IsGrey);
        Assert.False(area.LockCloudObject!.Object.IsActiveSelf);
        Assert.Equal(9, area.GetUnlockCell().Count);
        game.Relaunch();
        Assert.Equal(Isle, Assert.Single(game.Board.FindItemCell(MapTree, 2)).Point);
    }

    [Fact]
    public void An_offer_area_opens_when_its_offer_is_taken_and_not_when_it_is_closed()
    {
        GridPoint cove = (181, 0);
        game.LookAt(cove);
        game.AssertLooksRight("area-offer");

        game.Click($"Buy area {TestIsland.OfferIsle}");
        game.Click("Close");
        // Closing the offer must leave the area both locked and still on offer, since the next
        // click buys it again.
        Assert.True(game.CellAt(cove).IsBlock);

        game.Click($"Buy area {TestIsland.OfferIsle}");
        game.Click("Free");
        game.Relaunch();
        Assert.False(game.CellAt(cove).IsBlock);
    }

    private void AssertTapToasts(GridPoint point, string toast)
    {
        // The cell is clicked directly, without a pointer, and the toast gets 0.3 seconds to
        // appear. On failure the message lists the texts the game gave instead.
        game.CellAt(point).OnCellClick();
        game.Run(0.3);
        Assert.True(game.Shows(toast), string.Join(" | ", game.Texts()));
    }
}
