/*
 * Pointer input becomes clicks, picks, puts, holds or camera movement, and these tests check which
 * one follows from the timing and path of a press. The constructor puts one item under the camera
 * and records the click, pick and put events in heard, in the order they come. Most tests then
 * drive the pointer and compare that list, the board or the camera. The last one calls a handler
 * of its own, StorageLikeMovement, to show that the base steps can be reused with a different
 * choice of items and a different end to the drop.
 */
using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using static Quorvale.Game.Board.ItemIDConstant;

namespace Quorvale.Game.Tests.Board;

public sealed class GestureTests : AfterOpeningTest
{
    /// <summary>
    /// At 0.4 seconds a single frame outlasts a quick tap, so counting frames or frame time would
    /// misjudge it.
    /// </summary>
    private const float LongFrame = 0.4f;

    private readonly List<string> heard = [];
    private readonly BaseItem item;

    public GestureTests()
    {
        game.ClearBoard();
        game.LookAt((0, 0));
        item = game.Place(MapTree, 2, (0, 0));
        // The listeners come after the setup, so heard starts empty and holds only what the test
        // causes.
        game.Board.RegisterOnItemClick((_, _, _) => heard.Add("click"));
        ItemMovementHelper.Instance.RegisterOnItemPick((_, _, _) => heard.Add("pick"));
        ItemMovementHelper.Instance.RegisterOnItemPut((_, _, _) => heard.Add("put"));
    }

    /// <summary>
    /// A pick without a put marks a hold: after 1.2 seconds the item has already been let go of,
    /// and the release no longer drops anything.
    /// </summary>
    [Theory]
    [InlineData(0.15, "click")]
    [InlineData(0.6, "pick put")]
    [InlineData(1.2, "pick")]
    public void A_still_press_is_a_tap_a_drop_or_a_hold_by_its_length(double seconds, string events)
    {
        game.Press(game.PointOf((0, 0)));
        game.Run(seconds);
        game.Release();

        Assert.Equal(events, string.Join(' ', heard));
    }

    /// <summary>
    /// A pointer that trembles by the press and then rests is a hold; one that has gone clearly away, in shares of the window's
    /// shorter side, has dragged the item though it is still over the item's own cell, and what follows is a drop.
    /// </summary>
    [Theory]
    [InlineData(0.005, "pick")]
    [InlineData(0.035, "pick put")]
    public void A_press_that_rests_after_moving_is_a_hold_only_if_the_pointer_stayed_by_it(float away, string events)
    {
        var press = game.PointOf((0, 0));
        game.Press(press);
        // The distance is a share of the shorter side: at 720 pixels, 0.005 is 3.6 pixels and
        // 0.035 is 25.2.
        game.MoveTo(press + new Vector2(away * MathF.Min(Screen.Width, Screen.Height), 0));
        game.Run(1.2);
        game.Release();

        Assert.Equal(events, string.Join(' ', heard));
        Assert.Equal((MapTree, 2), game.ItemAt(0, 0));
    }

    // Under load the host reports a quick click's press and release together, and a frame can last longer than the tap window.
    [Theory]
    [InlineData(0, "click")]
    [InlineData(2, "pick put")]
    public void A_press_is_a_tap_by_the_time_between_press_and_release_however_long_the_frames(int framesHeld, string events)
    {
        // The pointer is moved and a frame run beforehand, so that the press is the only news in
        // the frames that follow.
        game.MoveTo(game.PointOf((0, 0)));
        game.Step(1, LongFrame);
        Pointer.ReportPress();
        // With 0 frames, press and release arrive in the same frame and make a tap. With 2, they
        // lie 0.8 seconds apart and make a pick and a put.
        game.Step(framesHeld, LongFrame);
        Pointer.ReportRelease();
        game.Step(3, LongFrame);

        Assert.Equal(events, string.Join(' ', heard));
    }

    [Fact]
    public void Dragging_an_item_holds_the_camera_and_dragging_the_ground_pans_it()
    {
        var start = CameraMovement.Instance.Position;

        game.Drag((0, 0), (1, 1));
        game.Run(0.5);
        Assert.Equal(start, CameraMovement.Instance.Position);

        // The first drag has carried the item to (1, 1), so the same starting point now grips bare
        // ground.
        game.Drag((0, 0), (-2, -2));
        Assert.NotEqual(start, CameraMovement.Instance.Position);
    }

    [Fact]
    public void An_item_carried_to_the_edge_of_the_window_pulls_the_camera_along()
    {
        game.Press(game.PointOf((0, 0)));
        // Four pixels short of the right edge is still inside the window but near enough to pull
        // the camera.
        game.GlideTo(new Vector2(Screen.Width - 4, Screen.Height / 2));
        game.Run(0.5);

        Assert.True(Vector3.Dot(CameraMovement.Instance.Position, MapSpace.Right) > 1);
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("dialog")]
    [InlineData("tutorial")]
    public void An_interrupted_drag_drops_nothing(string interruption)
    {
        HoldOverPair();

        Action interrupt = interruption switch
        {
            "focus" => Pointer.ReportFocusLost,
            "dialog" => GameplayUIManager.Instance.ShowView<RemoveUsePopUp>,
            _ => ItemMovementHelper.Instance.CancelPickItem,
        };
        interrupt();
        // The item must go home because of the interruption alone, so time passes before the
        // release, which then finds nothing in the hand.
        game.Run(0.6);
        game.Release();
        game.Run(0.6);

        // A drop on the pair would have merged the three, so three items left at level 2 mean that
        // none took place.
        Assert.Equal(3, game.CountItems(MapTree, 2));
        Assert.InRange(item.Position.Length(), 0, 0.01f);
        Assert.Empty(ItemSwitchAndMergeHelper.Instance.PreviewedCells);
        Assert.False(ItemMovementHelper.Instance.IsAnyItemPicked);
    }

