/*
 * Plays curve-driven widgets for a set stretch of game time, then checks where they stand and
 * which callbacks they made. Each test hangs its objects in the running scene, starts an animation
 * and moves the clock on with game.Run or game.Step. Two tests start a second animation over an
 * unfinished one, and there the first one's callback must stay silent.
 */
using Quorvale.Engine.Animation;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Framework;
using Quorvale.Game.Look;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.Framework;

public sealed class AnimationWidgetTests : AfterOpeningTest
{
    private static SceneObject World => SceneLoader.ActiveScene.Root;

    [Fact]
    public void A_bar_wraps_to_a_lower_fraction_and_reports_both_passes()
    {
        var bar = GameplayUIManager.UiParent.AddChild(Bar(208, 40, Tone.Blue));
        var animation = bar.Object.Add(new FillBarAnimation { rectFillBar = bar });
        List<float> reported = [];
        animation.SetDirectFill(0.8f);

        // The target lies below the current 0.8, so the bar fills to 1 before it goes on to 0.3;
        // the callback notes the fill at the end of each pass.
        animation.FillAnimation(0.3f, () => reported.Add(bar.FillAmount));
        game.Run(1.1);

        Assert.Equal([1, 0.3f], reported);
        // A fill of 0.3 measures 60, which is 0.3 of 200, not of the bar's full 208.
        Assert.Equal(60, bar.Object.Children[0].Rect.Extent.X, 0.01f);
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
    public void A_new_play_replaces_the_copies_in_flight_and_reports_only_its_own_last_one()
    {
        var mover =
            World.AddChild(Make(new MoveWithCurve { foodobject = Dot(), startPoss = PointAt(0, 0), endPos = PointAt(4, 0), time = 0.5f }));
        List<string> arrivals = [];

        mover.InitObjectsAnimation(2, () => arrivals.Add("replaced"));
        game.Run(0.3);
        mover.InitObjectsAnimation(3, () => arrivals.Add("last"));
        game.Run(0.65);
        // One child left means that the replaced copies are gone and two of the new three have
        // landed.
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
        // Half way, a quadratic curve gives x = 4/4 + 2/2 + 0 = 2 and y = 4/2 = 2, half the
        // control point's height.
        Assert.InRange(Vector3.Distance(copy.Position, new Vector3(2, 2, 0)), 0, 0.01f);
    }

    private static Template<SceneObject> Dot() => new(() => new SceneObject("Dot"));

    private static SceneObject PointAt(float x, float y) => World.AddChild(new SceneObject("Point").Placed(new Vector3(x, y, 0)));
}
