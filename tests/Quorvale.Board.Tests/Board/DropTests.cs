/*
 * Drops are played through the real pointer and the outcome is read from the board: who rests
 * where, what was displaced, merged, refused or asked about. Each test starts from the cleared
 * board that the constructor leaves, then places just the items it needs. Most drops go through
 * the driver's drag or press and release, while a few call the resolver directly to reach a case
 * that is hard to aim at. AssertRestsAt first lets the movement finish and then hands over to
 * AssertAtRest, which compares cell, position, scale and drawing layer. RoofOverAnotherCell and
 * SeaPoint search the current view for screen points, so the camera must be in place before they
 * are called.
 */
using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Physics;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Look;
using static Quorvale.Game.Board.ItemIDConstant;

namespace Quorvale.Game.Tests.Board;

public sealed class DropTests : AfterOpeningTest
{
    public DropTests() => game.ClearBoard();

    private static ItemSwitchAndMergeHelper Resolver => ItemSwitchAndMergeHelper.Instance;

    [Fact]
    public void A_drop_pushes_the_occupant_aside_and_on_a_full_board_into_the_vacated_cell()
    {
        var dropped = game.Place(MapTree, 0, (2, 2));
        var occupant = game.Place(Crystal, 0, (0, 0));
        List<GridPoint> switched = [];
        // The list runs on over both drags, so the final comparison also fails on a surplus
        // notification from either drop.
        Resolver.RegisterOnItemSwitch(cell => switched.Add(cell.Point));

        game.Drag((2, 2), (0, 0));
        AssertRestsAt((0, 0), dropped);
        AssertRestsAt((0, 1), occupant);

        // With the other free cells filled, the cell that the dragged item leaves is the only room
        // for the one it displaces.
        game.FillBoard(Crystal, 1);
        var displaced = game.CellAt((-2, -2)).Item!;
        game.Drag((0, 0), (-2, -2));
        AssertRestsAt((0, 0), displaced);
        Assert.Equal([(0, 0), (-2, -2)], switched);
    }

    /// <summary>
    /// An item pushed aside by a drop goes to a square beside it where it is seen, past one behind a cottage's roof that comes
    /// first: pushed there, it would seem lost.
    /// </summary>
    [Fact]
    public void An_item_pushed_aside_by_a_drop_goes_where_it_is_seen_and_not_behind_a_roof()
    {
        var cottage = game.Place(HangingGarden, 4, (0, 0), ready: true);
        game.LookAt((0, 0));
        game.Run(0.1);
        var seen = TallCover.SeenWhole(MapTree, 0);
        var behind = game.Board.GetUnlockCell().First(cell => cell.IsFree && !seen(cell) && cell.NearByCell.Contains(cottage.MyCell)).Point;

        // A square beside the hidden one whose free neighbours come, in order, to the hidden one before one where it is seen.
        var (at, open) = (from near in game.CellAt(behind).NearByCell
                          where near.IsFree && seen(near)
                          let order = near.NearByCell.ToList()
                          let after = order.Skip(order.IndexOf(game.CellAt(behind)) + 1).FirstOrDefault(next => next.IsFree && seen(next))
                          where after is not null
                          select (near, after)).First();
        // Filling the other free neighbours leaves two candidates, the hidden square and the open
        // one. The hidden one comes first in neighbour order, so only a check of what is seen can
        // choose the open one.
        at.NearByCell.Where(near => near.IsFree && near != open && near.Point != behind).ToList()
            .ForEach(near => game.Place(Crystal, 0, near.Point));
        var occupant = game.Place(MapTree, 0, at.Point);
        // The start cell must not be a neighbour of the target: lifting the item would free it and
        // add a third place for the occupant to go.
        var from = game.Board.GetUnlockCell().First(cell => cell.IsFree && !at.NearByCell.Contains(cell) && cell != game.CellAt(behind));
        var dropped = game.Place(MapTree, 2, from.Point);

        game.Drag(from.Point, at.Point);
        AssertRestsAt(at.Point, dropped);
        AssertRestsAt(open.Point, occupant);
    }

