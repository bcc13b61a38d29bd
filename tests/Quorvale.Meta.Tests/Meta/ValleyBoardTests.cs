/*
 * Plays the shipped valley with drags, taps and keys, and checks the board against the valley's
 * own save data, level and discovery book. Every test owns a game that Valley.Start has brought to
 * the open valley, with both tutorials done. An action is followed by running frames, or by
 * waiting until InputManager.StopInteraction clears, before results are read. After a relaunch the
 * tests wait for Valley.IsOpen and look cells and keys up again, since those held before belong to
 * the earlier run.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Meta;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Meta;

public sealed class ValleyBoardTests : IDisposable
{
    private const int HabitatChain = 212;

    private readonly GameDriver game = Valley.Start();

    private static MetaDataManager Meta => MetaDataManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_merge_pays_the_valleys_experience_and_enters_the_valleys_book()
    {
        // Noted before the merge, because the island's experience must come out unchanged while
        // the valley's rises to 2.
        var islandXp = DataManager.XP.Value;
        // The dragged bunny, the one it lands on and that one's neighbour at (2, 4) make three of
        // level 0, hence one of level 1.
        game.Drag(Valley.Bunnies[2], Valley.Bunnies[0]);
        game.Run(1.5);

        Assert.Equal(1, game.CountItems(200, 1));
        Assert.Equal((2, islandXp), (MetaDataManager.MetaXP.Value, DataManager.XP.Value));
        Assert.True(MetaDiscoveryManager.Instance.IsItemDiscovered(200, 1));
        // The island's book may be absent in the valley, and a missing book counts as not
        // discovered.
        Assert.False(DiscoveryManager.Current?.IsItemDiscovered(200, 1) ?? false);
    }

    [Fact]
    public void A_drag_that_starts_on_a_home_that_cannot_move_pans_the_map_and_leaves_the_home_in_place()
    {
        var home = game.Place(HabitatChain, 0, Valley.Gap);
        // A precondition: if the home could be moved, the drag would carry it and not pan the map.
        Assert.False(home.CanMoveItem());
        var before = CameraMovement.Instance.Position;
        var from = game.PointOf(Valley.Gap);
        game.DragPointer(from, from + new Vector2(160, 90));
        game.Run(0.5);

        Assert.True(Vector3.Distance(before, CameraMovement.Instance.Position) > 1, "The map did not pan.");
        Assert.Same(home, game.CellAt(Valley.Gap).Item);
    }

    [Fact]
    public void A_fogged_default_item_is_neither_saved_nor_found_until_a_key_opens_its_cell()
    {
        var fogged = game.CellAt(Valley.FirstFog);
        Assert.True(fogged.IsBlock);
        // Passes both when the cell has no record and when its record holds no item.
        Assert.Null(Meta.GetCellData(0, fogged.CellId)?.itemData);
        Assert.False(MetaDiscoveryManager.Instance.IsItemDiscovered(202, 0));

        var key = MetaAreaUnlockerKeyHelper.Instance.AddNewKeyObject(Valley.Gap.ToWorld());
        key.OnClick();
        // Interaction is blocked while the key does its work, so the cell is read only when input
        // is free again.
        game.RunUntil(() => !InputManager.StopInteraction);

        Assert.False(fogged.IsBlock);
        // One key lifts one fog; the second fog stays.
        Assert.True(game.CellAt(Valley.SecondFog).IsBlock);
        Assert.True(GameDriver.HasPlayed(SFXType.KeyUnlock));
        // The fallback of -1 can match no expected id, so an unreadable id fails the test.
        Assert.Equal(202, Meta.GetCellData(0, fogged.CellId)!.itemData!.GetConverted(Cell.ItemId, -1));
        Assert.True(MetaDiscoveryManager.Instance.IsItemDiscovered(202, 0));
        Assert.Empty(Meta.GetAllKeyData());
    }

    [Fact]
    public void Keys_keep_their_places_in_the_save_and_a_key_is_spent_even_with_no_fog_left()
    {
        var helper = MetaAreaUnlockerKeyHelper.Instance;
        var first = helper.AddNewKeyObject(new Vector3(1, 0, 1));
        var second = helper.AddNewKeyObject(new Vector3(2, 0, 2));
        // Spending the first key leaves the second at the front of the list, so its move must
        // still reach its own record.
        first.OnClick();
        game.RunUntil(() => !InputManager.StopInteraction);
        second.SyncPosition(new Vector3(3, 0, 3));
        second.OnPointerUp();

        var saved = Assert.Single(Meta.GetAllKeyData());
        Assert.Equal(new Vector3(3, 0, 3), saved.GetJObjectCast<CustomVector3>(MetaAreaUnlockerKey.POSITION)!.GetVector());

        game.Relaunch();
        game.RunUntil(() => Valley.IsOpen);
        var reloaded = Assert.Single(MetaAreaUnlockerKeyHelper.Instance.Keys);
        Assert.Equal(new Vector3(3, 0, 3), reloaded.Position);

        // Every blocked cell in the open areas is healed, so the key finds nothing to lift. Locked
        // areas are left out, as their cells wait for the area to open.
        foreach (var cell in game.Board.Areas.SelectMany(area => area.Cells).Where(cell => cell.isBlock && cell.myArea.IsAreaUnlock))
        {
            cell.HealCell(reloaded);
        }

        game.RunUntil(() => !InputManager.StopInteraction);
        reloaded.OnClick();
        game.Step();
        Assert.Empty(Meta.GetAllKeyData());
        Assert.Empty(MetaAreaUnlockerKeyHelper.Instance.Keys);
    }

    [Fact]
    public void A_level_area_opens_when_the_level_is_reached_and_at_load_when_it_was_reached_elsewhere()
    {
        var meadow = game.CellAt(Valley.Meadow);
        Assert.True(meadow.IsBlock);
        Assert.False(meadow.HasItem);

        // Levels are stored from zero: 2 is the third level, at which this area opens.
        MetaDataManager.MetaPlayerLevel.SetValue(2);
        game.Run(1);
        Assert.False(meadow.IsBlock);
        Assert.Equal((201, 0), game.ItemAt(Valley.Meadow.X, Valley.Meadow.Z));
        game.Relaunch();
        game.RunUntil(() => Valley.IsOpen);
        // Only cells that cannot carry a block of their own are checked; others may stay blocked
        // in an open area.
        Assert.All(AreaManager.Instance.GetArea(1)!.Cells.Where(cell => cell is MetaCell { canBlockCell: false }), cell => Assert.False(cell.IsBlock));

        // Deleting the valley's player data forgets which areas were opened, so the stored level
        // alone decides at load.
        void RelaunchAt(int level) => game.Relaunch(changeSave: store =>
        {
            store.DeleteKey(MetaDataManager.META_PLAYER_DATA);
            store.SetInt("MetaLevel", level);
        });
        RelaunchAt(1);
        game.RunUntil(() => Valley.IsOpen);
        Assert.True(game.CellAt(Valley.Meadow).IsBlock);

        // The level is already past the opening one, so no level change takes place in this run
        // and the load itself must open the area.
        RelaunchAt(4);
        game.RunUntil(() => Valley.IsOpen);
        Assert.False(game.CellAt(Valley.Meadow).IsBlock);
        Assert.True(Meta.IsAreaUnlock(1));
    }

    [Fact]
    public void A_tap_on_the_meadow_asks_for_its_level_and_then_offers_it_and_taking_the_offer_opens_it()
    {
        // The id of an area that is opened by an offer, unlike Valley.Meadow, which is a square of
        // area 1.
        const int Meadow = 15;
        GridPoint square = (8, 7);
        game.Tap(square);
        Assert.True(game.Shows("Unlock at level 4"));
        game.Run(3);
        // The message must have gone by itself, or the next check could not tell that the tap on
        // the oak brought it up again.
        Assert.False(game.Shows("Unlock at level 4"));
        var oak = MetaLandmarkItemHelper.Instance.Standing[Meadow];
        game.ClickAt(game.PointOf(oak.ItemSprite!));
        game.Run(0.5);
        Assert.True(game.Shows("Unlock at level 4"));

        MetaDataManager.MetaPlayerLevel.SetValue(3);
        game.Run(3);
        // The view of the new level may be open and lie over the board; FindView may also return
        // null.
        GameplayUIManager.Instance.FindView<MetaLevelUpView>()?.Hide();
        game.Tap(square);
        game.Run(1);
        game.AssertLooksRight("valley-meadow-offer");
        // Reaching the level only brings the offer; the area stays locked until it is taken.
        Assert.False(Meta.IsAreaUnlock(Meadow));

        game.Click("Free");
        game.Run(2);
        Assert.True(Meta.IsAreaUnlock(Meadow));
        Assert.False(game.CellAt(square).IsBlock);
        game.Screenshot("valley-meadow-open");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_item_that_leaves_its_cell_under_the_hand_ends_the_gesture_with_no_tap_and_no_drop(bool dragged)
    {
        var (from, to) = (Valley.Bunnies[2], Valley.Gap);
        game.Settle();
        game.Press(game.PointOf(from));
        if (dragged)
        {
            game.GlideTo(game.PointOf(to));
        }

        // Removed between press and release, while the gesture still refers to the item.
        game.CellAt(from).RemoveItem();
        game.Release();
        game.Run(1);

        Assert.Null(game.ItemAt(from.X, from.Z));
        Assert.Null(game.ItemAt(to.X, to.Z));
        // Three bunnies less the removed one leave two: the release neither put it back nor merged
        // anything.
        Assert.Equal(2, game.CountItems(200, 0));
    }

    [Fact]
    public void A_relaunch_opens_the_valley_as_it_was_left()
    {
        game.Drag(Valley.Bunnies[0], Valley.Gap);
        game.Run(1);
        game.Relaunch();
        game.RunUntil(() => Valley.IsOpen);

        Assert.Equal((200, 0), game.ItemAt(Valley.Gap.X, Valley.Gap.Z));
        Assert.Null(game.ItemAt(Valley.Bunnies[0].X, Valley.Bunnies[0].Z));
        game.AssertLooksRight("valley");
    }
}
