using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Look;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Tests.Shop;

/// <summary>Where a bubble that comes from no place on the map, as a bundle, the mail or a present, lands on the island.</summary>
public sealed class BubbleLandingTests : AfterOpeningTest
{
    /// <summary>How much of a bubble may lie over the edges of the items beside it.</summary>
    private const float Allowance = 0.1f;


    private static RewardBubbleHelper Bubbles => RewardBubbleHelper.Instance;

    [Fact]
    public void Two_bubbles_one_after_the_other_land_clear_of_each_other_of_the_items_and_of_their_marks()
    {
        game.ClosePopUps();
        for (var bubble = 0; bubble < 2; bubble++)
        {
            Bubbles.AddNewBubble([new RewardConfig { itemID = ItemIDConstant.Coin, level = 0 }]);
            game.Run(1.5);
        }

        var spheres = Bubbles.Bubbles.Select(SphereOf).ToList();
        var flaws = spheres.SelectMany((sphere, index) => Hidden(sphere)
                .Concat(spheres.Where((other, at) => at != index && other.Overlaps(sphere)).Select(_ => "another bubble"))
                .Select(what => $"bubble {index} at {sphere} hides {what}"))
            .ToList();
        Assert.True(flaws.Count == 0, $"{string.Join("; ", flaws)}: {game.Screenshot("bubbles-landed")}");
    }

    [Fact]
    public void A_bubble_handed_out_while_a_view_is_open_lands_clear_of_what_came_on_the_map_meanwhile()
    {
        game.ClosePopUps();
        var bubble = Bubbles.GetEmptyBubble();
        bubble.InitWithReward([new RewardConfig { itemID = ItemIDConstant.Coin, level = 0 }]);
        var under = game.Board.GetUnlockCell().MinBy(cell => Vector2.Distance(game.PointOf(cell.Point), Camera.Main!.WorldToScreen(bubble.Position)))!;
        game.Place(ItemIDConstant.MapTree, 2, under.Point);

        bubble.SetActive(true);
        game.Run(1.5);

        var sphere = SphereOf(bubble);
        var hidden = Hidden(sphere).ToList();
        Assert.True(hidden.Count == 0, $"The bubble at {sphere} hides {string.Join(", ", hidden)}: {game.Screenshot("bubble-late")}");
    }

    /// <summary>
    /// Fennel, with the order over his head, stands under the middle of the view, where the bubbles from the mail come out:
    /// the order, Fennel and the first bubbles fill the ring around the next bubble's spot, which goes further out rather
    /// than cover them.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Bubbles_go_past_the_ring_that_an_order_and_other_bubbles_fill_rather_than_cover_them(int count)
    {
        game.ClosePopUps();
        var middle = Screen.Size / 2;
        var under = game.Board.GetUnlockCell().MinBy(cell => Vector2.Distance(game.PointOf(cell.Point), middle))!;
        game.LeaveFree(under.Point);
        var hero = (Producers.Character)game.Place(ItemIDConstant.Character, 0, under.Point);
        game.RunUntil(() => hero.Recipe is not null);
        game.Run(1);
        Assert.True(MapMark.All().Exists(mark => mark.Whole.Contains(middle)), "The fixture puts Fennel's order under the middle of the view.");

        for (var bubble = 0; bubble < count; bubble++)
        {
            Bubbles.AddNewBubble([new RewardConfig { itemID = ItemIDConstant.Coin, level = 0 }]);
            game.Run(1.5);
        }

        var spheres = Bubbles.Bubbles.Select(SphereOf).ToList();
        var flaws = spheres.SelectMany((sphere, index) => Hidden(sphere)
                .Concat(spheres.Where((other, at) => at != index && other.Overlaps(sphere)).Select(_ => "another bubble"))
                .Select(what => $"bubble {index} at {sphere} hides {what}"))
            .ToList();
        Assert.True(flaws.Count == 0, $"{string.Join("; ", flaws)}: {game.Screenshot($"bubbles-by-order-{count}")}");
    }

