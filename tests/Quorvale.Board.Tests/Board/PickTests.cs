using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Landmarks;
using static Quorvale.Game.Board.ItemIDConstant;

namespace Quorvale.Game.Tests.Board;

/// <summary>A press takes the item whose picture the player sees under the pointer, not merely the item of the cell there.</summary>
public sealed class PickTests : AfterOpeningTest
{
    private const int Twigs = 22;

    public PickTests()
    {
        game.ClearBoard();
        game.LookAt((0, 0));
    }

    [Fact]
    public void A_drag_from_the_crown_of_a_tall_tree_moves_the_tree_and_not_what_it_hides()
    {
        game.Place(MapTree, 4, (0, 0));
        game.Place(Twigs, 0, (-1, 1));

        game.DragPointer(game.PointOf((-1, 1)), game.PointOf((1, -1)));
        game.Run(0.6);

        Assert.Equal((MapTree, 4), game.ItemAt(1, -1));
        Assert.Equal((Twigs, 0), game.ItemAt(-1, 1));
    }

    [Fact]
    public void A_drop_on_the_crown_of_an_equal_tree_merges_with_it_and_another_drop_there_fills_the_cell_behind()
    {
        game.Place(MapTree, 3, (0, 0));
        game.Place(MapTree, 3, (1, 0));
        game.Place(MapTree, 3, (3, -3));
        game.Place(Twigs, 0, (3, -2));

        game.DragPointer(game.PointOf((3, -3)), game.PointOf((-1, 1)));
        game.Run(1.5);
        Assert.Equal((0, 1), (game.CountItems(MapTree, 3), game.CountItems(MapTree, 4)));

        game.DragPointer(game.PointOf((3, -2)), game.PointOf((-1, 1)));
        game.Run(0.6);
        Assert.Equal((Twigs, 0), game.ItemAt(-1, 1));
    }

    /// <summary>
    /// The Master Gnome dropped high on a picture goes to the item whose picture it is when that item takes him, as a building
    /// under way does, and otherwise to the cell under the pointer. While he is held there he stands where he would go.
    /// </summary>
    [Theory]
    [InlineData(HangingGarden, 4, true)] // a building under way, which he finishes
    [InlineData(MapTree, 4, false)] // a tree, which he only passes over
    public void A_drop_high_on_a_picture_goes_to_its_item_only_if_the_item_takes_what_is_dropped(int itemId, int level, bool takes)
    {
        var target = game.Place(itemId, level, (0, 0));
        var gnome = game.Place(InstantWorker, ItemCatalogManager.Instance.GetItemMaxLevel(InstantWorker), (2, 2));
        game.Run(0.1);
        var (high, behind) = HighOn(target);
        Assert.Equal(takes, target.CanUseInstantWorker());

        game.Press(game.PointOf((2, 2)));
        game.GlideTo(high);
        game.Run(1);
        Assert.Equal(takes ? (0, 0) : behind, GridPoint.Under(gnome.Position - gnome.positionOffSet));
        Assert.Contains(gnome.Object.GetInChildren<SelectionMarker>(), marker => marker.IsRunning);
        game.Release();
        game.Run(1.5);

        Assert.Same(target, game.CellAt((0, 0)).Item);
        Assert.Equal(!takes, game.CellAt(behind).Item == gnome);
        if (takes)
        {
            Assert.True(target.CanMergeItem() && !target.CanUseInstantWorker());
        }
    }

    [Fact]
    public void A_drag_from_between_the_ears_of_a_sheaf_high_on_its_picture_moves_it()
    {
        game.Place(WheatPlant, 2, (0, 0));

        // Between the left and the middle ear, where the cell behind the wheat lies under the pointer.
        var press = game.PointOf((0, 0)) + (new Vector2(-13, 54) * Screen.Size.Y / 540);
        game.DragPointer(press, game.PointOf((1, -1)));
        game.Run(0.6);

        Assert.Equal((WheatPlant, 2), game.ItemAt(1, -1));
    }

