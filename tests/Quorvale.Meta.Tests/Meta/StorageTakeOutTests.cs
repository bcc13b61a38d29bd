/*
 * Drives a stored piece from the storage onto a cell of the small test valley and checks the
 * board, the stored count and the take-out picture together. The constructor gives the valley a
 * storage manager and its picture, then starts the game. Each test stocks the storage, arms a
 * take-out and lets go over a cell, mostly through TakeOut. The manager is reached through its
 * static instance, so it is usable only once the valley has started.
 */
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Meta;
using static Quorvale.Game.Board.ItemIDConstant;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.Meta;

/// <summary>Pieces taken out of the storage and let go on the valley's board.</summary>
public sealed class StorageTakeOutTests : IDisposable
{
    private readonly TestValley valley;
    private readonly GameDriver game;
    private MetaStorageTakeOutItem picture = null!;

    public StorageTakeOutTests()
    {
        valley = new() { MoreManagers = StorageAndItsPicture };
        game = valley.Start();
    }

    private static MetaStorageManager Storage => MetaStorageManager.Instance;

    /// <summary>
    /// The manager gets the very picture kept in the field, so the tests watch the object that the
    /// manager switches on and off.
    /// </summary>
    private INode[] StorageAndItsPicture()
    {
        picture = Make(new MetaStorageTakeOutItem { initialPosition = new Vector3(0, -50, 0) });
        return [Make(new MetaStorageManager { validStorageItemList = [MapTree], storageOutItem = picture }), picture];
    }

    public void Dispose()
    {
        game.Dispose();
        valley.Dispose();
    }

    [Fact]
    public void A_piece_let_go_on_an_equal_item_with_an_equal_neighbour_merges_three_and_leaves_the_storage()
    {
        game.ClearBoard();
        game.Place(MapTree, 0, [(0, 0), (1, 0)]);
        Storage.AddItem(MapTree, 0);
        var taken = new List<(int, int)>();
        Storage.RegisterOnAddItemSuccessUIToCell((id, level) => taken.Add((id, level)));

        // The stored piece and the two on the board make three of level 0, which become one of
        // level 1 at (0, 0) and empty (1, 0).
        TakeOut(MapTree, 0, (0, 0));

        Assert.Equal((MapTree, 1), game.ItemAt(0, 0));
        Assert.Null(game.ItemAt(1, 0));
        Assert.Equal((0, false), (Storage.GetItemCount(MapTree, 0), picture.Object.IsActiveSelf));
        Assert.Equal([(MapTree, 0)], taken);
    }

    [Fact]
    public void A_piece_let_go_on_a_lone_equal_item_moves_it_aside_and_takes_its_cell()
    {
        game.ClearBoard();
        game.Place(MapTree, 0, (0, 0));
        Storage.AddItem(MapTree, 0);

        TakeOut(MapTree, 0, (0, 0));

        Assert.Equal((MapTree, 0), game.ItemAt(0, 0));
        // Two equal pieces are one short of a merge, so both remain at level 0.
        Assert.Equal(2, game.CountItems(MapTree, 0));
        Assert.Equal(0, Storage.GetItemCount(MapTree, 0));
    }

    [Fact]
    public void A_piece_let_go_on_fog_off_the_board_or_with_nothing_left_in_store_stays_where_it_was()
    {
        game.ClearBoard();
        game.SetFog(TestValley.Fogged, 2);
        Storage.AddItem(MapTree, 0);

        TakeOut(MapTree, 0, TestValley.Fogged);
        // Armed by hand, because TakeOut needs a point with a cell, and null stands for a release
        // off the board.
        Storage.SetItemTakeOut(true, MapTree, 0);
        Storage.AddItemToCellFromStorage(null);

        Assert.Equal(1, Storage.GetItemCount(MapTree, 0));
        Assert.Null(game.ItemAt(TestValley.Fogged.X, TestValley.Fogged.Z));

        // The count pop-up may still offer a piece that a trade has used up.
        TakeOut(MapTree, 3, (0, 0));
        Assert.Null(game.ItemAt(0, 0));
        Assert.Equal(0, Storage.GetItemCount(MapTree, 3));
    }

    private void TakeOut(int itemId, int level, GridPoint at)
    {
        // The later call is told only the cell, so the item and level must be set first. The
        // picture shows even when the count is zero.
        Storage.SetItemTakeOut(true, itemId, level);
        Assert.True(picture.Object.IsActiveSelf);
        Storage.AddItemToCellFromStorage(game.CellAt(at));
        game.Step();
    }
}