    /// <summary>
    /// A bubble from no place on the map comes out at the middle of the view. With fog over the land there and opened land
    /// within its rings it goes out over the land, as a gift over grey fog reads as lost; with fog over all the land in view,
    /// it floats over the water beside the land.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(99, false)]
    public void A_bubble_lands_over_opened_land_where_its_rings_reach_some(int fogReach, bool landsOverLand)
    {
        game.ClosePopUps();
        game.ClearBoard();
        var bubble = Bubbles.GetEmptyBubble();
        bubble.InitWithReward([new RewardConfig { itemID = ItemIDConstant.Coin, level = 0 }]);
        var wanted = bubble.RestingSphere.Center;
        var under = GroundUnder(wanted);
        foreach (var cell in game.Board.GetUnlockCell().Where(cell => Math.Max(Math.Abs(cell.Point.X - under.X), Math.Abs(cell.Point.Z - under.Z)) <= fogReach))
        {
            game.SetFog(cell.Point, 1);
        }

        game.Run(0.4);
        Assert.False(IsOpenLand(under), "The fixture fogs the land under the middle of the view.");

        bubble.SetActive(true);
        game.Run(1.5);

        var sphere = SphereOf(bubble);
        var body = new[] { Vector2.Zero, new(-1, 0), new(1, 0), new(0, -1), new(0, 1) }.Select(step => sphere.Center + (step * sphere.Size * 0.35f));
        var shown = $"the bubble at {sphere}, from {wanted}: {game.Screenshot($"bubble-by-fog-{fogReach}")}";
        if (landsOverLand)
        {
            Assert.True(body.All(point => IsOpenLand(GroundUnder(point))), $"It should float over opened land, {shown}");
        }
        else
        {
            Assert.True(body.All(point => !IsFogged(point)), $"It should float clear of the fog, {shown}");
        }

        bool IsOpenLand(GridPoint point) => game.Board.CellAt(point) is { IsBlock: false };
        bool IsFogged(Vector2 point) => CameraMovement.Instance.GetHitPoint(point, out var ground) && game.Board.CellAt(GridPoint.Under(ground)) is { IsBlock: true };
    }

    /// <summary>
    /// An island full of items as far as the bubble's rings reach from the middle of the view, and with clear opened land
    /// further out in view, as the camera shows it from afar: the bubble goes out to the land rather than float over the
    /// clouds or over the items.
    /// </summary>
    [Fact]
    public void A_bubble_goes_out_past_its_rings_to_clear_opened_land_in_view()
    {
        game.OpenAllAreas();
        game.ClosePopUps();
        game.ClearBoard();
        Camera.Main!.Size *= 3;
        game.Run(0.4);
        var bubble = Bubbles.GetEmptyBubble();
        bubble.InitWithReward([new RewardConfig { itemID = ItemIDConstant.Coin, level = 0 }]);
        var (wanted, width) = (bubble.RestingSphere.Center, bubble.RestingSphere.Width);
        var rings = 5.5f * width;
        foreach (var cell in game.Board.GetUnlockCell().Where(cell => !cell.HasItem && Vector2.Distance(game.PointOf(cell.Point), wanted) <= rings))
        {
            cell.CreateObject(0, ItemIDConstant.Coin, null, null, 0, false);
        }

        game.Run(0.4);

        bubble.SetActive(true);
        game.Run(1.5);

        var sphere = SphereOf(bubble);
        var body = new[] { Vector2.Zero, new(-1, 0), new(1, 0), new(0, -1), new(0, 1) }.Select(step => sphere.Center + (step * sphere.Size * 0.35f));
        var hidden = Hidden(sphere).ToList();
        Assert.True(body.All(point => game.Board.CellAt(GroundUnder(point)) is { IsBlock: false }) && hidden.Count == 0,
            $"It should float over opened land past the items, not at {sphere} over {string.Join(", ", hidden)}: {game.Screenshot("bubble-past-rings")}");
    }

    /// <summary>
    /// A full island, with no gap a bubble's width over the opened land in view: a bubble that comes out over the boat at the
    /// dock or the boat drawn up on the beach floats over the water beside the land, clear of the boats whole, the items,
    /// their marks, the fog, the clouds' pictures and the HUD; one that comes out over the clouds of a locked area by the
    /// shore keeps off them, the boats and the HUD too.
    /// </summary>
    [Theory]
    [InlineData("docked boat")]
    [InlineData("beached boat")]
    [InlineData("clouds")]
    public void On_a_full_island_a_bubble_floats_over_the_water_clear_of_the_boats_and_the_fog(string comesOutOver)
    {
        game.ClosePopUps();
        var boat = (comesOutOver == "beached boat" ? BeachedBoat() : DockedBoat()).MinBy(box => Vector2.Distance(box.Center, Screen.Size / 2));
        var ashore = GroundUnder(boat.Center);
        game.LookAt(comesOutOver != "clouds" ? ashore : game.Board.Areas.Where(area => !area.IsAreaUnlock).SelectMany(area => area.Cells)
            .MinBy(cell => Math.Abs(cell.Point.X - ashore.X) + Math.Abs(cell.Point.Z - ashore.Z))!.Point);
        game.FillBoard();
        game.Run(0.4);

        Bubbles.AddNewBubble([new RewardConfig { itemID = ItemIDConstant.Coin, level = 0 }]);
        game.Run(1.5);

        var sphere = SphereOf(Bubbles.Bubbles[^1]);
        var body = Box.Around(sphere.Center, sphere.Size * 0.8f);
        // By the clouds the locked land beside them leaves the water there no gap off the fog, and the bubble rests over the
        // items of the opened land rather than over the fog: there it may hide items, but not their marks.
        var flaws = (comesOutOver == "clouds" ? HiddenMarks(sphere) : Hidden(sphere))
            .Concat(BoatPictures().Where(body.Overlaps).Select(box => $"the boat at {box}"))
            .Concat(OverFog(sphere))
            .Concat(HudClearance.Parts(withDrawn: true).Where(body.Overlaps).Select(box => $"the HUD at {box}"))
            .ToList();
        Assert.True(flaws.Count == 0, $"The bubble at {sphere} covers {string.Join(", ", flaws)}: {game.Screenshot($"bubble-full-island-{comesOutOver}")}");
    }

