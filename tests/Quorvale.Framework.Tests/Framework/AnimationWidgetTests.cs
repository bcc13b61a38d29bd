using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.Framework;

public sealed class AnimationWidgetTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Saves.AfterTutorial);

    private static SceneObject World => SceneLoader.ActiveScene.Root;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_bar_wraps_to_a_lower_fraction_and_reports_both_passes()
    {
        var bar = GameplayUIManager.UiParent.AddChild(Bar(208, 40, Tone.Blue));
        var animation = bar.Object.Add(new FillBarAnimation { rectFillBar = bar });
        List<float> reported = [];
        animation.SetDirectFill(0.8f);

        animation.FillAnimation(0.3f, () => reported.Add(bar.FillAmount));
        game.Run(1.1);

        Assert.Equal([1, 0.3f], reported);
        Assert.Equal(60, bar.Object.Children[0].Rect.Extent.X, 0.01f);
    }

    [Fact]
    public void A_stretched_bar_moves_only_its_right_edge()
    {
        var fill = Overlay().Add(new UIPerfectFill { totalWidth = 300 });
        GameplayUIManager.UiParent.AddChild(Spacer(300, 40).Containing(fill));

        fill.Fill(0.1f);
        fill.Fill(0.5f);
        game.Step();

        Assert.Equal((150, -75), (fill.Object.Rect.Extent.X, fill.Object.LocalPosition.X));
    }

    [Fact]
    public void A_new_start_abandons_the_reverse_pass_and_z_keeps_its_scale()
    {
        var pulse = Make(new ScaleWithCurve { scaleCurveX = Curve.Line(0, 1, 1, 2) });
        pulse.Object.LocalScale = new Vector3(1, 1, 7);
        World.AddChild(pulse);

        pulse.StartReversAnimation(() => Assert.Fail("The abandoned pass ended."));
        pulse.StartAnimation();
        game.Run(1);

        Assert.Equal(new Vector3(2, 1, 7), pulse.Object.LocalScale);
    }

    [Fact]
    public void A_shine_group_sweeps_only_its_shown_members_each_on_its_own_material()
    {
        Image[] icons = [Icon("icons/coin", 50), Icon("icons/gem", 50)];
        var members = icons.Select(icon => icon.Object.Add(new ObjectShineAnimation())).ToList();
        members[1].parentObject = Spacer().Inactive();
        GameplayUIManager.UiParent.AddChild(
            Row(0, icons).With(new CommonObjectShineAnimationGroup { bunchAnimList = [new() { animList = members }] }));

        game.Run(0.5);

        Assert.InRange(icons[0].Material[Material.Slide], 0.4f, 0.6f);
        Assert.Equal((0, 0), (icons[1].Material[Material.Slide], Material.Default[Material.Slide]));
    }

    [Fact]
    public void Blended_gradients_have_one_key_for_each_time_of_either()
    {
        var (red, blue) = (new Color(1, 0, 0), new Color(0, 0, 1));
        var a = new Gradient((0, red), (1, blue)) { AlphaKeys = [(0, 1), (0.25f, 0)] };
        var b = new Gradient((0, blue), (0.5f, blue), (1, blue));

        Assert.Equal([0, 0.25f, 0.5f, 1], Util.Gradient.Lerp(a, b, 0).ColorKeys.Select(key => key.Time));
        Assert.Equal([0, 0.5f, 1], Util.Gradient.LerpNoAlpha(a, b, 0).ColorKeys.Select(key => key.Time));
        Assert.Equal(new Color(0.5f, 0, 0.5f), Util.Gradient.Lerp(a, b, 0.5f).Evaluate(0));
    }

    [Fact]
    public void A_new_play_replaces_the_copies_in_flight_and_reports_only_its_own_last_one()
    {
        var mover =
            World.AddChild(Make(new MoveWithCurve { foodobject = Dot(), startPoss = PointAt(0, 0), endPos = PointAt(4, 0), time = 0.5f }));
        List<string> arrivals = [];

        mover.InitObjectsAnimation(2, () => arrivals.Add("replaced"));
        game.Run(0.3);
        mover.InitObjectsAnimation(3, () => arrivals.Add("last"));
        game.Run(0.65);
        Assert.Single(mover.Object.Children);
        Assert.Empty(arrivals);

        game.Run(0.2);
        Assert.Equal(["last"], arrivals);
        Assert.Empty(mover.Object.Children);
    }

    [Fact]
    public void A_reverse_flight_runs_from_the_end_and_bends_half_way_to_its_control_point()
    {
        var mover = World.AddChild(Make(new ObjectMoveAnimation
        {
            objectToAnimate = Dot(),
            startPoss = PointAt(0, 0),
            midPos = PointAt(2, 4),
            endPos = PointAt(4, 0),
            time = 1,
        }));

        mover.DefaultAnimation(isReversAnimation: true);
        var copy = mover.Object.Children[0];
        Assert.Equal(4, copy.Position.X, 0.01f);
        game.Step(29);
        Assert.InRange(Vector3.Distance(copy.Position, new Vector3(2, 2, 0)), 0, 0.01f);
    }

    [Fact]
    public void Pooled_movers_drop_launches_beyond_their_pool_and_free_copies_on_arrival()
    {
        var (start, end) = (PointAt(0, 0), PointAt(4, 0));
        var stream = World.AddChild(Make(new LearpWithCurve { objectToAnimate = Dot(), startPos = start, endPos = end, initObjects = 3 }));
        var pictures = World.AddChild(
            Make(new ItemMoveAnimation { objectToAnimate = new(() => Icon(9)), StartRect = start, endPos = end, initObjects = 5 }));
        game.Step();

        stream.FunctionCall();
        pictures.FunctionCall();
        game.Run(0.4);
        Assert.Equal((3, 2), (InFlight(stream), InFlight(pictures)));
        game.Run(0.5);
        Assert.Equal((0, 0), (InFlight(stream), InFlight(pictures)));

        static int InFlight(Component mover) => mover.Object.Children.Count(copy => copy.IsActiveSelf);
    }

    private static Template<SceneObject> Dot() => new(() => new SceneObject("Dot"));

    private static SceneObject PointAt(float x, float y) => World.AddChild(new SceneObject("Point").Placed(new Vector3(x, y, 0)));
}