    [Fact]
    public void An_item_that_is_replaced_in_the_hand_does_not_pass_the_drop_on()
    {
        HoldOverPair();

        game.Place(MapTree, 2, (0, 0));
        game.Release();

        // The three are the newcomer and the pair. The item that was in the hand is gone, and its
        // release must not merge the newcomer in its stead.
        Assert.Equal(3, game.CountItems(MapTree, 2));
        Assert.DoesNotContain("put", heard);
        Assert.False(ItemMovementHelper.Instance.IsItemPicked);
    }

    [Fact]
    public void The_tutorial_can_limit_the_pick_to_one_kind()
    {
        // The limit on picking is set up as during a tutorial, so the tutorial must count as not
        // yet played.
        TutorialManager.Instance.isTutorialPlayed = false;
        var handler = ItemMovementHelper.Instance.Handler<ItemMovement>()!;

        // The item is of level 2, so a limit to level 1 of the same kind must silence even the
        // tap.
        handler.PickSetPickItem(MapTree, 1);
        game.Tap((0, 0));
        Assert.Empty(heard);

        handler.PickSetPickItem(MapTree, 2);
        game.Tap((0, 0));
        Assert.Equal(["click"], heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_handler_built_from_the_board_steps_chooses_what_it_picks_and_may_take_the_drop(bool takesDrop)
    {
        var refused = game.Place(MapTree, 1, (1, 0));
        var handler = ItemMovementHelper.Instance.Object.AddChild(SceneObject.For(new StorageLikeMovement(takesDrop)));

        Assert.False(handler.ItemPick(WorldOf((1, 0))));
        Assert.True(handler.ItemPick(WorldOf((0, 0))));
        game.Run(0.3);
        // The drag is repeated for 30 frames of 1/60 second, half a second in all, to give the
        // item time to follow.
        for (var frame = 0; frame < 30; frame++)
        {
            handler.ItemDrag(WorldOf((2, 0)));
            game.Run(1 / 60.0);
        }

        handler.ItemPut(WorldOf((2, 0)));
        game.Run(0.6);

        Assert.Equal(item, handler.Carried);
        Assert.Equal(takesDrop, handler.Taken == item);
        // When the handler takes the drop, the target cell stays empty and no put is announced;
        // otherwise the item lands there as usual.
        Assert.Equal(takesDrop ? null : item, game.CellAt((2, 0)).Item);
        Assert.Equal(refused, game.CellAt((1, 0)).Item);
        Assert.Equal(takesDrop ? "pick" : "pick put", string.Join(' ', heard));
        // The pick must be cleared by either ending, or the handler would still refer to a cell it
        // has finished with.
        Assert.Null(handler.PickedCell);
    }

    /// <summary>
    /// Handlers expect positions as the event camera sees them, so the cell's place goes through
    /// the main camera to the screen and from there through the event camera.
    /// </summary>
    private static Vector3 WorldOf(GridPoint at) => InputManager.EventCamera.ScreenToWorld(Camera.Main!.WorldToScreen(at.ToWorld()));

    private void HoldOverPair()
    {
        game.Place(MapTree, 2, [(2, 0), (2, 1)]);
        game.Press(game.PointOf((0, 0)));
        game.GlideTo(game.PointOf((2, 0)));
        // Two previewed cells prove that letting go here would merge, which gives the tests that
        // expect no merge their meaning.
        Assert.Equal(2, ItemSwitchAndMergeHelper.Instance.PreviewedCells.Count);
    }

    /// <summary>Picks only the second level, and keeps what is let go on the second row for itself.</summary>
    private sealed class StorageLikeMovement(bool takesDrop) : BaseItemMovement
    {
        public BaseItem? Carried { get; private set; }

        public BaseItem? Taken { get; private set; }

        public override bool ItemPick(Vector3 position) => PickBoardItem(position);

        public override Vector3 ItemDrag(Vector3 position) => DragBoardItem(position);

        public override void ItemPut(Vector3 position) => PutBoardItem(position);

        protected override bool CanPick(BaseItem item) => item.Level == 2;

        protected override void OnCarried(BaseItem item) => Carried = item;

        protected override bool TakesDrop(BaseCell pickCell, BaseItem item, BaseCell? putCell)
        {
            // A null cell is refused too, since null is not equal to 2, and the base class then
            // carries out the ordinary drop.
            if (!takesDrop || putCell?.Point.X != 2)
            {
                return false;
            }

            Taken = item;
            // The item is now the handler's, so it must leave its old cell; returning true keeps
            // the ordinary put from following.
            pickCell.RemoveItem();
            return true;
        }
    }
}