    /// <summary>
    /// A castle, its badge over it, in the middle of a close view of the land, with coins on every other square: every spot in
    /// view hides some of the items. Two bubbles that come out one after the other rest over the coins rather than over the
    /// castle's front, and neither over its badge nor another mark, a sign or the HUD.
    /// </summary>
    [Fact]
    public void Where_every_spot_in_view_hides_items_bubbles_rest_over_loose_ones_not_a_building_nor_its_badge()
    {
        game.ClosePopUps();
        game.ClearBoard();
        var castle = game.Board.GetUnlockCell().Select(cell => cell.Item).OfType<BaseItem>().First(item => item.MyItemID == ItemIDConstant.Castle);
        game.LookAt(castle.MyCell.Point);
        Camera.Main!.Size /= 1.5f;
        game.FillBoard(ItemIDConstant.Coin);
        game.Run(0.4);
        var (front, painted) = (PointerAim.PicturesBoxOf(PointerAim.Target.Of(castle)), Renderer.SolidAt(castle.Pictures));
        var signs = SceneLoader.FindAll<MapSign>().Where(sign => sign.Object.IsActiveInHierarchy).Select(sign => sign.ReadBox).ToList();
        Assert.True(front.Contains(Screen.Size / 2) && signs.Exists(front.Overlaps), $"The fixture sets the castle and its badge in the middle of the view: {game.Screenshot("bubbles-by-castle-fixture")}");

        var flaws = new List<string>();
        for (var count = 0; count < 2; count++)
        {
            Bubbles.AddNewBubble([new RewardConfig { itemID = ItemIDConstant.Coin, level = 0 }]);
            game.Run(1.5);
            var sphere = SphereOf(Bubbles.Bubbles[^1]);
            var body = Box.Around(sphere.Center, sphere.Size * 0.8f);
            flaws.AddRange(HiddenMarks(sphere).Concat(OverFog(sphere))
                .Concat(PaintedShare(body, painted) > Allowance ? ["the castle's front"] : [])
                .Concat(signs.Where(body.Overlaps).Select(box => $"the sign at {box}"))
                .Concat(HudClearance.Parts(withDrawn: true).Where(body.Overlaps).Select(box => $"the HUD at {box}"))
                .Select(what => $"bubble {count} at {sphere} covers {what}"));
        }

        Assert.True(flaws.Count == 0, $"{string.Join("; ", flaws)}: {game.Screenshot("bubbles-by-castle")}");
    }

