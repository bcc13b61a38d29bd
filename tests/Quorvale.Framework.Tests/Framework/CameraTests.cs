using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Physics;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Look;

namespace Quorvale.Game.Tests.Framework;

public sealed class CameraTests : AfterOpeningTest
{
    private static CameraMovement Rig => CameraMovement.Instance;

    [Fact]
    public void Dragging_bare_ground_pans_unless_the_camera_is_locked()
    {
        var (start, from) = (Rig.Position, BareGround());
        Rig.LockCamera = true;
        game.DragPointer(from, from + new Vector2(80, 0));
        Assert.Equal(start, Rig.Position);

        Rig.LockCamera = false;
        game.DragPointer(from, from + new Vector2(80, 0));

        Assert.InRange(Vector3.Dot(Rig.Position - start, MapSpace.Right) * Rig.Camera.PixelsPerUnit, -90, -70);
    }

    [Fact]
    public void A_pop_up_that_opens_under_the_top_bar_is_brought_into_reach()
    {
        game.ClearBoard();
        game.Place(ItemIDConstant.MagicClover, level: 2, at: (-2, 2));
        game.LookAt((1, -1));

        game.ClickAt(game.PointOf((-2, 2)));
        game.Run(1.5);

        Assert.True(game.CanReach(BaseItemPopup.LastOpenPopup!.Object.GetInChildren<Button>().Single()));
    }

    [Fact]
    public void The_wheel_zooms_between_the_limits()
    {
        game.MoveTo(BareGround());

        game.Wheel(100);
        Assert.Equal(2.7f, Rig.Camera.Size);
        game.Wheel(-100);
        Assert.Equal(5.3f, Rig.Camera.Size);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(-1, 3)]
    public void Each_wheel_step_keeps_the_ground_under_the_pointer_where_it_was(float steps, int times)
    {
        var pointer = Screen.Size * new Vector2(0.8f, 0.7f);
        game.MoveTo(pointer);
        Rig.GetHitPoint(pointer, out var ground);

        for (var i = 0; i < times; i++)
        {
            game.Wheel(steps);
        }

        Assert.NotEqual(4, Rig.Camera.Size);
        Assert.InRange(Vector2.Distance(pointer, Rig.Camera.WorldToScreen(ground)), 0, 1);
    }

    [Fact]
    public void A_finished_move_is_kept_over_a_relaunch_and_a_lifted_lock_is_not()
    {
        var (target, abandoned) = (new Vector3(2, 0, 6), false);
        Rig.LockCamera = true;
        Rig.SetCameraPosition(new Vector3(-3, 0, 0), () => abandoned = true);
        Rig.SetCameraPosition(target);
        game.Run(1);
        Rig.LockCamera = false;

        game.Relaunch();

        // The relaunch opens at the kept place, and moves on from it only as far as takes the signs and the figures from under
        // the HUD that the new launch brings: it stays nearer the kept place than the start and the abandoned glide's end.
        var start = MapSceneDefinition.Of(SceneManager.LoadedMap!).ReadCamera().startPosition;
        Assert.Equal((false, false), (Rig.LockCamera, abandoned));
        Assert.True(
            Vector3.Distance(target, Rig.Position) < MathF.Min(Vector3.Distance(start, Rig.Position), Vector3.Distance(new Vector3(-3, 0, 0), Rig.Position)),
            $"The relaunch rests at {Rig.Position}, kept at {target}, the start at {start}");
    }

    /// <summary>
    /// A framed place follows what comes over its signs while the HUD and the lesson's words fill in, and then holds still:
    /// a player who has read the step aims at where things stand, and a click there must not fall on grass. A lesson's frame
    /// holds from the moment it comes to rest: what shows over the map after it, as a new item's pop-up, leaves it there.
    /// </summary>
    [Theory]
    [InlineData(0.2, false, true)]
    [InlineData(3, false, false)]
    [InlineData(20, false, false)]
    [InlineData(0.2, true, false)]
    public void A_framed_place_settles_while_it_fills_in_and_then_holds_still(double coverAfter, bool isLesson, bool moves)
    {
        game.CloseViews();
        game.Settle();
        var sign = SceneLoader.FindAll<MapSign>().First(sign => sign.Object.IsActiveInHierarchy
            && CameraMovement.IsInClearZone(sign.ScreenBox.Center) && Rig.GetHitPoint(sign.ScreenBox.Center, out _));
        Rig.GetHitPoint(sign.ScreenBox.Center, out var place);
        Rig.Frame(place, Rig.Camera.Size, isLesson: isLesson);
        game.RunUntil(() => !Rig.IsMoving, limitSeconds: 3);
        var rest = Rig.Position;

        // Something comes to stand over the sign as it shows now, as a lesson's words over the map would.
        game.Run(coverAfter);
        var over = sign.ScreenBox;
        Rig.Object.AddChild(new SceneObject("cover").With(new MapCover(() => [over])));
        game.Run(2);
        game.RunUntil(() => !Rig.IsMoving, limitSeconds: 3);

        Assert.Equal(moves, Vector3.Distance(rest, Rig.Position) > 0.01f);
    }