    [Fact]
    public void An_item_returns_from_fog_from_the_sea_and_from_what_will_not_give_way()
    {
        var item = game.Place(MapTree, 0, (0, 0));
        game.SetFog((1, 0), 5);
        game.Place(Crystal, 0, (0, 1));
        // A placement rule for Crystal makes its cell one that will not give way, so the second
        // drag must come home although no fog is involved.
        Resolver.AddPlacementRule(Crystal);
        Resolver.RegisterOnItemSwitch(_ => Assert.Fail("Nothing was moved."));

        game.Drag((0, 0), (1, 0));
        AssertRestsAt((0, 0), item);
        game.Drag((0, 0), (0, 1));
        AssertRestsAt((0, 0), item);
        // The sea is no cell, so a drop there is put to the resolver as a null target.
        Resolver.CheckForSwitchOrMerge(item.MyCell, null);
        AssertRestsAt((0, 0), item);
    }

    /// <summary>
    /// A refused drop is seen: the first frame after the release shows the item where it was let go, even when frames come
    /// slowly, and it eases home over half a second, not in a frame or two, whether the fog, the sea or a building refused it.
    /// </summary>
    [Theory]
    [InlineData("fog", 60)]
    [InlineData("sea", 60)]
    [InlineData("building", 60)]
    [InlineData("sea", 4)]
    public void A_refused_drop_eases_home_over_half_a_second_from_where_it_was_let_go(string refusal, int framesPerSecond)
    {
        var item = game.Place(MapTree, 0, (0, 0));
        game.SetFog((1, 0), 5);
        game.Place(HangingGarden, 4, (-1, 0), ready: true);
        game.LookAt((0, 0));
        game.Run(0.6);
        // Screen points depend on the camera, so the target is worked out after the view is set
        // and before the press.
        var target = refusal switch { "fog" => game.PointOf((1, 0)), "sea" => SeaPoint(), _ => game.PointOf((-1, 0)) };

        game.Press(game.PointOf((0, 0)));
        game.GlideTo(target);
        // Thirty further frames let the carried item catch up with the pointer, so that the
        // position recorded next is a resting one.
        game.Step(30);
        var (home, letGo) = (item.MyCell.Position, item.Position);
        // The release is only reported here, so the first frame that handles it is the first one
        // of the loop, with the length under test.
        Pointer.ReportRelease();
        var frame = 1f / framesPerSecond;
        List<(float Seconds, float Share)> way = [];
        // The bound allows one frame beyond 0.6 seconds. At 4 frames per second a frame is 0.25
        // seconds and the poses are labelled 0, 0.25, 0.5 and 0.75.
        for (var seconds = 0f; seconds < 0.6f + frame; seconds += frame)
        {
            game.Step(frameSeconds: frame);
            // The share of the way home is 0 where the item was let go and 1 on its cell: let go 2
            // units away and now 0.5 away, it has come 1 - 0.5 / 2 = 0.75.
            way.Add((seconds, 1 - (Vector3.Distance(item.Position, home) / Vector3.Distance(letGo, home))));
        }

        Assert.True(Vector3.Distance(letGo, home) > 0.5f, $"The {refusal} was too near to tell an ease from a snap.");
        // The first pose must still be near the release point even after a frame of 0.25 seconds,
        // so the ease may not count that whole frame as time already passed.
        Assert.InRange(way[0].Share, -0.01f, 0.1f);
        // Half way through the time, more than half of the distance is behind it: the movement
        // starts fast and slows down towards home.
        Assert.InRange(way.MinBy(pose => MathF.Abs(pose.Seconds - 0.25f)).Share, 0.5f, 0.9f);
        // The upper bound just under 1 catches an early arrival or an overshoot, the lower one a
        // step away from home.
        Assert.All(way.Where(pose => pose.Seconds < 0.45f), pose => Assert.InRange(pose.Share, -0.01f, 0.999f));
        Assert.Equal(1, way[^1].Share, 0.001f);
        AssertAtRest((0, 0), item);
    }

