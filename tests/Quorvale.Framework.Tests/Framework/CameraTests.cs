using Quorvale.Engine.Input;
using Quorvale.Engine.Physics;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;

namespace Quorvale.Game.Tests.Framework;

public sealed class CameraTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Saves.AfterTutorial);

    private static CameraMovement Rig => CameraMovement.Instance;

    public void Dispose() => game.Dispose();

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
        var (target, abandoned) = (new Vector3(2, 0, 1), false);
        Rig.LockCamera = true;
        Rig.SetCameraPosition(new Vector3(-3, 0, 0), () => abandoned = true);
        Rig.SetCameraPosition(target);
        game.Run(1);
        Rig.LockCamera = false;

        game.Relaunch();

        Assert.Equal((target, false, false), (Rig.Position, Rig.LockCamera, abandoned));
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
