/*
 * Checks how castles and the mine hold their two-by-two block of cells when they are dragged,
 * loaded from a save or uncovered with their area. Each test puts a landmark somewhere by a drag
 * or by a saved position, then compares the cells it claims with those that really hold it. Coins
 * stand in the way to show that items are moved aside and none are lost.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Landmarks;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Landmarks;

public sealed class FootprintTests : AfterOpeningTest
{
    /// <summary>
    /// The order matters, as it is compared with a landmark's own list of cells: the main cell
    /// first, then along x, then y.
    /// </summary>
    private static readonly GridPoint[] AroundOrigin = [(0, 0), (1, 0), (0, 1), (1, 1)];

    public FootprintTests()
    {
        game.OpenArea(game.MineBuilding.Home.MainCell.AreaId);
        game.CloseViews();
        game.ClearBoard();
    }

    [Theory]
    [InlineData(ItemIDConstant.Castle)]
    [InlineData(ItemIDConstant.Mine)]
    public void A_landmark_moves_whole_pushes_items_aside_and_returns_from_fog(int chain)
    {
        game.Place(ItemIDConstant.Coin, 0, at: [(0, 0), (1, 1)]);
        // The old cells are copied before the drag, since the landmark's own list changes when it
        // moves.
        var left = Landmark(chain).Cells.Select(cell => cell.Point).ToList();
        // The landmark is held by its far corner, one step from the main cell on both axes.
        // Dropping that corner on (1, 1) therefore puts the main cell on (0, 0).
        game.Drag(from: left[^1], to: (1, 1));
        game.Run(0.6);
        Assert.Equal(AroundOrigin, Covered(chain));
        Assert.Equal(2, game.CountItems(ItemIDConstant.Coin));
        Assert.All(left, point => Assert.False(game.CellAt(point).HasItem));

        game.SetFog((-1, 2), 5);
        // From (-2, 1) the block would reach (-1, 2), the fogged cell. One covered corner is
        // enough to send the whole landmark back.
        game.Drag(from: (0, 0), to: (-2, 1));
        game.Relaunch();
        Assert.Equal(AroundOrigin, Covered(chain));
        Assert.Equal((1, 2), (game.CountItems(chain), game.CountItems(ItemIDConstant.Coin)));
    }

    /// <summary>
    /// The position lies slightly off the centre of cell (0, 0) and must still resolve to it. The
    /// first relaunch reads the older key and clears the coins away; the second has to load what
    /// the first one saved, under "Pos".
    /// </summary>
    [Fact]
    public void Items_under_a_saved_spot_move_aside_and_an_older_position_key_is_read()
    {
        game.Place(ItemIDConstant.Coin, 0, at: AroundOrigin);
        DataManager.Instance.SaveMineData(0, new() { ["Position"] = new CustomVector3(new Vector3(0.2f, 0.3f, -0.1f)) });
        game.Relaunch();
        game.Relaunch();

        Assert.Equal(AroundOrigin, Covered(ItemIDConstant.Mine));
        Assert.Equal(4, game.CountItems(ItemIDConstant.Coin));
        Assert.Contains("Pos", DataManager.Instance.GetMineData(0)!);
    }

    /// <summary>
    /// A position far off the board sends the castle home. On the mine's home cell the castle stays
    /// and the mine has to stand beside it: two blocks of four with no shared cell make eight.
    /// </summary>
    [Fact]
    public void A_landmark_whose_spot_is_taken_goes_home_or_beside_the_one_that_stands_there()
    {
        var home = game.MineBuilding.Home.MainCell.Point;
        game.RelaunchWithCastle(0, ("CastlePosition", new CustomVector3(new Vector3(500, 0, 500))));
        Assert.Equal(game.Castle().Home.MainCell.Point, game.Castle().MyCell.Point);

        game.RelaunchWithCastle(0, ("CastlePosition", new CustomVector3(home.ToWorld())));
        Assert.Equal(home, game.Castle().MyCell.Point);
        Assert.Equal(8, Covered(ItemIDConstant.Castle).Union(Covered(ItemIDConstant.Mine)).Count());
    }

    [Fact]
    public void A_castle_under_clouds_keeps_its_cells_when_its_area_opens()
    {
        var castle = game.Castle(1);
        game.OpenArea(castle.Home.MainCell.AreaId);
        game.CloseViews();
        Assert.All(castle.Home.Cells, cell => Assert.Same(castle, game.CellAt(cell.Point).Item));

        // The tap goes to the corner farthest from the main cell, so the popup opens from the
        // castle's outer cells too.
        game.Tap(castle.Cells[^1].Point);
        Assert.True(game.IsOpen<BuildCastlePopUp>());
    }

    private MultiCellItem Landmark(int chain) => chain == ItemIDConstant.Mine ? game.MineBuilding : game.Castle();

    /// <summary>
    /// Keeps only the claimed cells whose item really is this landmark, so an overlap or a lost
    /// cell shows up as a shorter list.
    /// </summary>
    private IEnumerable<GridPoint> Covered(int chain) =>
        Landmark(chain).Cells.Where(cell => cell.Item == Landmark(chain)).Select(cell => cell.Point);
}