    /// <summary>
    /// What a lesson's step shows with its frame, as its words over the map, counts as the camera chooses where to rest: it
    /// glides once, straight to a place that keeps the sign clear, and holds still there.
    /// </summary>
    [Fact]
    public void A_framed_place_that_comes_with_a_cover_glides_once_to_where_the_cover_leaves_the_signs_clear()
    {
        game.CloseViews();
        game.Settle();
        var sign = SceneLoader.FindAll<MapSign>().First(sign => sign.Object.IsActiveInHierarchy
            && CameraMovement.IsInClearZone(sign.ScreenBox.Center) && Rig.GetHitPoint(sign.ScreenBox.Center, out _));
        Rig.GetHitPoint(sign.ScreenBox.Center, out var place);
        var over = sign.ScreenBox;

        // The cover comes in the same frame as the frame, after it, as a step's words do.
        Rig.Frame(place, Rig.Camera.Size);
        Rig.Object.AddChild(new SceneObject("cover").With(new MapCover(() => [over])));
        var (glides, wasMoving) = (0, false);
        for (var frame = 0; frame < 4 * 60; frame++)
        {
            game.Step();
            glides += Rig.IsMoving && !wasMoving ? 1 : 0;
            wasMoving = Rig.IsMoving;
        }

        Assert.Equal(1, glides);
        Assert.False(sign.ReadBox.Overlaps(over), $"The sign at {sign.ReadBox} stays under the cover at {over}");
    }

    /// <summary>
    /// A lesson's step that frames no place, but shows something over the map, as an arrow under a counter, has the camera
    /// stay where it rests unless that covers a sign there; then it glides once to where the sign is clear.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lesson_kept_clear_where_the_camera_rests_moves_it_only_off_a_covered_sign(bool coversSign)
    {
        game.CloseViews();
        game.Settle();
        var sign = SceneLoader.FindAll<MapSign>().First(sign => sign.Object.IsActiveInHierarchy
            && CameraMovement.IsInClearZone(sign.ScreenBox.Center) && Rig.GetHitPoint(sign.ScreenBox.Center, out _));
        Rig.GetHitPoint(sign.ScreenBox.Center, out var place);
        Rig.Frame(place, Rig.Camera.Size, isLesson: true);
        game.RunUntil(() => !Rig.IsMoving, limitSeconds: 3);
        var rest = Rig.Position;
        // The cover over the sign, or a point in the window's corner, which the window's edge keeps clear of signs already.
        var over = coversSign ? sign.ScreenBox : new Box(0, 0, 1, 1);

        Rig.Object.AddChild(new SceneObject("cover").With(new MapCover(() => [over])));
        Rig.KeepLessonClear();
        var (glides, wasMoving) = (0, false);
        for (var frame = 0; frame < 3 * 60; frame++)
        {
            game.Step();
            glides += Rig.IsMoving && !wasMoving ? 1 : 0;
            wasMoving = Rig.IsMoving;
        }

        Assert.Equal(coversSign, Vector3.Distance(rest, Rig.Position) > 0.01f);
        Assert.True(glides <= 1, $"The camera glided {glides} times");
        Assert.False(sign.ReadBox.Overlaps(over), $"The sign at {sign.ReadBox} stays under the cover at {over}");
    }

    /// <summary>
    /// What a view shows off the island is the sea, and the thick clouds over an area still shut, but not the ground under
    /// them once they have gone: the share is told for a place and a size that the camera has not moved to.
    /// </summary>
    [Fact]
    public void A_view_off_the_island_counts_the_sea_and_the_thick_clouds_over_a_shut_area()
    {
        game.CloseViews();
        game.Settle();
        var clouds = SceneLoader.FindAll<CloudSprite>().Where(cloud => cloud.Object.IsActiveInHierarchy && cloud.Color.A > 0.5f).ToList();
        var shut = clouds.Select(cloud => AreaManager.Current!.CellAt(GridPoint.Under(cloud.Object.Position))?.myArea)
            .OfType<Area>().GroupBy(area => area).MaxBy(group => group.Count())!.Key;
        var middle = shut.Cells.Select(cell => cell.Position).Aggregate((sum, next) => sum + next) / shut.Cells.Count;
        var (start, size) = (Rig.Position, Rig.Camera.Size);

        var atSea = HudClearance.OffIsland(Rig, middle + (MapSpace.Right * 200), Rig.MinZoom);
        var overShut = HudClearance.OffIsland(Rig, middle, Rig.MinZoom);
        foreach (var cloud in clouds)
        {
            cloud.Object.SetActive(false);
        }

        var cleared = HudClearance.OffIsland(Rig, middle, Rig.MinZoom);

        Assert.Equal((1f, 0f), atSea);
        Assert.True(overShut.Clouds > 0.5f && overShut.Clouds > overShut.Sea, $"Over the shut area: {overShut}");
        Assert.Equal((overShut.Sea, 0f), cleared);
        Assert.False(HudClearance.IsOpened(middle));
        Assert.Equal((start, size), (Rig.Position, Rig.Camera.Size));
    }

    private static Vector2 BareGround() =>
        (from x in Enumerable.Range(6, 12)
         from y in Enumerable.Range(3, 8)
         let point = new Vector2(x, y) * 50
         where UiEvents.TopHit(point) is null && !HoldsItem(point)
         select point).First();

    private static bool HoldsItem(Vector2 point) =>
        Colliders.Raycast(Rig.Camera.ScreenToRay(point), Layers.Cell, out var hit) && hit.Object.Get<BaseCell>()!.Item is not null;
}
