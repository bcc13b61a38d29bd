/*
 * Runs the countdown popups `TimerTicker` and `AnimatedTimeTicker` on the test game's clock. Each
 * test places its popups with `OnMap`, starts them with `Show` and moves time on through
 * `game.Run`, then checks callbacks and flags. End times start from `game.Clock.Now`, so they keep
 * step with the simulated time.
 */
using Quorvale.Engine.Drawing;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Framework;
using Quorvale.Game.Look;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.Framework;

public sealed class TimerPopupTests : AfterOpeningTest
{
    [Fact]
    public void The_skip_button_shows_in_the_last_half_minute_and_only_where_skipping_is_allowed()
    {
        var skips = 0;
        var ticker = OnMap(new TimerTicker(() => skips++), right: -1.5f);
        var hourglass = OnMap(new AnimatedTimeTicker(() => skips++), right: 1.5f);
        // Of these 32 seconds the first run leaves about 30.5, still over the half minute; the
        // next leaves about 27.3, where the skip is open.
        ticker.Show(game.Clock.Now.AddSeconds(32));
        hourglass.Show(game.Clock.Now.AddSeconds(32), isSkipable: false);
        hourglass.SetAdICon(true);
        game.Run(1.5);
        Assert.False(ticker.IsSkipEnable);

        game.Run(3.2);
        game.AssertLooksRight("timer-popups");
        game.Click("Skip");

        Assert.Equal(1, skips);
        Assert.False(hourglass.IsSkipEnable);
        Assert.True(ticker.IsActive && hourglass.IsActive);
    }

    [Fact]
    public void A_second_show_replaces_the_countdown_and_the_end_comes_once()
    {
        var ticker = OnMap(new TimerTicker());
        var (ticks, ends) = (0, 0);
        ticker.RegisterOnTimerTick(_ => ticks++);

        ticker.Show(game.Clock.Now.AddSeconds(1), onEnd: () => Assert.Fail("The replaced countdown ended."));
        ticker.Show(game.Clock.Now.AddSeconds(1.5), onEnd: () => ends++);
        game.Run(4.5);

        // Four ticks exceed what 1.5 seconds need: ticking goes on past the end until `Hide`.
        Assert.Equal((4, 1, true), (ticks, ends, ticker.IsTicking));
        ticker.Hide();
        Assert.False(ticker.IsTicking);
    }

    [Fact]
    public void A_countdown_started_by_the_end_of_an_overdue_one_can_still_be_stopped()
    {
        var ticker = OnMap(new TimerTicker());
        var ticks = 0;

        // The end time is already past, so `onEnd` runs inside the outer `Show`, and `StopTicking`
        // then meets the inner countdown. Its first tick comes at once; a second would mean it was
        // not stopped.
        ticker.Show(game.Clock.Now.AddHours(-1), onEnd: () => ticker.Show(game.Clock.Now.AddMinutes(1), onTimerTick: _ => ticks++));
        ticker.StopTicking();
        game.Run(1.5);

        Assert.Equal(1, ticks);
    }

    private static T OnMap<T>(T popup, float right = 0)
        where T : BaseTicker =>
        SceneLoader.ActiveScene.Root.AddChild(
            Make(popup).Placed(Camera.Main!.Position + (Camera.Main.Forward * 5) + (Camera.Main.Right * right)));
}
