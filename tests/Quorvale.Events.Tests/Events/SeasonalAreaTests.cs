/*
 * Drives the seasonal area in a running game: a test starts from a save at a given level, puts
 * clovers on the map through the clover helper, taps them and lets the game run until their
 * flights land. A tap splits the clover's points over the fogged cells in order of their ids.
 * Results are read from the live cells and from the stored cell data, which must agree. Level 12
 * has a running season; level 11 and a new game have none.
 */
using Quorvale.Engine.Drawing;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Events;
using Quorvale.Game.Framework;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Events;

/// <summary>
/// Area 37's first row owes 2 heal points a cell (cell 2 holds a coin of level 1), its second row 3 and the rest 5. Only
/// the clovers of a season's pieces heal them.
/// </summary>
public sealed class SeasonalAreaTests
{
    private const int Area = AreaManager.SeasonalAreaId;

    /// <summary>
    /// Looks the cell up at each call, so after a relaunch it gives the new game's cell and not one
    /// kept from the closed game.
    /// </summary>
    private static SeasonalEventCell Cell(int id) => (SeasonalEventCell)AreaManager.Instance.GetArea(Area)!.Cells[id];

    /// <summary>
    /// Gives null for a cell that no clover has paid into yet.
    /// </summary>
    private static CellConfig? Stored(int id) => DataManager.Instance.GetCellData(Area, id);

    [Theory]
    [InlineData(11, "meadow", "scenery/meadow-flowers")]
    [InlineData(12, "summer", "scenery/summer-parasol")]
    public void The_area_wears_the_running_seasons_ground_and_scenery_and_its_opened_cells_keep_them(int level, string ground, string scenery)
    {
        using var game = GameDriver.Start(Saves.AtLevel(level));
        game.CloseViews();
        var area = AreaManager.Instance.GetArea(Area)!;
        // The cells are left out because they still show fog; the other children carry the
        // season's ground and scenery.
        var squares = area.Object.Children.Where(child => child.Get<BaseCell>() is null);
        Assert.All(squares.Select(child => child.Get<TileRenderer>()).OfType<TileRenderer>(), tile => Assert.StartsWith($"ground/{ground}-", tile.Sprite!.Key, StringComparison.Ordinal));
        // A tile renderer is a sprite renderer too, so ground tiles are skipped to reach the first
        // piece of scenery.
        Assert.Equal(scenery, squares.Select(child => child.Get<SpriteRenderer>()).OfType<SpriteRenderer>().First(sprite => sprite is not TileRenderer).Sprite!.Key);
        Assert.StartsWith("ground/fog-", Cell(0).spriteRenderer.Sprite!.Key, StringComparison.Ordinal);

        // Two points are exactly what cell 0 owes, so this one clover opens it.
        var clover = SeasonalEventCloverHelper.Instance.AddNewKeyObject(Cell(0).Position + new Vector3(0, 0, 2), 2);
        game.Settle();
        game.ClickAt(game.PointOf(clover));
        game.Run(3);
        Assert.StartsWith($"ground/{ground}-", Cell(0).spriteRenderer.Sprite!.Key, StringComparison.Ordinal);
        game.CloseViews();
        game.LookAt(Cell(0).Point);
        game.AssertLooksRight($"seasonal-area-{ground}");
    }

