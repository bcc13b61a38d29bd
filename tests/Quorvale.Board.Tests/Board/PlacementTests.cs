using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Look;
using Quorvale.Game.Shop;
using Quorvale.Game.State;
using static Quorvale.Game.Board.ItemIDConstant;

namespace Quorvale.Game.Tests.Board;

public sealed class PlacementTests(TestIsland island) : IClassFixture<TestIsland>
{
    private const int Oak = 36;

    [Fact]
    public void A_new_item_goes_beside_an_equal_one_and_otherwise_to_the_nearest_free_cell()
    {
        using var game = island.Start(TestIsland.Field);
        game.Place(Talisman, 0, (102, 0));
        var source = game.Place(Crystal, 0, (100, 2)).MyCell;

        game.Board.AddItemNearbyCell(source, Talisman, 0);
        game.Board.AddItemNearbyCell(source, Talisman, 1);
        game.Run(1);

        Assert.Equal((Talisman, 0), game.ItemAt(102, 1));
        Assert.Equal((Talisman, 1), game.ItemAt(101, 2));
        Assert.Equal(new GridPoint(101, 2), GridPoint.Under(game.CellAt((101, 2)).Item!.Position));
    }

    [Fact]
    public void A_new_item_stays_by_its_source_rather_than_fly_to_an_equal_one_far_off()
    {
        using var game = island.Start(TestIsland.HeroGate);
        game.Place(Talisman, 0, (140, 2));
        var source = game.Place(Crystal, 0, (144, -1)).MyCell;

        game.Board.AddItemNearbyCell(source, Talisman, 0);
        game.Run(1);

        var landed = game.Board.FindItemCell(Talisman, 0).Single(cell => cell.Point != new GridPoint(140, 2)).Point;
        Assert.Equal(1, Math.Max(Math.Abs(landed.X - 144), Math.Abs(landed.Z + 1)));
    }

    [Fact]
    public void What_a_source_in_view_spills_under_the_top_bar_is_brought_out_from_under_it()
    {
        using var game = island.Start(TestIsland.HeroGate);
        var camera = CameraMovement.Instance;
        var cells = game.Board.GetArea(TestIsland.HeroGate)!.Cells;
        Camera.Main!.Size = 3;
        game.LookAt((142, 0));
        var (source, target) = (cells.MinBy(ScreenHeight)!, cells.MaxBy(ScreenHeight)!);

        // Window points count from the bottom: the highest cell goes just under the window's top edge.
        camera.GetHitPoint((Screen.Size / 2) - new Vector2(0, (Screen.Size.Y * 0.9f) - ScreenHeight(target)), out var middle);
        camera.SetCameraPosition(middle);
        game.RunUntil(() => !camera.IsMoving);
        Assert.True(camera.IsInClearZone(source.Position) && !camera.IsInClearZone(target.Position)
            && ScreenHeight(target) < Screen.Size.Y, "The fixture puts the target under the top bar.");

        game.LeaveFree(target.Point);
        Assert.True(game.Board.AddItemNearbyCell(source, Crystal, 0));
        game.Run(1);

        Assert.Equal((Crystal, 0), (target.Item!.MyItemID, target.Item.Level));
        Assert.True(camera.IsInClearZone(target.Position) && camera.IsInClearZone(source.Position));

        static float ScreenHeight(BaseCell cell) => Camera.Main!.WorldToScreen(cell.Position).Y;
    }