    /// <summary>
    /// A full island, seen by the clouds of a locked area that lies deepest inland, where the opened land in view has no gap
    /// and the clouds and the fog have room: the bubble rests over the items of the opened land, whole in the window and off
    /// the HUD, rather than over the clouds, where it would read as a thing of the locked land.
    /// </summary>
    [Fact]
    public void On_a_full_island_by_the_clouds_inland_a_bubble_rests_over_the_land_not_the_clouds()
    {
        game.ClosePopUps();
        var cells = game.Board.Areas.SelectMany(area => area.Cells).ToList();
        var (minX, maxX, minZ, maxZ) = (cells.Min(cell => cell.Point.X), cells.Max(cell => cell.Point.X), cells.Min(cell => cell.Point.Z), cells.Max(cell => cell.Point.Z));
        var opened = game.Board.Areas.Where(area => area.IsAreaUnlock).SelectMany(area => area.Cells).Select(cell => cell.Point).ToHashSet();
        var inland = game.Board.Areas.Where(area => !area.IsAreaUnlock).SelectMany(area => area.Cells)
            .Where(cell => GridPoint.Directions.Any(direction => opened.Contains(cell.Point + direction)))
            .MaxBy(cell => Math.Min(Math.Min(cell.Point.X - minX, maxX - cell.Point.X), Math.Min(cell.Point.Z - minZ, maxZ - cell.Point.Z)))!;
        game.LookAt(inland.Point);
        game.FillBoard();
        game.Run(0.4);

        Bubbles.AddNewBubble([new RewardConfig { itemID = ItemIDConstant.Coin, level = 0 }]);
        game.Run(1.5);

        var sphere = SphereOf(Bubbles.Bubbles[^1]);
        var body = Box.Around(sphere.Center, sphere.Size * 0.8f);
        var flaws = OverFog(sphere)
            .Concat(HudClearance.Parts(withDrawn: true).Where(body.Overlaps).Select(box => $"the HUD at {box}"))
            .Concat(new Box(Vector2.Zero, Screen.Size).Contains(body) ? [] : ["the window's edge"])
            .ToList();
        Assert.True(flaws.Count == 0, $"The bubble at {sphere} lies over {string.Join(", ", flaws)}: {game.Screenshot("bubble-full-island-inland")}");
    }

    /// <summary>
    /// A bubble that landed clear is not left under the HUD by a later move of the camera: where the camera comes to rest
    /// with a button of the HUD over it, the bubble floats out from under it.
    /// </summary>
    [Fact]
    public void A_bubble_that_a_later_camera_move_puts_under_a_button_floats_out_from_under_it()
    {
        game.ClosePopUps();
        Bubbles.AddNewBubble([new RewardConfig { itemID = ItemIDConstant.Coin, level = 0 }]);
        game.Run(1.5);
        var bubble = Bubbles.Bubbles[^1];
        var button = HudClearance.Parts(withDrawn: true).Where(box => box.Width < Screen.Size.X / 4).MaxBy(box => box.X + box.Y);
        game.SlideMap(SphereOf(bubble).Center, button.Center);
        Assert.True(SphereOf(bubble).Overlaps(button), $"The fixture moves the camera so that the button at {button} covers the bubble.");
        game.Run(1);

        var body = Box.Around(SphereOf(bubble).Center, SphereOf(bubble).Size * 0.8f);
        var under = HudClearance.Parts(withDrawn: true).FindAll(body.Overlaps);
        Assert.True(under.Count == 0, $"The bubble at {body} should float out from under {string.Join(", ", under)}: {game.Screenshot("bubble-under-button")}");
    }

    /// <summary>
    /// A bubble that a move of the camera leaves cut by the window's edge, where no button stands, or that stands over the
    /// clouds, as one saved there, floats once the camera rests to where it shows whole, off the HUD and off the clouds.
    /// </summary>
    [Theory]
    [InlineData("the window's edge")]
    [InlineData("the clouds")]
    public void A_bubble_left_cut_by_the_edge_or_over_the_clouds_floats_clear_once_the_camera_rests(string leftBy)
    {
        game.ClosePopUps();
        Bubbles.AddNewBubble([new RewardConfig { itemID = ItemIDConstant.Coin, level = 0 }]);
        game.Run(1.5);
        var bubble = Bubbles.Bubbles[^1];
        if (leftBy == "the clouds")
        {
            var clouded = game.Board.Areas.Where(area => !area.IsAreaUnlock).SelectMany(area => area.Cells)
                .MinBy(cell => Vector2.Distance(game.PointOf(cell.Point), Screen.Size / 2))!;
            bubble.SyncPosition(clouded.Point.ToWorld());
            game.LookAt(clouded.Point);
            Assert.True(OverFog(SphereOf(bubble)).Any(), "The fixture sets the bubble over the clouds.");
        }
        else
        {
            // The bubble's middle a third of its width inside the right edge, halfway up, where no button stands.
            var edge = new Vector2(Screen.Size.X - (SphereOf(bubble).Width / 3), Screen.Size.Y / 2);
            game.SlideMap(SphereOf(bubble).Center, edge);
            var cut = Box.Around(SphereOf(bubble).Center, SphereOf(bubble).Size * 0.8f);
            Assert.True(!new Box(Vector2.Zero, Screen.Size).Contains(cut) && !HudClearance.Parts(withDrawn: true).Exists(cut.Overlaps),
                $"The fixture leaves the bubble at {cut} cut by the window's edge, under no button.");
        }

        game.Step();
        game.Run(1);

        var sphere = SphereOf(bubble);
        var body = Box.Around(sphere.Center, sphere.Size * 0.8f);
        var flaws = OverFog(sphere)
            .Concat(HudClearance.Parts(withDrawn: true).Where(body.Overlaps).Select(box => $"the HUD at {box}"))
            .Concat(new Box(Vector2.Zero, Screen.Size).Contains(body) ? [] : ["the window's edge"])
            .ToList();
        Assert.True(flaws.Count == 0, $"The bubble left by {leftBy} at {sphere} still lies over {string.Join(", ", flaws)}: {game.Screenshot("bubble-left-by-" + leftBy.Replace(' ', '-'))}");
    }

