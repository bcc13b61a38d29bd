/*
 * Clovers spend points on fogged cells, and these tests follow those points through healing,
 * freeing, saving, camera movement and the bars that show progress. The island fixture is shared
 * by the class, but each test starts its own game from it and disposes of it at the end.
 * SpendFivePoints starts most runs and PointsLeft reads the stored remainder, so the expected
 * numbers depend on the order in which cells are healed. In the foggy area that order is the
 * leader, its neighbour, then the special cell.
 */
using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.State;
using static Quorvale.Game.Board.ItemIDConstant;

namespace Quorvale.Game.Tests.Board;

public sealed class FogTests(TestIsland island) : IClassFixture<TestIsland>, IDisposable
{
    /// <summary>
    /// The tests count on these starting points: 3 for Leader, 4 for Second and 2 for Special.
    /// Follower has no count of its own in them and is freed together with Leader.
    /// </summary>
    private static readonly GridPoint Clear = (120, 0);
    private static readonly GridPoint Special = (120, 1);
    private static readonly GridPoint Second = (121, 1);
    private static readonly GridPoint Leader = (122, 1);
    private static readonly GridPoint Follower = (122, 0);

    private readonly GameDriver game = island.Start(TestIsland.Foggy);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_clover_heals_in_order_frees_a_group_and_leaves_its_progress_in_the_save()
    {
        List<GridPoint> freed = [];
        List<int> healed = [];
        game.Board.RegisterOnBlockCellItemUnlock((_, _, cell) => freed.Add(cell.Point));
        game.Board.RegisterOnCellHeal((_, cellId) => healed.Add(cellId));
        game.LookAt(Second);
        game.Screenshot("fog-before");
        // The item under the fog must be grey first, or its colour after the healing would prove
        // nothing.
        Assert.True(game.CellAt(Follower).Item!.ItemSprite!.Material.IsGrey);

        SpendFivePoints();
        game.Step(10);
        game.Screenshot("fog-flight");
        game.RunUntil(() => healed.Count > 0);
        game.Step(24);
        game.AssertLooksRight("fog-lifting");

        // One healed cell frees two: Follower shares Leader's group, so it is reported as freed
        // although only Leader's id is reported as healed.
        Assert.Equal([Follower, Leader], freed);
        Assert.Equal([game.CellAt(Leader).CellId], healed);
        Assert.False(game.CellAt(Follower).Item!.ItemSprite!.Material.IsGrey);
        // Of the five points Leader takes 3, and the other 2 go to Second, which then stands at 2
        // of 4.
        Assert.True(game.Shows("2/4"));

        game.Relaunch();
        Assert.Equal([false, false, true, true], new[] { Leader, Follower, Second, Special }.Select(point => game.CellAt(point).IsBlock));
        Assert.Equal(new LastHealCellConfig { areaId = TestIsland.Foggy, cellId = game.CellAt(Second).CellId },
            game.Board.LastHealCellData);
        // After the relaunch the bar can only get its numbers from the save.
        game.CellAt(Second).OnCellClick();
        Assert.True(game.Shows("2/4"));
    }

    [Fact]
    public void Special_fog_waits_for_every_other_area_and_locked_cells_are_passed_over()
    {
        game.OpenArea(TestIsland.HeroGate);
        // The lock takes Second out of the order, so its 4 points must stay untouched through all
        // three clovers.
        game.CellAt(Second).TmpLock = true;

        SpendFivePoints();
        // Leader takes 3 and the remaining 2 go to the other open area's cell, leaving 2 of its 4.
        // Special keeps its 2 because that area is not finished.
        Assert.Equal([0, 4, 2, 2], new[] { Leader, Second, (144, -2), Special }.Select(PointsLeft));

        SpendFivePoints();
        // The next five points finish that cell with 2 and Special with 2, and one is left over.
        Assert.Equal([0, 4, 0, 0], new[] { Leader, Second, (144, -2), Special }.Select(PointsLeft));

        // Nothing is left to heal, yet the clover leaves its cell, and the tap is logged once as a
        // false one.
        SpendFivePoints();
        Assert.Null(game.CellAt(Clear).Item);
        Assert.Single(game.NamedEvents(), text => text.StartsWith("MagicClover_FalseTap", StringComparison.Ordinal));
    }

