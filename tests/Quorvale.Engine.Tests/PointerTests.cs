/*
 * Follows input from raw pointer reports to what the game sees: touch phases, clicks, drags,
 * hovering and rays cast from the screen. Reports are made between frames and take effect when
 * Step runs, so the number of steps between them is part of each test. Phases runs frames and
 * collects the touch phase after each. HoverSpy turns enter and exit into one current name, which
 * the hover test compares after every change.
 */
namespace Quorvale.Engine.Tests;

public sealed class PointerTests : EngineTest
{
    private static readonly Vector2 Middle = new(640, 360);

    [Fact]
    public void A_click_within_one_frame_is_split_over_two()
    {
        Pointer.ReportPress();
        Pointer.ReportRelease();

        // Press and release arrive before the same frame, yet each phase gets a frame of its own,
        // so code that polls once per frame misses neither.
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, null], Phases(3));
    }

    [Fact]
    public void A_press_on_the_map_is_held_back_and_then_delivered_where_it_was_made()
    {
        Pointer.ReportMove(Middle);
        Pointer.ReportPress();
        // While the pointer rests, the press is not delivered in any of the five frames.
        Assert.All(Phases(5), phase => Assert.Null(phase));

        Pointer.ReportMove(Middle + new Vector2(30, 0));
        Step();

        // The touch begins at the place of the press although the pointer is already 30 away; the
        // move follows in the next frame.
        Assert.Equal((TouchPhase.Began, Middle), (Pointer.Touch!.Value.Phase, Pointer.Position));
        Assert.Equal([TouchPhase.Moved, TouchPhase.Stationary], Phases(2));
        Pointer.ReportFocusLost();
        // Losing focus ends the touch as canceled, not as ended, and for one frame only.
        Assert.Equal([TouchPhase.Canceled, null], Phases(2));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(30, 0)]
    public void A_button_in_a_list_is_clicked_unless_the_list_is_dragged(float drag, int expectedClicks)
    {
        var clicks = 0;
        var button = SceneObject.For(new Button()).With(new Plate { IsRayTarget = true });
        // Three times as tall as the list below, so there is something to scroll.
        button.Object.Rect.Size = new Vector2(300, 900);
        button.OnClick.Add(() => clicks++);
        var list = SceneObject.For(new ScrollView(Axis.Vertical,
            new SceneObject("rows").With(new LinearLayout(Axis.Vertical)).Containing(button)));
        list.Object.Rect.Size = new Vector2(300, 300);
        Root.AddChild(SceneObject.For(new Canvas(CanvasMode.Screen)).Containing(list));
        Step();

        Pointer.ReportMove(Middle);
        Pointer.ReportPress();
        Step();
        Assert.Equal(button.Object, UiEvents.Selected);
        Pointer.ReportMove(Middle + new Vector2(0, drag));
        // Press, move and release each get their own frame, so the drag is seen before the release
        // decides about the click.
        Step();
        Pointer.ReportRelease();
        Step();

        Assert.Equal(expectedClicks, clicks);
        // The list rests at 1 and leaves it only when dragged.
        Assert.Equal(drag > 0, list.NormalizedPosition < 1);
        Assert.Null(UiEvents.Selected);
        // At 1280 by 720 the canvas has 1.5 units to a pixel, so the list's 300 units end 100
        // pixels from the middle. A point 150 away is outside the list and must hit nothing,
        // however tall the button is.
        Assert.Null(UiEvents.TopHit(Middle - new Vector2(0, 150)));
    }

    [Fact]
    public void A_ray_from_the_screen_hits_the_nearest_box_of_its_layers_where_it_stands_now()
    {
        var camera = Root.AddChild(SceneObject.For(new Camera { Size = 4 }));
        camera.Object.Orientation = Camera.Looking(new Vector3(-1, -1, 1));
        camera.Position = -camera.Forward * 50;
        var (cells, ground) = (LayerMask.Layer(1), LayerMask.Layer(2));
        var cell = Root.AddChild(SceneObject.For(new BoxCollider(cells) { Size = new(1, 0.02f, 1) }));
        Root.AddChild(SceneObject.For(new BoxCollider(ground) { Size = new(100, 0, 100) }));
        // Moved after it was added and with no frame run since, so the casts must use the position
        // it has now.
        cell.Position = new Vector3(2, 0, 0);
        var ray = camera.ScreenToRay(camera.WorldToScreen(cell.Position));

        AssertNear(Vector3.Normalize(new Vector3(1, 0, 1)), camera.Right);
        // The cell's top is 0.01 above the ground, which makes it the nearer of the two.
        Assert.True(Colliders.Raycast(ray, cells | ground, out var hit) && hit.Collider == cell);
        Assert.True(Colliders.Raycast(ray, ground, out hit));
        // The ground box has no height and lies at y = 0, so the ray aimed at the cell's centre
        // meets it exactly there.
        AssertNear(cell.Position, hit.Point);
        // The camera stands almost 49 units away, far beyond a length of 10.
        Assert.False(Colliders.Raycast(ray, cells, out _, length: 10));
        // A ray that starts inside a box does not hit that box.
        Assert.False(Colliders.Raycast(new Ray(cell.Position, Vector3.UnitX), cells, out _));
    }

    [Fact]
    public void What_a_resting_pointer_hovers_follows_every_change_under_it()
    {
        string? hovered = null;
        Plate Hoverable(string name)
        {
            var plate = SceneObject.For(new Plate { IsRayTarget = true }, name).With(new HoverSpy(name, entered => hovered = entered));
            plate.Rect.Size = new Vector2(300, 300);
            return plate;
        }

        var (back, front) = (Hoverable("back"), Hoverable("front"));
        var group = front.Object.Add(new CanvasGroup());
        front.Object.SetActive(false);
        Root.AddChild(SceneObject.For(new Canvas(CanvasMode.Screen)).Containing(back, front));
        var camera = Root.AddChild(SceneObject.For(new Camera { Size = 4 }));
        // The sign stands at the world's origin, 20 units to the side, so it is out of view until
        // a later change brings the camera back.
        camera.Position = new Vector3(20, 0, -10);
        var sign = Hoverable("sign");
        // Turns 300 interface units into 3 world units, which fits a view 8 units high.
        sign.Object.LocalScale = new Vector3(0.01f);
        Root.AddChild(SceneObject.For(new Canvas(CanvasMode.World) { SortingOrder = 1 }).Containing(sign));
        Pointer.ReportMove(Middle);
        Step();
        Assert.Equal("back", hovered);

        // Nothing moves the pointer from here on: only what lies under it changes.
        (string?, Action)[] changes =
        [
            ("front", () => front.Object.SetActive(true)),
            ("back", () => front.IsRayTarget = false),
            ("front", () => front.IsRayTarget = true),
            ("back", () => group.BlocksRays = false),
            ("front", () => group.BlocksRays = true),
            ("back", () => front.Rect.AnchoredPosition = new Vector2(400, 0)),
            ("front", () => front.Rect.AnchoredPosition = Vector2.Zero),
            ("back", () => front.Enabled = false),
            (null, () => back.IsRayTarget = false),
            ("sign", () => camera.Position = new Vector3(0, 0, -10)),
            (null, () => sign.Rect.AnchoredPosition = new Vector2(1000, 0)),
            ("back", () => back.IsRayTarget = true),
        ];
        // The changes build on one another, so their order matters: the sign, for example, can be
        // reached only once both plates have stopped taking rays.
        foreach (var (expected, change) in changes)
        {
            change();
            Step(2);
            Assert.Equal(expected, hovered);
        }
    }

    /// <summary>
    /// Each frame runs before its phase is read, so the first entry is the state after one step.
    /// </summary>
    private static List<TouchPhase?> Phases(int frames) =>
    [
        .. Enumerable.Range(0, frames).Select(_ =>
        {
            Step();
            return Pointer.Touch?.Phase;
        }),
    ];

    private sealed class HoverSpy(string name, Action<string?> entered) : Component, IHoverHandler
    {
        public void OnPointerEnter() => entered(name);

        /// <summary>
        /// Reports null, so the old plate's exit has to come before the new one's enter, or the
        /// name would be lost.
        /// </summary>
        public void OnPointerExit() => entered(null);
    }
}
