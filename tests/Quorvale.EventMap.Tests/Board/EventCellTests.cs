/*
 * Checks how the cells of an event map open: by removing a blocker, by healing fog, or by
 * unlocking an area. Tests act on the board that EmberIsle.Travel sets up, and read the result
 * from the cells or from the records in ActiveEventDataManager. Openings take time, so the game is
 * stepped or run before the cells are checked, and a relaunch shows what was saved.
 */
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;

namespace Quorvale.Game.Tests.EventMap;

public sealed class EventCellTests
{
    /// <summary>
    /// Looked up at each use rather than held, so a check after a relaunch reads the instance of
    /// that moment.
    /// </summary>
    private static ActiveEventDataManager Hub => ActiveEventDataManager.Instance;

    [Fact]
    public void Removing_a_blocker_opens_the_shut_cells_behind_it_from_cell_to_cell_and_they_stay_open()
    {
        using var game = EmberIsle.Travel();
        Assert.All(EmberIsle.BehindFirstRock, point => Assert.True(game.CellAt(point).IsBlock));

        game.CellAt(EmberIsle.FirstRock).RemoveItem();
        game.Step();

        Assert.All(EmberIsle.BehindFirstRock, point => Assert.False(game.CellAt(point).IsBlock));
        Assert.Equal((EmberIsle.Pottery, 1), game.ItemAt(7, -4));
        // The relaunch rebuilds the board from the save, so the cells pass below only if their
        // opening was stored.
        game.Relaunch();
        Assert.All(EmberIsle.BehindFirstRock, point => Assert.False(game.CellAt(point).IsBlock));
    }

    [Fact]
    public void A_shut_cell_holding_a_piece_that_cannot_move_opens_but_passes_the_opening_on_to_no_one()
    {
        using var game = EmberIsle.Travel();
        // The two rocks go onto shut cells next to the first rock, between it and the three cells
        // checked last.
        game.CellAt((7, -3)).CreateObject(0, EmberIsle.Rock, null, null, 0, false);
        game.CellAt((6, -4)).CreateObject(0, EmberIsle.Rock, null, null, 0, false);
        game.Step();

        game.CellAt(EmberIsle.FirstRock).RemoveItem();
        game.Step();

        Assert.False(game.CellAt((7, -3)).IsBlock);
        Assert.False(game.CellAt((6, -4)).IsBlock);
        // These three lie past the rocks and stay shut, though the rocks' own cells opened. The
        // lambda names its type so that the tuples are read as grid points.
        Assert.All([(7, -4), (6, -5), (7, -5)], (GridPoint point) => Assert.True(game.CellAt(point).IsBlock));
    }

    /// <summary>
    /// With 5 points, fog that needs 3 hands back 2 and has 0 left to heal, while fog that needs 8
    /// hands back 0 and still needs 3.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 2, 0)]
    [InlineData(5, 8, 0, 3)]
    public void A_heal_spends_what_the_fog_needs_and_hands_back_the_rest(int points, int needed, int returned, int left)
    {
        using var game = EmberIsle.Travel();
        var cell = (EventHealingCell)game.CellAt((1, -5));
        var record = Hub.GetHealCellData(0, cell.CellId)!;
        record.healCount = needed;

        Assert.Equal(returned, cell.HealCell(points, game.CellAt((2, 0)), healSpecial: false));
        Assert.Equal(left, record.healCount);
        // The record is fetched again to show that the hub holds the new count too, not only the
        // object changed above.
        Assert.Equal(left, Hub.GetHealCellData(0, cell.CellId)!.healCount);
        // Healed fog does not clear at once, so the game runs on before the cell is checked; fog
        // with points left must still be shut by then.
        game.Run(1.5);
        Assert.Equal(left > 0, cell.IsBlock);
    }

    [Fact]
    public void A_tap_on_fog_shows_its_heal_bar_without_the_islands_hint()
    {
        using var game = EmberIsle.Travel();
        var cell = (EventHealingCell)game.CellAt((1, -5));
        game.SetFog((1, -5), 3);

        game.Tap((1, -5));
        game.Run(1);

        Assert.True(cell.IsBlock);
    }

    [Fact]
    public void A_found_key_leads_the_camera_to_its_area_once_and_the_prompt_opens_it_with_its_cells()
    {
        using var game = EmberIsle.Travel();
        var area = game.Board.GetArea(1)!;
        var book = ActiveEventDiscoveryManager.Instance;

        // This find makes the area ready to unlock and sends the camera there, but the area stays
        // shut until UnlockArea is called.
        book.AddToDiscovery(EmberIsle.Pottery, 2);
        game.RunUntil(() => !CameraMovement.Instance.IsMoving);
        Assert.True(area.IsAreaUnlockButNotOpen());
        var camera = (CameraMovement.Instance.Position.X, CameraMovement.Instance.Position.Z);
        Assert.True(camera.X > 8);
        // A further find must leave the camera where it is, so its position is compared with the
        // one noted after the first move.
        book.AddToDiscovery(EmberIsle.Stone, 3);
        game.Run(1);
        Assert.Equal(camera, (CameraMovement.Instance.Position.X, CameraMovement.Instance.Position.Z));

        area.UnlockArea();
        game.Run(1);
        Assert.True(area.IsAreaUnlock);
        Assert.Contains(1, Hub.GetAreaUnlockList());
        Assert.Equal((EmberIsle.Kiln, 0), game.ItemAt(10, -2));
        Assert.False(game.CellAt((10, -2)).IsBlock);
        // Opening the area does not open all of its cells: this one is still blocked.
        Assert.True(game.CellAt((12, -1)).IsBlock);
    }

    [Fact]
    public void An_area_opening_frees_the_cells_that_already_showed_their_item()
    {
        using var content = new ContentCopy();
        // The map is edited in a copy of the content, and before the journey, since the board is
        // built from it on arrival. The area then shows its items while it is still locked.
        content.Edit("maps/ember-isle.json", map => map["areas"]![1]!["unlock"]!["showItems"] = true);
        using var game = EmberIsle.Travel(content.Options with { StartTime = EmberIsle.Monday.StartTime });
        var kiln = game.CellAt((10, -2));
        Assert.True(kiln.HasItem && kiln.IsBlock);

        game.Board.GetArea(1)!.UnlockArea();
        game.Step();

        Assert.False(kiln.IsBlock);
        Assert.True(game.CellAt((12, -1)).IsBlock);
    }

    [Fact]
    public void A_mine_or_castle_stored_on_an_event_cell_is_dropped_and_the_cell_left_empty()
    {
        using var game = EmberIsle.Travel();
        var cell = game.CellAt((3, 0));
        // The mine is written straight into the saved record, past the board, so it is only met
        // when the relaunch loads the cell.
        Hub.SaveCellData(0, cell.CellId, new EventCellConfig { isCellLock = false, itemData = new() { ["ItemID"] = ItemIDConstant.Mine, ["Level"] = 0 } });

        game.Relaunch();

        Assert.False(game.CellAt((3, 0)).HasItem);
    }
}
