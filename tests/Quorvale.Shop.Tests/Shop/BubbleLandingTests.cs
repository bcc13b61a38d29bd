using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Landmarks;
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
    /// A full island, with no gap a bubble's width over the opened land in view: a bubble that comes out over the boat, or
    /// over the clouds of a locked area by the shore, floats over the water beside the land, clear of the boat, the items,
    /// their marks and the HUD.
    /// </summary>
    [Theory]
    [InlineData("boat")]
    [InlineData("clouds")]
    public void On_a_full_island_a_bubble_floats_over_the_water_clear_of_the_boat_and_the_fog(string comesOutOver)
    {
        game.ClosePopUps();
        var boat = BoatPictures().MinBy(box => Vector2.Distance(box.Center, Screen.Size / 2));
        var ashore = GroundUnder(boat.Center);
        game.LookAt(comesOutOver == "boat" ? ashore : game.Board.Areas.Where(area => !area.IsAreaUnlock).SelectMany(area => area.Cells)
            .MinBy(cell => Math.Abs(cell.Point.X - ashore.X) + Math.Abs(cell.Point.Z - ashore.Z))!.Point);
        game.FillBoard();
        game.Run(0.4);

        Bubbles.AddNewBubble([new RewardConfig { itemID = ItemIDConstant.Coin, level = 0 }]);
        game.Run(1.5);

        var sphere = SphereOf(Bubbles.Bubbles[^1]);
        var body = Box.Around(sphere.Center, sphere.Size * 0.8f);
        var flaws = Hidden(sphere)
            .Concat(BoatPictures().Where(box => Shared(box, body) > Allowance * body.Width * body.Height).Select(box => $"the boat at {box}"))
            .Concat(new[] { Vector2.Zero, new(-1, 0), new(1, 0), new(0, -1), new(0, 1) }.Select(step => sphere.Center + (step * sphere.Size * 0.35f))
                .Where(point => CameraMovement.Instance.GetHitPoint(point, out var ground) && game.Board.CellAt(GridPoint.Under(ground)) is { isBlock: true } or { myArea.IsAreaUnlock: false })
                .Select(point => $"the fog at {point}"))
            .Concat(HudClearance.Parts(withDrawn: true).Where(body.Overlaps).Select(box => $"the HUD at {box}"))
            .ToList();
        Assert.True(flaws.Count == 0, $"The bubble at {sphere} covers {string.Join(", ", flaws)}: {game.Screenshot($"bubble-full-island-{comesOutOver}")}");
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
        var camera = CameraMovement.Instance;
        var (seesBubble, seesButton) = (camera.GetHitPoint(SphereOf(bubble).Center, out var from), camera.GetHitPoint(button.Center, out var to));
        Assert.True(seesBubble && seesButton, "The fixture finds the ground under the bubble and the button.");

        camera.SetCameraPosition(camera.Position + from - to);
        game.RunUntil(() => !camera.IsMoving);
        Assert.True(SphereOf(bubble).Overlaps(button), $"The fixture moves the camera so that the button at {button} covers the bubble.");
        game.Run(1);

        var body = Box.Around(SphereOf(bubble).Center, SphereOf(bubble).Size * 0.8f);
        var under = HudClearance.Parts(withDrawn: true).FindAll(body.Overlaps);
        Assert.True(under.Count == 0, $"The bubble at {body} should float out from under {string.Join(", ", under)}: {game.Screenshot("bubble-under-button")}");
    }

    /// <summary>The boats by the shore: the one drawn up on the beach, and the one moored at the dock with its dock.</summary>
    private static List<Box> BoatPictures() =>
    [
        .. SceneLoader.FindAll<BoatAndDock>().SelectMany(boat => boat.Object.GetInChildren<SpriteRenderer>())
            .Concat(PointerAim.Scenery().Where(picture => picture.Sprite?.Key.Contains("rowboat", StringComparison.Ordinal) == true))
            .Where(picture => picture.Sprite is not null && picture.Object.IsActiveInHierarchy)
            .Select(picture => PointerAim.PicturesBoxOf(new PointerAim.Target(picture.Object, () => [picture], _ => false))),
    ];

    private static GridPoint GroundUnder(Vector2 windowPoint) =>
        CameraMovement.Instance.GetHitPoint(windowPoint, out var ground) ? GridPoint.Under(ground) : throw new InvalidOperationException($"No ground under {windowPoint}.");

    private static Box SphereOf(BaseRewardBubble bubble) => PointerAim.PicturesBoxOf(PointerAim.Target.Of(bubble));

    // The round body fills about the middle four fifths of its box.
    private static IEnumerable<string> Hidden(Box sphere)
    {
        var body = Box.Around(sphere.Center, sphere.Size * 0.8f);
        // The bubbles are marks too; how they keep clear of each other is told apart.
        var marks = MapMark.All().Where(mark => mark.Owner.GetInParents<BaseRewardBubble>() is null && mark.Whole.Overlaps(body)).Select(mark => $"the mark of {mark.Owner}");
        var items = SceneLoader.FindAll<BaseItem>().Where(item => item.Object.IsActiveInHierarchy)
            .Select(item => (item, box: PointerAim.PicturesBoxOf(PointerAim.Target.Of(item))))
            .Where(entry => Shared(entry.box, body) > Allowance * body.Width * body.Height)
            .Select(entry => $"item {entry.item.MyItemID}.{entry.item.Level}");
        return marks.Concat(items);
    }

    private static float Shared(Box a, Box b) =>
        Math.Max(0, Math.Min(a.X + a.Width, b.X + b.Width) - Math.Max(a.X, b.X))
        * Math.Max(0, Math.Min(a.Y + a.Height, b.Y + b.Height) - Math.Max(a.Y, b.Y));
}