    /// <summary>
    /// The next cell to heal tells what it owes while a season runs; before the seasons open, as through the opening, nothing
    /// can heal the area and no cell shows a count.
    /// </summary>
    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "0/2")]
    public void The_next_cell_shows_what_it_owes_only_while_a_season_runs(bool isLate, string? shown)
    {
        using var game = GameDriver.Start(isLate ? Saves.AtLevel(12) : Saves.NewGame);
        game.Run(1);
        Assert.Equal(isLate, SeasonalEventManager.Instance.IsSeasonalEventRunning());
        var bars = AreaManager.Instance.GetArea(Area)!.Cells.OfType<SeasonalEventCell>().Where(cell => cell.IsHealBarShown);
        // With a season running a single bar shows, on cell 0, with nothing paid of the 2 points
        // owed; without one the list must be empty.
        Assert.Equal(shown is null ? [] : [(0, shown)], bars.Select(cell => (cell.CellId, cell.HealBarText)));
    }

    [Fact]
    public void A_tapped_clover_pays_the_fogged_cells_in_order_and_each_flight_starts_from_it()
    {
        using var game = GameDriver.Start(Saves.AtLevel(12));
        game.CloseViews();
        Assert.True(AreaManager.Instance.GetArea(Area)!.IsAreaUnlock);
        // The area itself is unlocked while its cells are still fogged: unlocking and healing are
        // separate states.
        Assert.All(Enumerable.Range(0, 3), id => Assert.True(Cell(id).isBlock && Stored(id) is null));

        // Five points pay 2 to cell 0 and 2 to cell 1, which leaves 1 of the 2 that cell 2 owes.
        var clover = SeasonalEventCloverHelper.Instance.AddNewKeyObject(Cell(0).Position + new Vector3(0, 0, 2), 5);
        game.Settle();
        game.ClickAt(game.PointOf(clover));

        // One flight for each cell that is paid, counted before the game runs on, while they are
        // still in the air.
        Assert.Equal(3, SceneLoader.FindAll<SeasonalEventCloverAnim>().Count());
        Assert.True(GameDriver.HasPlayed(SFXType.SeasonClover));
        game.Run(3);
        Assert.Equal((false, false, true), (Cell(0).isBlock, Cell(1).isBlock, Cell(2).isBlock));
        // The stored healCount is what a cell still owes, counting down to 0, not what has been
        // paid.
        Assert.Equal((0, 0, 1), (Stored(0)!.healCount, Stored(1)!.healCount, Stored(2)!.healCount));
        Assert.Null(Stored(3));
        Assert.Empty(SeasonalEventCloverHelper.Instance.Clovers);
        Assert.Empty(DataManager.Instance.GetSeasonalEventPointObjectData());

        // What is left owed shows on the next cell's bar, the paid share as its text.
        Assert.Equal("1/2", Cell(2).HealBarText);
        // The same state as the bar's text: 1 point paid out of a target of 2.
        Assert.Equal((1, 2), (AreaManager.Instance.GetSeasonalHealPointData()!.curruntHealPoint, AreaManager.Instance.GetSeasonalHealPointData()!.targetHealPoint));
    }

    [Fact]
    public void A_cell_paid_in_full_keeps_its_item_even_if_the_game_ends_while_the_clover_flies()
    {
        using var game = GameDriver.Start(Saves.AtLevel(12));
        game.CloseViews();
        // Six points are 2 for each of the first three cells, so cell 2, the one with the coin, is
        // just paid in full.
        var clover = SeasonalEventCloverHelper.Instance.AddNewKeyObject(Cell(0).Position, 6);

        // No time passes between the tap and the relaunch, so the flights never land in the first
        // run; the payment has to be stored at the tap for the cell to be open afterwards.
        clover.OnClick();
        game.Relaunch();

        Assert.False(Cell(2).isBlock);
        // Item 1 at level 1 is the coin that lay under the fog.
        Assert.Equal((1, 1), (Cell(2).Item?.MyItemID, Cell(2).Item?.Level));
        Assert.Equal(0, Stored(2)!.healCount);
    }

    [Fact]
    public void Clovers_outlive_a_restart_and_the_ordinary_healing_passes_the_area_by()
    {
        using var game = GameDriver.Start(Saves.AtLevel(12));
        game.CloseViews();
        SeasonalEventCloverHelper.Instance.AddNewKeyObject(new Vector3(1, 0, 1), 3);
        // All 7 points come back unspent, though cell 0 owes 2 and special healing is asked for:
        // this path takes nothing from a seasonal cell.
        Assert.Equal(7, Cell(0).HealCell(7, Cell(1), healSpecial: true));

        game.Relaunch();

        var clover = Assert.Single(SeasonalEventCloverHelper.Instance.Clovers);
        Assert.Equal((3, new Vector3(1, 0, 1)), (clover.Points, clover.Position));
        Assert.True(Cell(0).isBlock);
    }

    [Fact]
    public void Only_a_cell_that_has_been_paid_into_tells_of_the_area_when_tapped()
    {
        using var game = GameDriver.Start(Saves.AtLevel(12));
        game.CloseViews();
        var point = Cell(6).Point;

        // Nothing has been paid into cell 6 yet, so the tap must stay without an answer.
        game.Tap(point);
        Assert.False(game.IsOpen<SeasonalEventAreaInfoPopup>());

        // The first row takes 12 points, and the 13th goes into the second row's first cell.
        SeasonalEventCloverHelper.Instance.AddNewKeyObject(Cell(0).Position, 13).OnClick();
        game.Run(3);
        game.CloseViews();
        // The 13th point brings the 3 that cell 6 owes down to 2.
        Assert.Equal(2, Cell(6).Owed);

        game.Tap(point);
        Assert.True(game.IsOpen<SeasonalEventAreaInfoPopup>());
        game.AssertLooksRight("seasonal-area-info");
    }
}