    /// <summary>
    /// A cottage, built or not, and a loose item never trade places: a twig dropped on the cottage, on its cell or on its roof
    /// where that reaches up over the cell behind, eases home and leaves what stands behind where it is, and the cottage
    /// dropped on the twig eases home too. The cottage moves only in the hand, onto a free cell, and no square promises either
    /// of them a place on the other.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_building_and_a_loose_item_never_trade_places_and_the_building_moves_only_onto_a_free_cell(bool isBuilt)
    {
        var cottage = game.Place(HangingGarden, 4, (0, 0), ready: isBuilt);
        var twig = game.Place(HangingGarden, 0, (2, 2));
        game.LookAt((0, 0));
        var (roof, behind) = RoofOverAnotherCell(cottage);
        // The occupant comes only now because the search for the roof point accepts free cells
        // alone.
        var occupant = game.Place(MapTree, 0, behind);
        game.Run(0.1);
        // This confirms the premise: at the roof point the cottage is drawn in front of the
        // occupant, so the drop there aims at the cottage and not at the cell behind.
        Assert.Same(cottage, Renderer.FrontmostAt(roof, [.. cottage.Pictures, .. occupant.Pictures])?.Object.GetInParents<BaseItem>());

        // The twig must be home again after the first pass, since the second one picks it up from
        // the same cell.
        foreach (var point in new[] { game.PointOf((0, 0)), roof })
        {
            game.Press(game.PointOf((2, 2)));
            game.GlideTo(point);
            // The marker is checked before the release, while the drag is still on; afterwards its
            // absence would say nothing about what the square promised.
            Assert.DoesNotContain(twig.Object.GetInChildren<SelectionMarker>(), marker => marker.IsRunning);
            game.Release();
            AssertRestsAt((2, 2), twig);
            AssertRestsAt((0, 0), cottage);
            AssertRestsAt(behind, occupant);
        }

        game.Press(game.PointOf((0, 0)));
        game.GlideTo(game.PointOf((2, 2)));
        Assert.DoesNotContain(cottage.Object.GetInChildren<SelectionMarker>(), marker => marker.IsRunning);
        game.Release();
        AssertRestsAt((0, 0), cottage);
        AssertRestsAt((2, 2), twig);

        game.Drag((0, 0), (1, -1));
        AssertRestsAt((1, -1), cottage);
    }

    [Fact]
    public void A_held_item_marks_the_ground_only_over_a_cell_that_it_could_go_to()
    {
        var item = game.Place(MapTree, 0, (0, 0));
        game.SetFog((1, 0), 5);
        game.LookAt((0, 0));
        game.Wheel(-100);
        // The sea point is looked up after the wheel has changed the view, as it is a screen
        // position that holds for this view only.
        var sea = SeaPoint();

        game.Press(game.PointOf((0, 0)));
        List<bool> shown = [];
        // The order matters: a free cell, fog, sea, then a free cell again, so the marker has to
        // go out and also come back within one drag.
        foreach (var point in new[] { game.PointOf((-1, 0)), game.PointOf((1, 0)), sea, game.PointOf((0, 1)) })
        {
            game.GlideTo(point);
            shown.Add(item.Object.GetInChildren<SelectionMarker>().Any(marker => marker.IsRunning));
        }

        game.Release();
        Assert.Equal([true, false, false, true], shown);
    }

    /// <summary>
    /// The numbers are the level 1 items made, the level 0 items left and the crystals left. Ok
    /// turns the pair and the crystal into one item, giving 1, 0, 0; the other answers keep all
    /// three.
    /// </summary>
    [Theory]
    [InlineData("Ok", 1, 0, 0)]
    [InlineData("Cancel", 0, 2, 1)]
    [InlineData("Close", 0, 2, 1)]
    public void The_crystal_asks_before_it_completes_a_pair(string answer, int made, int left, int crystals)
    {
        var crystal = DropCrystalOnPair();
        game.AssertLooksRight("crystal-question");

        game.Click(answer);

        Assert.Equal((made, left, crystals), (game.CountItems(MapTree, 1), game.CountItems(MapTree, 0), game.CountItems(Crystal)));
        if (crystals > 0)
        {
            // Cancel still counts as a drop, so the crystal stays on the cell it was let go on,
            // while Close sends it back to where it came from.
            AssertRestsAt(answer == "Cancel" ? (0, 0) : (2, 2), crystal);
        }
    }