    /// <summary>
    /// What hides a cell beside a source, each case with the nearest free cell hidden and the next one, a little further,
    /// seen whole: Fennel at (0, 0), whose picture rises over (0, 1) behind him; the mine at (6, 0), which covers (5, 1); an
    /// order that Fennel shows in a bubble over his head, over (-1, 2), beside a field at (-1, 3) that is harvested, which
    /// hides a grown crystal's top; a grown oak at (3, 0), whose crown is drawn over (3, 1) behind it as it is chopped; a
    /// present bubble that floats over (0, 0); the castle west of (-2, -2), which hides a sliver of the tip of a twig
    /// there, only just over the allowance; and the pine of the scenery at (9, 2), on a square with no cell, whose crown hides
    /// (8, 3) behind it. Where the cell seen whole lies far past the hidden one, across the area, the item
    /// still goes there.
    /// </summary>
    [Theory]
    [InlineData("hero", 0, 0, 0, 0, 0, 1, 1, 1, Crystal, 0)]
    [InlineData("hero far off", 0, 0, 1, 0, 0, 1, -3, 0, Crystal, 0)]
    [InlineData("mine", 6, 0, 6, 0, 5, 1, 8, 0, Crystal, 0)]
    [InlineData("order", 0, 0, -1, 3, -1, 2, 1, 3, Crystal, 1)]
    [InlineData("oak", 3, 0, 3, 0, 3, 1, 5, 0, Crystal, 0)]
    [InlineData("present", 0, 0, 1, 0, 0, 0, 3, 0, Crystal, 0)]
    [InlineData("castle", -2, -2, -1, -2, -2, -2, 1, -2, HangingGarden, 0)]
    [InlineData("pine", 9, 2, 8, 4, 8, 3, 10, 4, Crystal, 0)]
    public void What_lands_by_a_picture_or_a_bubble_goes_where_all_of_its_own_picture_is_seen(
        string cover, int x, int z, int sourceX, int sourceZ, int hiddenX, int hiddenZ, int seenX, int seenZ, int itemId, int level)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.OpenAllAreas();
        game.ClosePopUps();
        game.ClearBoard();
        switch (cover)
        {
            case "hero" or "hero far off" or "order":
                var hero = (Producers.Character)game.Place(Character, 0, (x, z));
                game.RunUntil(() => hero.Recipe is not null);
                break;
            case "oak":
                game.Place(Oak, 1, (x, z));
                break;
            case "present":
                var bubble = RewardBubbleHelper.Instance.GetEmptyBubble();
                bubble.InitWithReward([new RewardConfig { itemID = Coin, level = 0 }]);
                bubble.SetActive(true);
                game.Run(1);
                bubble.SyncPosition(game.CellAt((x, z)).Position);
                break;
        }

        var source = game.CellAt((sourceX, sourceZ)).HasItem ? game.CellAt((sourceX, sourceZ)) : game.Place(WheatPlant, 0, (sourceX, sourceZ)).MyCell;
        game.LeaveFree((hiddenX, hiddenZ), (seenX, seenZ));
        game.LookAt((x, z));
        game.Run(0.5);
        Assert.False(TallCover.SeenWhole(itemId, level)(game.CellAt((hiddenX, hiddenZ))), $"The fixture hides ({hiddenX}, {hiddenZ}) under the {cover}.");

        Assert.True(game.Board.AddItemNearbyCell(source, itemId, level));
        game.Run(1);