    [Fact]
    public void A_clover_that_asks_first_is_spent_once_however_often_the_answer_comes()
    {
        game.LookAt(Clear);
        var clover = (MagicCloverItem)game.Place(MagicClover, 1, Clear);

        clover.OnItemClicked();
        game.Run(0.4);
        // The click has only opened the question: Leader still has its 3 points.
        Assert.Equal(3, PointsLeft(Leader));
        game.Click(clover.Object.GetInChildren<Button>().First(game.CanReach));
        // A second answer is given directly after the button's. If it spent points again, Second
        // would fall below 4.
        clover.HealArea();

        Assert.Equal((0, 4), (PointsLeft(Leader), PointsLeft(Second)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_camera_follows_a_clover_to_fog_out_of_view_unless_the_tutorial_holds_it(bool isLocked)
    {
        game.Place(MagicClover, 0, (0, 0));
        CameraMovement.Instance.LockCamera = isLocked;

        game.Tap((0, 0));
        game.Run(1);

        // The healing happens in both cases; only the camera's movement depends on the lock.
        Assert.Equal(0, PointsLeft(Leader));
        Assert.Equal(!isLocked, new Box(Vector2.Zero, Screen.Size).Contains(game.PointOf(Leader)));
    }

    /// <summary>
    /// A clover whose points outlast one area's fog spends the rest in the next open area's, far across the island: the camera
    /// frames the cell it healed by the clover, not the empty sea half way between the two.
    /// </summary>
    [Fact]
    public void A_clover_that_heals_in_two_areas_frames_the_cells_by_the_clover()
    {
        game.OpenArea(TestIsland.HeroGate);
        var far = game.Board.GetArea(TestIsland.HeroGate)!.Cells.Single(cell => cell.IsBlock);
        SpendFivePoints();
        // The first clover's effects must be over, so that the camera movement observed below
        // belongs to the second one.
        game.Run(2);
        SpendFivePoints();
        game.RunUntil(() => !CameraMovement.Instance.IsMoving, limitSeconds: 5);
        game.Run(1);

        Assert.Equal(0, PointsLeft(Second));
        // Second needs only 2 of the second clover's five points, so the other 3 must bring the
        // far cell below its 4.
        Assert.True(DataManager.Instance.GetCellData(far.myArea.AreaId, far.CellId)!.healCount < 4, "The points did not go on to the far area");
        Assert.True(CameraMovement.Instance.IsInClearZone(game.CellAt(Second).Position), $"The healed cell shows at {game.PointOf(Second)}: {game.Screenshot("two-area-heal")}");
    }

    [Fact]
    public void Neighbours_do_not_show_heal_bars_on_one_another()
    {
        game.LookAt(Second);

        // The clover frees the leader and stops on its neighbour: the bar is that of the cell that the next clover heals.
        SpendFivePoints();
        game.RunUntil(() => OpenHealBars().Count > 0);
        game.Run(0.4);
        // Comparing the whole list also rules out a second bar on a neighbouring cell.
        Assert.Equal(["2/4"], OpenHealBars());

        // A tap on the fog beside it shows that cell's bar in its place.
        game.CellAt(Special).OnCellClick();
        game.Run(0.4);
        Assert.Equal(["0/2"], OpenHealBars());
    }

    [Fact]
    public void A_tap_on_a_group_cell_shows_no_bar()
    {
        game.CellAt(Follower).OnCellClick();

        Assert.DoesNotContain(SceneLoader.FindAll<TileHealPopup>(), bar => bar.Object.IsWithin(game.CellAt(Follower).Object));
    }

    [Fact]
    public void The_fog_is_explained()
    {
        game.View<MagicCloverInfoView>().Show();

        game.AssertLooksRight("fog-info");
    }

    private void SpendFivePoints() => game.Place(MagicClover, 0, Clear).OnItemClicked();

    private static List<string?> OpenHealBars() => [.. SceneLoader.FindAll<TileHealPopup>().Where(bar => bar.IsActive).Select(bar => bar.Text)];

    /// <summary>
    /// The count is read from the stored cell data, which exists for the fogged cells asked about
    /// here; it counts down to 0.
    /// </summary>
    private int PointsLeft(GridPoint point) =>
        DataManager.Instance.GetCellData(game.CellAt(point).myArea.AreaId, game.CellAt(point).CellId)!.healCount;
}