    [Theory]
    [InlineData("Ok")]
    [InlineData("Cancel")]
    public void An_answer_about_items_that_have_changed_only_sends_the_crystal_back(string answer)
    {
        var crystal = DropCrystalOnPair();
        // The newcomer takes the place of one of the pair while the question is open, so the
        // answer refers to a merge that is no longer there.
        var newcomer = game.Place(MapTree, 3, (0, 0));

        game.Click(answer);

        AssertRestsAt((2, 2), crystal);
        AssertRestsAt((0, 0), newcomer);
        Assert.Equal((MapTree, 0), game.ItemAt(0, 1));
    }

    /// <summary>
    /// The coordinates say where the worker ends: on (0, 1) beside the building when there is room,
    /// and back on its own (2, 2) when the board is full.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(true, 2, 2)]
    public void An_instant_worker_finishes_a_building_and_stands_beside_it_if_there_is_room(bool isBoardFull, int x, int z)
    {
        var building = game.Place(HangingGarden, 4, (0, 0));
        var finalLevel = ItemCatalogManager.Instance.GetItemMaxLevel(ItemIDConstant.InstantWorker);
        var worker = game.Place(ItemIDConstant.InstantWorker, finalLevel, (2, 2));
        if (isBoardFull)
        {
            game.FillBoard();
        }

        game.Drag((2, 2), (0, 0));
        game.Run(1.5);

        AssertRestsAt((x, z), worker);
        // An unfinished building cannot merge, so being able to shows that the work is done.
        Assert.True(building.CanMergeItem());
    }