    /// <summary>The boats by the shore: the one drawn up on the beach, and the one moored at the dock with its dock.</summary>
    private static List<Box> BoatPictures() => [.. DockedBoat(), .. BeachedBoat()];

    private static IEnumerable<Box> DockedBoat() => BoxesOf(SceneLoader.FindAll<BoatAndDock>().SelectMany(boat => boat.Object.GetInChildren<SpriteRenderer>()));

    private static IEnumerable<Box> BeachedBoat() =>
        BoxesOf(PointerAim.Scenery().Where(picture => picture.Sprite?.Key.Contains("rowboat", StringComparison.Ordinal) == true));

    private static IEnumerable<Box> BoxesOf(IEnumerable<SpriteRenderer> pictures) =>
        pictures.Where(picture => picture.Sprite is not null && picture.Object.IsActiveInHierarchy)
            .Select(picture => PointerAim.PicturesBoxOf(new PointerAim.Target(picture.Object, () => [picture], _ => false)));

    /// <summary>
    /// The points of a bubble's round body, its middle and around its rim, that lie over the fog or a locked area's clouds:
    /// over a fogged or locked square, or over a cloud's picture where it is painted, as it puffs out past the square's edge.
    /// </summary>
    private static IEnumerable<string> OverFog(Box sphere)
    {
        var clouds = Renderer.SolidAt(SceneLoader.FindAll<CloudSprite>().Where(cloud => cloud.Object.IsActiveInHierarchy));
        var points = Enumerable.Range(0, 8).Select(step => MathF.Tau * step / 8)
            .Select(angle => sphere.Center + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * sphere.Width * 0.38f)).Prepend(sphere.Center);
        return points.Where(point => clouds(point) || (CameraMovement.Instance.GetHitPoint(point, out var ground)
                && AreaManager.Instance.CellAt(GridPoint.Under(ground)) is { isBlock: true } or { myArea.IsAreaUnlock: false }))
            .Select(point => $"the fog or the clouds at {point}");
    }

    private static GridPoint GroundUnder(Vector2 windowPoint) =>
        CameraMovement.Instance.GetHitPoint(windowPoint, out var ground) ? GridPoint.Under(ground) : throw new InvalidOperationException($"No ground under {windowPoint}.");

    private static Box SphereOf(BaseRewardBubble bubble) => PointerAim.PicturesBoxOf(PointerAim.Target.Of(bubble));

    // The round body fills about the middle four fifths of its box.
    private static IEnumerable<string> Hidden(Box sphere)
    {
        var body = Box.Around(sphere.Center, sphere.Size * 0.8f);
        var marks = HiddenMarks(sphere);
        var items = SceneLoader.FindAll<BaseItem>().Where(item => item.Object.IsActiveInHierarchy)
            .Select(item => (item, box: PointerAim.PicturesBoxOf(PointerAim.Target.Of(item))))
            .Where(entry => Shared(entry.box, body) > Allowance * body.Width * body.Height)
            .Select(entry => $"item {entry.item.MyItemID}.{entry.item.Level}");
        return marks.Concat(items);
    }

    // The bubbles are marks too; how they keep clear of each other is told apart.
    private static IEnumerable<string> HiddenMarks(Box sphere) =>
        MapMark.All().Where(mark => mark.Owner.GetInParents<BaseRewardBubble>() is null && mark.Whole.Overlaps(Box.Around(sphere.Center, sphere.Size * 0.8f)))
            .Select(mark => $"the mark of {mark.Owner}");

    /// <summary>The share of a bubble's body, in points a tenth of its width apart, over a painted picture.</summary>
    private static float PaintedShare(Box body, Func<Vector2, bool> painted) =>
        Enumerable.Range(0, 100).Count(index => painted(body.Center + (new Vector2((index % 10) - 4.5f, (index / 10) - 4.5f) * body.Size / 10))) / 100f;

    private static float Shared(Box a, Box b) =>
        Math.Max(0, Math.Min(a.X + a.Width, b.X + b.Width) - Math.Max(a.X, b.X))
        * Math.Max(0, Math.Min(a.Y + a.Height, b.Y + b.Height) - Math.Max(a.Y, b.Y));
}
