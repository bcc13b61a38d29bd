/*
 * Plays a running game through the life of the shop's balloons: what brings one, what a tap on it
 * sells, where it stands after a relaunch and what takes it away. The constructor gives each test
 * its own game, started from a level 4 save on a cleared board, with a balloon table that holds a
 * single offer. The tests act through the driver's clicks, drags and clock, then read the helper's
 * lists, the gems and the board. A relaunch before the last checks makes them speak for the saved
 * state too.
 */
using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Shop;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Shop;

public sealed class BalloonTests : IDisposable
{
    /// <summary>
    /// This and the level below are the keys "61" and "3" of the table the constructor writes out
    /// by hand, so change both places together.
    /// </summary>
    private const int Belonging = 61;
    private const int Priced = 3;

    private readonly ContentCopy content = new();
    private readonly GameDriver game;

    public BalloonTests()
    {
        // The table has to be written before the game starts on this content.
        content.Write(BalloonHelper.File, """
            { "purchaseValue": { "61": { "3": { "gemsPurchaseCount": 150, "isActiveOffer": true, "offerPercentage": 15 } } } }
            """);
        game = GameDriver.Start(Saves.AtLevel(4), content.Options);
        game.ClearBoard();
        game.LookAt((0, 0));
    }

    private static BalloonHelper Helper => BalloonHelper.Instance;

    public void Dispose()
    {
        game.Dispose();
        content.Dispose();
    }

    /// <summary>
    /// Three alike merge into one of the next level: three of level 1 give level 2, which has no
    /// offer, while three of level 2 give level 3, which has one.
    /// </summary>
    [Theory]
    [InlineData(Priced - 2, 0)]
    [InlineData(Priced - 1, 1)]
    public void Merging_a_priced_belonging_brings_a_balloon(int mergedLevel, int balloons)
    {
        game.Place(Belonging, mergedLevel, [(0, 0), (0, 1), (2, 2)]);
        game.Drag((2, 2), (0, 0));
        game.Run(2);

        Assert.Equal(balloons, Helper.Balloons.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_balloon_sells_its_item_once_at_the_discount(bool hasRoom)
    {
        DataManager.Gems.SetValue(130);
        var balloon = AddBalloon();
        game.AssertLooksRight("balloon");
        if (!hasRoom)
        {
            // Called with no point to spare, this leaves no free square, so the bought item has to
            // wait in a reward bubble.
            game.LeaveFree();
        }

        game.ClickAt(game.PointOf(balloon));
        game.AssertLooksRight("balloon-offer");
        Assert.True(game.Shows("-15%"));
        game.Click("Buy");
        game.Relaunch();

        // 150 gems less 15 percent is 127.5, charged as 128, which leaves 2 of the 130.
        Assert.Equal((2, 0), (DataManager.Gems.Value, Helper.Balloons.Count));
        Assert.Equal(hasRoom ? (1, 0) : (0, 1), (game.CountItems(Belonging, Priced), RewardBubbleHelper.Instance.Bubbles.Count));
    }

    [Fact]
    public void A_dragged_balloon_comes_back_where_it_was_left()
    {
        var balloon = AddBalloon();
        game.Press(game.PointOf(balloon));
        game.GlideTo(game.PointOf((2, 2)));
        game.Run(0.5);
        game.Release();
        // Letting go after a drag must not count as a tap, which would open the offer.
        Assert.False(game.IsOpen<SpecialOfferPopUp>());

        game.Relaunch();

        var restored = Assert.Single(Helper.Balloons);
        Assert.True(restored.HasSameBalloon(Belonging, Priced));
        Assert.InRange(Vector3.Distance(restored.Position, new Vector3(2, 0, 2)), 0, 0.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_hero_or_the_worlds_end_takes_a_balloon_for_good(bool byHero)
    {
        var balloon = AddBalloon();
        if (byHero)
        {
            game.Place(ItemIDConstant.Character, 0, (2, 2)).AddToDiscovery();
        }
        else
        {
            // This point lies far past the land, which stands for drifting off the world.
            balloon.Position = new Vector3(100, 0, 100);
        }

        game.Step(2);
        Assert.False(balloon.IsAlive());
        game.Relaunch();
        Assert.Empty(Helper.Balloons);
    }

    [Fact]
    public void An_areas_balloon_sells_the_area_and_is_gone_after_that()
    {
        // The area offers need a further save than the constructor's, so the game starts again at
        // level 29.
        game.Relaunch(changeSave: Saves.AtLevel(29));
        game.Run(1);
        // Accepting one quest may bring up the next, so this goes on until no button is left.
        while (game.CanClick("Quest Accept"))
        {
            game.Click("Quest Accept");
            game.Run(1);
        }

        // At this level the week's event opens its road at the start.
        game.CloseViews();
        var forSale = game.Board.Areas.Where(area => area.IsIAPArea).ToList();
        // The sequences are compared in order, so the balloons must follow the order of the areas.
        Assert.Equal(forSale.Select(area => area.AreaId), Helper.OfferBalloons.Select(balloon => balloon.AreaId));
        var area = forSale.First(area => area.Unlocker is GemAreaUnlocker);
        DataManager.Gems.SetValue(10_000);
        game.LookAt(GridPoint.Under(area.Position));
        game.AssertLooksRight("area-balloon");

        game.ClickAt(game.PointOf(Helper.OfferBalloons.Single(balloon => balloon.AreaId == area.AreaId)));
        game.Click("BuyLand");
        Assert.Equal(forSale.Count - 1, Helper.OfferBalloons.Count);

        game.Relaunch();
        // This counts the balloons standing in the scene, not the helper's list.
        Assert.Equal(forSale.Count - 1, SceneLoader.FindAll<IAPMapBalloon>().Count());
    }

    /// <summary>
    /// A balloon is there to be tapped: even at the closest zoom it drifts no faster than a hand follows at ease, so that a
    /// click aimed where it was a moment before still meets it, and it floats on in the window for a good while.
    /// </summary>
    [Fact]
    public void A_balloon_drifts_slowly_enough_to_be_clicked_and_stays_in_the_window_a_while()
    {
        CameraMovement.Current!.SetMinZoom();
        game.Run(1);
        var balloon = AddBalloon();
        game.Run(3);
        var from = game.PointOf(balloon);
        game.Run(1);
        var pixelsPerSecond = Vector2.Distance(from, game.PointOf(balloon));
        // One second passed between the two points, so their distance is the speed; the lower
        // bound fails a balloon that stands still.
        Assert.InRange(pixelsPerSecond, 1, 8);

        game.Run(40);
        Assert.True(new Box(Vector2.Zero, Screen.Size).Contains(game.PointOf(balloon)), $"after 40 s the balloon stands at {game.PointOf(balloon)}");
        game.ClickAt(game.PointOf(balloon));
        Assert.True(game.IsOpen<SpecialOfferPopUp>());
    }

    /// <summary>
    /// Returns the first balloon in the list, so it gives the new one only while no other is out.
    /// </summary>
    private Balloon AddBalloon()
    {
        Helper.AddBalloon(Belonging, Priced);
        game.Run(1.5);
        return Helper.Balloons[0];
    }
}