    [Fact]
    public void What_a_large_item_displaces_takes_its_old_cell_when_no_other_is_usable()
    {
        var large = game.Place(Crystal, 0, (2, 2));
        game.FillBoard();
        var displaced = game.CellAt((0, 0)).Item!;
        Resolver.placementRules[Crystal] = new Displacing();
        // The lock makes the large item's own cell unusable to an ordinary search. With the rest
        // of the board full, the displaced item can get it only as the last resort.
        large.MyCell.TmpLock = true;

        Resolver.CheckForSwitchOrMerge(large.MyCell, displaced.MyCell);

        AssertRestsAt((2, 2), displaced);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void No_run_of_hasty_drops_loses_doubles_or_strands_an_item(int freeCells)
    {
        // The seed is the number of free cells, so each case plays the same run every time.
        var random = new Random(freeCells);
        List<GridPoint> field = [.. from x in Enumerable.Range(-2, 5) from z in Enumerable.Range(-2, 5) select new GridPoint(x, z)];
        field.Skip(freeCells).ToList().ForEach(point => game.Place(MapTree, random.Next(3), point));
        // Locking the cells outside the 5 by 5 field keeps the items inside it, where the final
        // comparison looks for them.
        game.Board.GetUnlockCell().FindAll(cell => !field.Contains(cell.Point)).ForEach(cell => cell.TmpLock = true);
        var expected = field.Count - freeCells;
        // A merge changes the expected count by what it makes and keeps less what it takes: three
        // items that become one give 1 + 0 - 3 = -2.
        ItemUpgradeManager.Instance.RegisterOnItemMerge((_, _, cells) =>
            expected += ItemUpgradeManager.GetUpgradeSize(cells.Count) is var (made, kept) ? made + kept - cells.Count : 0);
        game.LookAt((0, 0));

        for (var drop = 0; drop < 120; drop++)
        {
            game.Press(game.PointOf(field[random.Next(field.Count)]));
            game.MoveTo(game.PointOf(field[random.Next(field.Count)]));
            // Between 0 and 7 frames pass before the release, so some drops come before the item
            // has been lifted or while earlier ones are still moving.
            game.Step(random.Next(8));
            game.Release();
            // A press on an empty cell drags the ground and shifts the view, so the camera is put
            // back before the next points are worked out.
            game.LookAt((0, 0));
            Assert.Equal(expected, game.CountItems(MapTree));
        }

        game.Run(2);
        var items = SceneLoader.FindAll<BaseItem>().Where(item => item.MyItemID == MapTree && item.MyCell.myArea.IsAreaUnlock).ToList();
        // The upper bound is one below the starting count, 24 or 20. The range is therefore empty,
        // and the check fails, unless at least one merge took place.
        Assert.InRange(items.Count, expected, Math.Min(expected, field.Count - freeCells - 1));
        items.ForEach(item => AssertAtRest(item.MyCell.Point, item));
        var before = field.ConvertAll(point => game.ItemAt(point.X, point.Z));
        // The relaunch reads the board back from the save, which must match what was on screen
        // cell by cell.
        game.Relaunch();
        Assert.Equal(before, field.ConvertAll(point => game.ItemAt(point.X, point.Z)));
    }

    private BaseItem DropCrystalOnPair()
    {
        game.Place(MapTree, 0, [(0, 0), (0, 1)]);
        var crystal = game.Place(Crystal, ItemCatalogManager.Instance.GetItemMaxLevel(Crystal), (2, 2));
        // Dropped on one of two neighbouring equals, the crystal would complete a group of three,
        // which is what brings up the question.
        game.Drag((2, 2), (0, 0));
        return crystal;
    }

    private void AssertRestsAt(GridPoint point, BaseItem item)
    {
        // The pause is slightly longer than the half second that an eased return takes.
        game.Run(0.6);
        AssertAtRest(point, item);
    }

    private void AssertAtRest(GridPoint point, BaseItem item)
    {
        // The cell's record and the picture are checked apart, because an item can belong to a
        // cell while still being drawn elsewhere, enlarged or on another layer.
        Assert.Same(item, game.CellAt(point).Item);
        Assert.InRange(Vector3.Distance(point.ToWorld(), item.Position), 0, 0.01f);
        Assert.InRange(Vector3.Distance(Vector3.One, item.ItemRenderTransform.WorldScale), 0, 0.01f);
        Assert.Equal(SortLayer.ItemLayer, item.Object.Get<SortingGroup>()!.Layer);
    }

    /// <summary>A point of a building's picture over a free cell of the board other than its own, and that cell: where a drop aims at its roof.</summary>
    private static (Vector2 Point, GridPoint Cell) RoofOverAnotherCell(BaseItem building)
    {
        var box = PointerAim.PicturesBoxOf(PointerAim.Target.Of(building));
        // The picture's box is sampled at the centres of 40 rows and 20 columns: with a height of
        // 80 the first row lies 1 above box.Y. Transparent spots drop out because nothing of the
        // building is frontmost there. If no point qualifies, First throws and the test stops.
        return (from y in Enumerable.Range(0, 40).Select(step => box.Y + (box.Height * (step + 0.5f) / 40))
                from x in Enumerable.Range(0, 20).Select(step => box.X + (box.Width * (step + 0.5f) / 20))
                let point = new Vector2(x, y)
                where Renderer.FrontmostAt(point, building.Pictures) is not null
                let cell = CellUnder(point)
                where cell is { HasItem: false, IsBlock: false }
                select (point, cell.Point)).First();

        static BaseCell? CellUnder(Vector2 point) =>
            Colliders.Raycast(Camera.Main!.ScreenToRay(point), Layers.Cell, out var hit) ? hit.Collider.Object.Get<BaseCell>() : null;
    }

    /// <summary>A point near the middle of the window where the sea shows, outside every cell.</summary>
    private static Vector2 SeaPoint() =>
        (from x in Enumerable.Range(5, 16)
         from y in Enumerable.Range(3, 9)
         let point = new Vector2(x, y) * Screen.Size / new Vector2(25, 14)
         let ray = Camera.Main!.ScreenToRay(point)
         where !Colliders.Raycast(ray, Layers.Cell, out _) && Colliders.Raycast(ray, Layers.Ground, out _)
         select point).First();

    private sealed class Displacing : BasePlacementRule
    {
        public override List<BaseItem> PlaceItem(BaseCell pickCell, BaseCell? putCell)
        {
            // Both items are read before the cells are emptied, otherwise the references would be
            // lost. The displaced item is returned without a cell, and it is for the resolver to
            // find it one.
            var (moved, displaced) = (pickCell.Item, putCell!.Item!);
            (pickCell.Item, putCell.Item) = (null, null);
            putCell.Item = moved;
            return [displaced];
        }
    }
}