    [Fact]
    public void Where_no_picture_is_hit_the_cell_under_the_pointer_is_taken()
    {
        game.Place(Twigs, 0, (0, 0));

        game.DragPointer(game.PointOf((0, 0)) + new Vector2(-45, 0), game.PointOf((1, -1)));
        game.Run(0.6);

        Assert.Equal((Twigs, 0), game.ItemAt(1, -1));
    }

    [Fact]
    public void A_drag_of_an_item_under_the_fog_tugs_it_says_why_it_stays_and_eases_it_back()
    {
        var logs = game.Place(Twigs, 1, (0, 0));
        game.SetFog((0, 0), 2);
        game.Run(0.5);
        var rest = logs.Position;

        game.Press(game.PointOf((0, 0)));
        game.GlideTo(game.PointOf((2, -2)));
        game.Run(0.3);
        var tugged = Vector3.Distance(logs.Position, rest);
        Assert.InRange(tugged, 0.1f, 0.5f);
        Assert.True(game.Shows("Nothing can move under the fog."));
        game.Release();
        game.Run(1);

        Assert.Equal((Twigs, 1), game.ItemAt(0, 0));
        Assert.False(game.CellAt((2, -2)).HasItem);
        Assert.True(Vector3.Distance(logs.Position, rest) < 0.01f, $"The logs rest at {logs.Position}, not at {rest}");
    }

    /// <summary>
    /// The highest point of an item's picture over an empty cell of the board other than its own, and that cell: where a hand
    /// aims at the roof of a building or the crown of a tree.
    /// </summary>
    private (Vector2 Point, GridPoint Cell) HighOn(BaseItem item)
    {
        var box = PointerAim.PicturesBoxOf(PointerAim.Target.Of(item));
        return (from y in Enumerable.Range(0, 40).Select(step => box.Y + box.Height - (box.Height * (step + 0.5f) / 40))
                from x in Enumerable.Range(0, 20).Select(step => box.X + (box.Width * (step + 0.5f) / 20))
                let point = new Vector2(x, y)
                where Renderer.FrontmostAt(point, item.Pictures) is not null && CameraMovement.Instance.GetHitPoint(point, out _)
                let cell = GridPoint.Under(Ground(point))
                where cell != item.MyCell.Point && game.Board.Areas.SelectMany(area => area.Cells).Any(other => other.Point == cell && other is { HasItem: false, IsBlock: false })
                select (point, cell)).First();

        static Vector3 Ground(Vector2 point) => CameraMovement.Instance.GetHitPoint(point, out var ground) ? ground : default;
    }

    [Fact]
    public void A_tap_on_a_ruin_s_sign_opens_it_even_over_a_tall_item_in_front()
    {
        var castle = game.Castle();
        foreach (var cell in castle.Cells)
        {
            game.SetFog(cell.Point, 0);
        }

        var sign = castle.Signs.Single();
        var under = GridPoint.Under(sign.Position);
        game.Place(MapTree, 4, under + new GridPoint(1, -1));
        game.LookAt(under);
        game.Run(0.1);

        game.ClickAt(Camera.Main!.WorldToScreen(sign.Position));
        game.Run(0.6);

        Assert.True(game.IsOpen<BuildCastlePopUp>());
    }

    [Theory]
    [InlineData(0, 1.6f)]
    [InlineData(0.8f, 0.55f)] // the sign that asks what the ruin needs
    public void A_tap_on_a_castle_s_tower_or_its_sign_opens_the_castle(float right, float up)
    {
        var castle = game.Castle();
        foreach (var cell in castle.Cells)
        {
            game.SetFog(cell.Point, 0);
        }

        var tower = castle.Middle.Position + MapSpace.OnScreen(right, up);
        game.LookAt(GridPoint.Under(tower));
        var point = Camera.Main!.WorldToScreen(tower);
        Assert.True(CameraMovement.Instance.GetHitPoint(point, out var ground));
        Assert.DoesNotContain(GridPoint.Under(ground), castle.Cells.Select(cell => cell.Point));

        game.ClickAt(point);
        game.Run(0.6);

        Assert.True(game.IsOpen<BuildCastlePopUp>());
    }
}