        Assert.True(game.ItemAt(seenX, seenZ) == (itemId, level) && game.ItemAt(hiddenX, hiddenZ) is null,
            $"The item should land on ({seenX}, {seenZ}), not under the {cover}: {game.Screenshot($"spilled-by-{cover.Replace(' ', '-')}-{itemId}-{level}")}");
    }

    /// <summary>
    /// A dish is wide and is drawn over what stands behind it. Served by Fennel at (0, 0) on a cleared board, it does not take
    /// a square in front of him where it would lie over his arm and spoon, but one a step on where it hides none of him;
    /// spilled from a source at (1, -2), it does not take (1, -1), the nearest free cell, which shows it whole but lays it
    /// over his feet. A crystal, small, still takes a cell beside the source.
    /// </summary>
    [Theory]
    [InlineData("served")]
    [InlineData("spilled")]
    public void A_large_item_lands_where_it_hides_none_of_a_figure_behind_it(string how)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.OpenAllAreas();
        game.ClosePopUps();
        game.ClearBoard();
        var hero = (Producers.Character)game.Place(Character, 0, (0, 0));
        game.RunUntil(() => hero.Recipe is not null);
        var source = game.Place(WheatPlant, 0, (1, -2)).MyCell;
        game.LookAt((0, 0));
        game.Run(1);
        GridPoint first = how == "served" ? (1, 0) : (1, -1);
        Assert.True(TallCover.SeenWhole(Recipe, 0)(game.CellAt(first)) && TallCover.SeenWhole(Crystal, 0)(game.CellAt(first)),
            $"The fixture shows a dish and a crystal whole on {first}: {game.Screenshot($"large-item-fixture-{how}")}");

        if (how == "served")
        {
            hero.MakeRecipe();
            hero.OnSkip();
            game.Tap((0, 0));
        }
        else
        {
            Assert.True(game.Board.AddItemNearbyCell(source, Recipe, 0));
        }

        game.Run(1);
        var dish = game.Board.FindItemCellWithItemId(Recipe).Single();
        var hidden = HiddenShare(hero, dish.Item!);
        Assert.True(hidden < 0.01f && Math.Max(Math.Abs(dish.Point.X - first.X), Math.Abs(dish.Point.Z - first.Z)) <= 2,
            $"The dish on {dish.Point} should hide none of Fennel and lie near {first}, but hides {hidden:P0} of him: {game.Screenshot($"large-item-{how}")}");

        Assert.True(game.Board.AddItemNearbyCell(source, Crystal, 0));
        game.Run(1);
        Assert.True(game.Board.FindItemCell(Crystal, 0).Single().Point is var crystal && Math.Max(Math.Abs(crystal.X - 1), Math.Abs(crystal.Z + 2)) == 1,
            "A crystal still lands beside its source.");
    }

    /// <summary>The share of an item's painted picture that another's painted picture lies over, read from the pixels drawn.</summary>
    private static float HiddenShare(BaseItem under, BaseItem over)
    {
        var box = PointerAim.PicturesBoxOf(PointerAim.Target.Of(under));
        var (isUnder, isOver) = (Renderer.SolidAt(under.Pictures), Renderer.SolidAt(over.Pictures));
        var points = Enumerable.Range(0, 40 * 40).Select(index => new Vector2(box.X + (box.Width * ((index % 40) + 0.5f) / 40), box.Y + (box.Height * ((index / 40) + 0.5f) / 40)))
            .Where(isUnder).ToList();
        return points.Count(isOver) / (float)Math.Max(1, points.Count);
    }

    /// <summary>
    /// A present bubble floats high over the map, towards the camera from the ground it shows over, (0, 0) here, which it hides
    /// from what other sources spill: what it holds goes to (0, 0) as it bursts, rather than to (3, -3), far below it on screen
    /// but nearest the bubble in the air.
    /// </summary>
    [Fact]
    public void What_a_present_bubble_holds_lands_on_the_ground_it_shows_over()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.OpenAllAreas();
        game.ClosePopUps();
        game.ClearBoard();
        game.LeaveFree((0, 0), (3, -3));
        game.LookAt((0, 0));
        var bubble = RewardBubbleHelper.Instance.GetEmptyBubble();
        bubble.InitWithReward([new RewardConfig { itemID = Coin, level = 0 }]);
        bubble.SetActive(true);
        game.Run(1);
        bubble.SyncPosition(game.CellAt((0, 0)).Position);
        game.Run(0.5);
        var seen = TallCover.SeenWhole(Coin, 0);
        Assert.True(!seen(game.CellAt((0, 0))) && seen(game.CellAt((3, -3))), $"The fixture hides (0, 0) under the bubble: {game.Screenshot("bubble-over-ground")}");

        bubble.OnClick();
        game.Run(1);

        Assert.True(game.ItemAt(0, 0) == (Coin, 0) && game.ItemAt(3, -3) is null, $"The coin should land on (0, 0): {game.Screenshot("bubble-landed")}");
    }

    /// <summary>
    /// A badge that stands on an item, as a hero's tick, is drawn over the items behind it: the cell whose item it would
    /// cover, seen whole without it, is hidden while it shows.
    /// </summary>
    [Fact]
    public void A_badge_on_an_item_hides_the_cell_under_it()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.OpenAllAreas();
        game.ClosePopUps();
        game.ClearBoard();
        var item = game.Place(Crystal, 0, (0, 0));
        var badge = item.Object.AddChild(Kit.MapSign("icons/check", Tone.Cream, 48));
        badge.LocalPosition = Producers.ItemSpots.RightBadge;
        badge.SetActive(false);
        game.LookAt((0, 0));
        game.Run(0.5);
        var seen = TallCover.SeenWhole(Coin, 0);
        var near = game.Board.GetUnlockCell().Where(cell => cell.Point != new GridPoint(0, 0) && seen(cell)).ToList();

        badge.SetActive(true);
        game.Run(0.5);
        var box = badge.GetInChildren<MapSign>().Single().ScreenBox;
        var under = near.MinBy(cell => Vector2.Distance(game.PointOf(cell.Point) + new Vector2(0, box.Height / 2), box.Center))!;

        Assert.False(TallCover.SeenWhole(Coin, 0)(under), $"The badge at {box} should hide {under.Point}: {game.Screenshot("badge-over-cell")}");
    }

    /// <summary>
    /// A grown oak's bar hangs under its foot, over the cells in front, and is drawn over what stands there: the cells whose
    /// clover it would lie over, seen whole without it, are hidden while the bar shows and while the oak's pop-up, open to
    /// chop, stands in for the bar, which comes back as the pop-up closes.
    /// </summary>
    [Fact]
    public void A_sources_bar_hides_the_cells_under_it_while_it_shows_or_its_pop_up_stands_in()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.OpenAllAreas();
        game.ClosePopUps();
        game.ClearBoard();
        var oak = (Producers.SourceItem)game.Place(Oak, 1, (0, 0));
        game.LookAt((0, 0));
        game.Run(1);
        var box = oak.harvestFillbar.RestingScreenBox ?? throw new InvalidOperationException("The fixture shows the oak's bar.");
        oak.harvestFillbar.Hide();
        game.Run(1);
        var near = game.Board.GetUnlockCell().Where(cell => cell.IsFree && TallCover.SeenWhole(MagicClover, 0)(cell)
            && Vector2.Distance(game.PointOf(cell.Point), box.Center) < box.Width).ToList();

        oak.harvestFillbar.Show();
        game.Run(1);
        var under = near.FindAll(cell => !TallCover.SeenWhole(MagicClover, 0)(cell));
        Assert.True(under.Count > 0, $"The bar at {box} should hide a cell of {string.Join(", ", near.Select(cell => cell.Point))}: {game.Screenshot("bar-over-cells")}");

        game.Tap((0, 0));
        game.Run(1);
        Assert.True(!oak.harvestFillbar.Object.IsActiveSelf && game.Shows("Chop"), "The fixture opens the oak's pop-up in place of its bar.");
        var seen = TallCover.SeenWhole(MagicClover, 0);
        Assert.True(!under.Exists(cell => seen(cell)),
            $"The bar's place {box} should hide {string.Join(", ", under.Select(cell => cell.Point))} while the pop-up is open: {game.Screenshot("bar-stood-in")}");
    }

    /// <summary>
    /// A new oak shows its bar under its foot as it lands, over the items in front that reach out under it and under any
    /// badge that hangs there: beside a source at (0, 1), whose other sides are taken, it does not take the nearest cell
    /// (0, 0) where its bar would lie over the corner of a chest at (1, 0), or under a badge that a crystal there shows over
    /// the bar's place, though a clover would show whole there.
    /// </summary>
    [Theory]
    [InlineData("picture", 1, 0, FreeChest, 0)]
    [InlineData("badge", 1, 0, Crystal, 0)]
    public void A_new_source_lands_where_its_bar_lies_over_no_other_picture_and_under_no_badge(string cover, int x, int z, int itemId, int level)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.OpenAllAreas();
        game.ClosePopUps();
        game.ClearBoard();
        var source = game.Place(WheatPlant, 0, (0, 1)).MyCell;
        game.Place(Crystal, 0, [(1, 1), (-1, 1), (0, 2)]);
        var item = game.Place(itemId, level, (x, z));
        var badge = item.Object.AddChild(Kit.MapSign("icons/check", Tone.Cream, 48));
        badge.Position = game.CellAt((0, 0)).Position + MapSpace.OnScreen(0, -0.62f);
        badge.SetActive(false);
        game.LookAt((0, 0));
        game.Run(0.5);
        Assert.Equal(cover == "badge", TallCover.SeenWhole(Oak, 1)(game.CellAt((0, 0))));

        badge.SetActive(cover == "badge");
        game.Run(0.5);
        Assert.True(TallCover.SeenWhole(MagicClover, 0)(game.CellAt((0, 0))) && !TallCover.SeenWhole(Oak, 1)(game.CellAt((0, 0))),
            $"The fixture hides the oak's bar at (0, 0) under the {cover}, and no clover: {game.Screenshot($"bar-under-{cover}-{itemId}-{level}")}");

        Assert.True(game.Board.AddItemNearbyCell(source, Oak, 1));
        game.Run(1);

        var landed = game.Board.FindItemCell(Oak, 1).Single().Point;
        Assert.True(landed != new GridPoint(0, 0) && Math.Max(Math.Abs(landed.X), Math.Abs(landed.Z - 1)) == 1,
            $"The oak should land beside its source and not on (0, 0), but landed on {landed}: {game.Screenshot($"oak-by-{cover}-{itemId}-{level}")}");
    }

    /// <summary>
    /// In free play the camera rests where the player left it, and a source just below the top bar, in the rim that it does
    /// not glide for, spills under the bar out of sight: the item takes a free cell a little further that shows in the clear.
    /// </summary>
    [Fact]
    public void In_free_play_what_lands_goes_where_the_top_bar_does_not_hide_it()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.OpenAllAreas();
        game.ClosePopUps();
        game.ClearBoard();
        var camera = CameraMovement.Instance;
        game.LookAt((0, 0));

        // Window points count from the bottom: (0, 1), behind the source, goes under the top bar.
        camera.GetHitPoint((Screen.Size / 2) - new Vector2(0, (Screen.Size.Y * 0.93f) - game.PointOf((0, 1)).Y), out var middle);
        camera.SetCameraPosition(middle);
        game.RunUntil(() => !camera.IsMoving);
        var source = game.Place(WheatPlant, 0, (0, 0)).MyCell;
        game.LeaveFree((0, 1), (1, -1));
        var seen = TallCover.SeenWhole(Crystal, 0);
        Assert.True(!seen(game.CellAt((0, 1))) && seen(game.CellAt((1, -1))) && game.PointOf((0, 1)).Y < Screen.Size.Y,
            $"The fixture puts (0, 1) under the top bar and (1, -1) in the clear: {game.Screenshot("under-the-bar-fixture")}");

        Assert.True(game.Board.AddItemNearbyCell(source, Crystal, 0));
        game.Run(1);

        Assert.True(game.ItemAt(1, -1) == (Crystal, 0) && game.ItemAt(0, 1) is null,
            $"The crystal should land on (1, -1), not under the top bar: {game.Screenshot("spilled-under-the-bar")}");
    }

    /// <summary>
    /// Fennel at (0, 0) shows his order over (-1, 2), in front of the ripe field at (-1, 3) that stands near the top bar, which
    /// hides the other free cells around it in part: a pan brings an item out from under the bar, but not from behind the
    /// order or Fennel, so what the field gives goes under the bar first.
    /// </summary>
    [Fact]
    public void What_the_top_bar_hides_is_taken_before_what_an_order_or_a_hero_hides()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.OpenAllAreas();
        game.ClosePopUps();
        game.ClearBoard();
        var hero = (Producers.Character)game.Place(Character, 0, (0, 0));
        game.RunUntil(() => hero.Recipe is not null);
        game.Place(WheatPlant, 3, (-1, 3), ready: true);
        game.LeaveFree((-1, 2), (0, 1), (-2, 2), (1, 3), (1, 4), (-3, 3), (-3, 4));
        game.LookAt((0, 0));
        game.Run(1);

        game.Tap((-1, 3));
        game.Run(3);

        var landed = game.Board.GetUnlockCell().Where(cell => cell.Item is { MyItemID: not (MapTree or Character or WheatPlant or Castle or Mine) }).ToList();
        Assert.True(landed.Count >= 2 && game.ItemAt(-1, 2) is null && game.ItemAt(0, 1) is null,
            $"What the field gives should land clear of the order and Fennel, on {string.Join(", ", landed.Select(cell => cell.Point))}: {game.Screenshot("field-by-order")}");
    }

    /// <summary>
    /// The mine's first find takes the free cell nearest the mine, in front of it; the second would lie beside the first, as
    /// equal items do, but the only cell there is behind the mine's picture, and one a little further shows whole.
    /// </summary>
    [Fact]
    public void A_mines_second_find_does_not_go_behind_the_mine_to_lie_beside_the_first()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.OpenAllAreas();
        game.ClosePopUps();
        game.ClearBoard();
        var (mine, slots) = (game.MineBuilding, game.MineBuilding.MinesData[0]);
        game.LeaveFree((5, 0), (5, 1), (8, 0));
        game.LookAt(mine.MyCell.Point);
        Assert.True(slots.GetMineSlot(0)!.OnAdBuildButtonClick() && slots.GetMineSlot(1)!.OnAdBuildButtonClick());
        slots.GetMineSlot(0)!.OnBuildTimerOver(saveData: true);
        slots.GetMineSlot(1)!.OnBuildTimerOver(saveData: true);
        game.Run(0.5);
        Assert.False(TallCover.SeenWhole(HangingGardenChest, 0)(game.CellAt((5, 1))), "The fixture hides (5, 1) behind the mine.");

        mine.OnItemClicked();
        game.Run(1);

        Assert.True(new[] { game.ItemAt(5, 0), game.ItemAt(5, 1), game.ItemAt(8, 0) } is [(HangingGardenChest, 0), null, (HangingGardenChest, 0)],
            $"The finds should land on (5, 0) and (8, 0): {game.Screenshot("mine-finds")}");
    }

    /// <summary>
    /// A grown crystal spilled from (1, 0) takes (0, 0) and hides (-1, 1) behind it once it lands; a crystal spilled right after
    /// it, while the first still flies, does not take (-1, 1) for seen, and goes on to (4, 0).
    /// </summary>
    [Fact]
    public void What_lands_while_an_earlier_item_flies_in_does_not_go_behind_where_that_one_will_stand()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.OpenAllAreas();
        game.ClosePopUps();
        game.ClearBoard();
        var source = game.Place(Crystal, 1, (1, 0)).MyCell;
        game.LeaveFree((0, 0), (-1, 1), (4, 0));
        game.LookAt((1, 0));
        var seen = TallCover.SeenWhole(Crystal, 0);
        Assert.True(seen(game.CellAt((-1, 1))) && seen(game.CellAt((4, 0))), "The fixture shows (-1, 1) and (4, 0) whole.");

        Assert.True(game.Board.AddItemNearbyCell(source, Crystal, 3) && game.Board.AddItemNearbyCell(source, Crystal, 0));
        game.Run(1);

        Assert.True(new[] { game.ItemAt(0, 0), game.ItemAt(-1, 1), game.ItemAt(4, 0) } is [(Crystal, 3), null, (Crystal, 0)],
            $"The crystals should land on (0, 0) and (4, 0): {game.Screenshot("spilled-while-flying")}");
    }

    [Fact]
    public void A_full_area_spills_ring_by_ring_and_a_full_board_takes_nothing()
    {
        using var game = island.Start(TestIsland.Field);
        game.FillBoard();
        var source = game.CellAt((100, 0));
        var added = 0;
        game.Board.RegisterOnItemAdd((_, _, _) => added++);

        Assert.False(game.Board.IsAnyEmptyCell());
        Assert.False(game.Board.AddItemNearbyCell(source, Crystal, 0));
        Assert.False(game.Board.AddItem(source, Crystal, 0, false));
        Assert.False(game.Board.AddItemNearSameItem(source, Crystal, 0, false));
        Assert.False(game.Board.AddItemInPerticulerArea(source, Crystal, 0, false, TestIsland.Field));
        Assert.Equal(0, added);

        game.OpenArea(TestIsland.FarField);
        Assert.True(game.Board.AddItemNearbyCell(source, Crystal, 0));
        game.OpenArea(TestIsland.NextField);
        Assert.True(game.Board.AddItemNearbyCell(source, Crystal, 1));

        Assert.Equal([(Crystal, 1), (Crystal, 0)], new[] { game.ItemAt(103, 0), game.ItemAt(105, 0) });
    }

    [Fact]
    public void The_merge_group_crosses_areas_but_not_fog_locks_other_levels_or_the_pick_cell()
    {
        using var game = island.Start(TestIsland.Field, TestIsland.NextField);
        game.Place(MapTree, 0, [(102, 0), (103, 0), (104, 0), (102, 1), (102, 2), (101, 0), (100, 0), (100, 1)]);
        game.Place(MapTree, 1, (101, 1));
        game.SetFog((102, 2), 1);
        game.CellAt((104, 0)).TmpLock = true;
        var put = game.CellAt((102, 0));

        var group = put.myArea.FindNeighborsWithSameItem(game.CellAt((100, 0)), put);

        Assert.Equal([(102, 0), (102, 1), (101, 0), (103, 0)], group.Select(cell => (cell.Point.X, cell.Point.Z)));
    }

    [Fact]
    public void A_merge_result_pays_is_indexed_once_and_survives_a_relaunch()
    {
        using var game = island.Start(TestIsland.Field);
        var cell = game.Place(MapTree, 1, (100, 0)).MyCell;
        var reward = ItemCatalogManager.Instance.GetItemContainer(MapTree)!.items[2].definition;
        var (coins, xp) = (DataManager.Coin.Value, DataManager.XP.Value);

        cell.Item!.RemoveItems(null, BaseCell.RemoveSeconds);
        cell.UpgradeItemLevel(2, MapTree, cell);
        game.Run(1);

        Assert.Equal((coins + reward.MergeCoin, xp + reward.MergeXp), (DataManager.Coin.Value, DataManager.XP.Value));
        Assert.Equal((0, 1), (game.Board.FindItemCell(MapTree, 1).Count, game.Board.FindItemCell(MapTree, 2).Count));
        Assert.Equal("""{"Level":2,"ItemID":0}""", SaveJson.Write(cell.Item.GetSaveData()));
        game.Relaunch();
        Assert.Equal((MapTree, 2), game.ItemAt(100, 0));
        Assert.Equal(1, game.CountItems(MapTree));
    }

    [Fact]
    public void An_item_that_flies_in_is_drawn_over_the_one_behind_it()
    {
        using var game = island.Start(TestIsland.Field);
        var behind = game.Place(MapTree, 0, (101, 2));
        game.Run(1);

        var cell = game.CellAt((101, 1));
        cell.AddItem(Crystal, 0, start: behind);
        game.Run(0.7);

        Assert.True(cell.Item!.Object.Get<SortingGroup>()!.Order > behind.Object.Get<SortingGroup>()!.Order);
    }

    [Fact]
    public void A_save_with_an_unknown_item_and_an_unreadable_last_heal_still_loads()
    {
        using var game = island.Start(TestIsland.Field);
        game.Place(MapTree, 0, [(100, 0), (101, 0)]);
        var record = DataManager.Instance.GetCellData(TestIsland.Field, game.CellAt((100, 0)).CellId)!;
        record.itemData![Cell.ItemId] = 9999;
        DataManager.Instance.SavePlayerData();

        game.Relaunch(changeSave: store => store.SetString(AreaManager.LAST_HEAL_CELL, "{broken"));

        Assert.Equal([null, (MapTree, 0)], new[] { game.ItemAt(100, 0), game.ItemAt(101, 0) });
        Assert.Equal(new LastHealCellConfig(), game.Board.LastHealCellData);
    }
}
