/*
 * Starts every kind of one-off timer in a real game, moves the clock and checks when the timer
 * ends. Timers holds a recipe for each: the save to begin from, how to start it, how long it has
 * left and how to tell that it is over. Jumps pairs each recipe with each clock change, and a
 * single theory runs them all, so a new timer needs just a new entry. The last test checks the
 * ground under this, that the manual clock adds up frames exactly as the engine does.
 */
using Quorvale.Engine;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Producers;
using Quorvale.Game.Scenes;
using Quorvale.Game.Shop;
using Quorvale.Game.State;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Tests.State;

/// <summary>Timers that end once after a stated length, and a player who sets the clock back or on, in play or while away.</summary>
public sealed class ClockJumpTests
{
    private const int BuildingLevel = 6;

    /// <summary>
    /// The end is checked this long before and after the expected moment, which also absorbs the
    /// seconds run between starting a timer and measuring it.
    /// </summary>
    private static readonly TimeSpan Margin = TimeSpan.FromMinutes(2);

    /// <summary>
    /// The theory receives the key and looks the recipe up here, as a name can be shown in the test
    /// list and delegates cannot.
    /// </summary>
    private static readonly Dictionary<string, Timer> Timers = new()
    {
        ["starter offer"] = new(
            Saves.AtLevel(5),
            game =>
            {
                DataManager.Level.SetValue(6);

                // The offer opens half a minute after the level, which quarter-second frames reach sooner.
                for (var frames = 0; IAPOfferManager.Instance.GetEndTime(IAPOfferManager.StarterOfferId) == DateTime.MinValue; frames++)
                {
                    // Forty seconds at four frames a second are 160 frames; past that the test
                    // fails instead of looping without end.
                    Assert.True(frames < 40 * 4, "no starter offer 40 s after level 6");
                    game.Step(frameSeconds: 0.25f);
                }
            },
            () => IAPOfferManager.Instance.GetEndTime(IAPOfferManager.StarterOfferId) - Time.Now,
            () => IAPOfferManager.Instance.IsStarterOfferEnd),
        ["ad pass"] = new(
            Saves.AfterTutorial,
            _ =>
            {
                DataManager.Level.Value = AdConfigManager.Instance.AdsConfig.AdRewardTaskConfig().unlockLevel;
                // Gives one task some progress, because the end is recognised by all counts being
                // back at zero.
                AdRewardManager.Instance.UpdateTask(AdRewardManager.Instance.CurrentTasks[0].Id, 99);
            },
            () => AdRewardManager.Instance.GetEndTime() - Time.Now,
            () => AdRewardManager.Instance.CurrentTasks.All(task => task.CurrentCount == 0)),
        ["ad cap"] = new(
            Saves.AfterTutorial,
            _ =>
            {
                // Uses up the allowance, so that the ad becoming available again marks the end.
                while (AdConfigManager.Instance.IsExtraEnergyAdAvailable())
                {
                    AdConfigManager.Instance.WatchedAd(AdsRewardType.ExtraEnergy);
                }
            },
            () => TimeSpan.FromSeconds(AdConfigManager.Instance.GetResetTimeSecond(AdsRewardType.ExtraEnergy)),
            () => AdConfigManager.Instance.IsExtraEnergyAdAvailable()),
        ["extra workers"] = new(
            Saves.AfterTutorial,
            _ => WorkerHelper.Instance.ExtraWorkerBuySuccess(
                WorkerSettings.Read().offers.MaxBy(offer => offer.extraWorkerDays)!,
                GameplayUIManager.Instance.GetView<TopbarView>()),
            () => TimeSpan.FromDays(WorkerSettings.Read().offers.Max(offer => offer.extraWorkerDays)),
            () => !WorkerHelper.Instance.IsExtraWorkerBuy),
        ["boat"] = new(
            Saves.AtLevel(6),
            _ =>
            {
                BoatManager.Instance.RepairBoat();
                // With all orders packed the voyage earns a reward, and the single bubble it
                // leaves marks the end.
                Enumerable.Range(0, BoatSettings.OrderCount).ToList().ForEach(row => BoatManager.Instance.GetItemOrder(row).PackItem());
            },
            () => BoatManager.Instance.TimeLeft,
            () => RewardBubbleHelper.Instance.Bubbles.Count == 1),
        ["building"] = new(
            Saves.AfterTutorial,
            game =>
            {
                // Frees the cell for the building and removes other items that might get in the
                // way.
                game.ClearBoard();
                game.Place(ItemIDConstant.HangingGarden, BuildingLevel, Building);
                game.TapAndClick(Building, "Start Build");
            },
            () => BuildingOn(Building).Timer.RemainTime,
            () => BuildingOn(Building).IsItemReady),
        ["mine production"] = new(
            Saves.AfterTutorial,
            _ => Assert.True(FirstSlot.OnBuildClick()),
            () => FirstSlot.RemainTime,
            () => FirstSlot.HasPendingReward),
        ["mine rebuild"] = new(
            Saves.AfterTutorial,
            _ => FirstMine.RebuildMine(),
            () => FirstMine.MineBuildEndTime - Time.Now,
            () => !FirstMine.IsMineBuilding),
        ["wonder construction"] = new(
            Saves.AfterTutorial,
            game => game.RelaunchWithCastle(0, ("IsAllItemPut", true), ("BuildingCount", 0), ("IsDeadCastle", false),
                ("ConstructionEndTime", Time.Now.AddSeconds(FirstCastle.Definition.TimeToBuildCastle))),
            () => FirstCastle.Timer.RemainTime,
            () => FirstCastle.IsFirstTimeConstructed()),
    };

    private static GridPoint Building => (0, 0);

    /// <summary>
    /// Looked up at each use, like the mine and its slot below, because a relaunch builds new
    /// objects and a kept reference would show the old game's state.
    /// </summary>
    private static CastleBeauty FirstCastle => (CastleBeauty)CastleAndMineHelper.Instance.GetCastle(0)!;

    private static Mine FirstMine => MineFactory.OnIsland!.MinesData[0];

    /// <summary>
    /// The slot id is taken from the configuration, so the test does not depend on a certain
    /// number.
    /// </summary>
    private static MineSlot FirstSlot => FirstMine.GetMineSlot(FirstMine.Config.mineSlotData[0].slotId)!;

    /// <summary>
    /// Six jumps for nine timers make 54 cases. The largest step back, 30,000 hours, is more than
    /// three years, and both large jumps are tried in play and across a relaunch.
    /// </summary>
    public static TheoryData<string, int, bool> Jumps()
    {
        (int Hours, bool IsRelaunched)[] jumps = [(-30_000, false), (-30_000, true), (-3, false), (3, true), (1_000, false), (1_000, true)];
        var data = new TheoryData<string, int, bool>();
        foreach (var (timer, (hours, isRelaunched)) in Timers.Keys.SelectMany(timer => jumps.Select(jump => (timer, jump))))
        {
            data.Add(timer, hours, isRelaunched);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Jumps))]
    public void A_timer_runs_no_longer_than_its_length_from_a_clock_set_back_and_ends_once_from_one_set_on(
        string name, int hours, bool isRelaunched)
    {
        var timer = Timers[name];
        using var game = GameDriver.Start(timer.Save);
        timer.Start(game);
        game.Run(1);
        // Measured a second after the start. The extra workers state their full length instead of
        // what remains, which is a second too long and well within Margin.
        var length = timer.TimeLeft();
        var endsAt = game.Clock.Now + length;

        var jump = TimeSpan.FromHours(hours);
        if (isRelaunched)
        {
            game.Relaunch(closedFor: jump);
        }
        else
        {
            // Changing the clock runs no frames, so the game needs the next 2.5 seconds to notice
            // the jump.
            game.Clock.Now += jump;
            game.RunByTheClock(2.5);
        }

        // The timers are read from the clock, which quarter-second frames move on as well as any.
        var left = jump < TimeSpan.Zero ? length : endsAt - game.Clock.Now;
        // Take a timer of four hours. Set back by three hours it must still end after four, not
        // seven. Set on by three it has about one left. Set on by 1,000 nothing is left, so the
        // block is skipped and the timer must have ended already.
        if (left > TimeSpan.Zero)
        {
            Assert.False(timer.HasEnded(), "ended early");
            // Stops two minutes short of the end, where the timer must still be running.
            game.Skip(left - Margin, frameSeconds: 0.25f);
            Assert.False(timer.HasEnded(), "ended early");
            // Goes from two minutes before the end to two minutes after it.
            game.Skip(2 * Margin, frameSeconds: 0.25f);
        }

        Assert.True(timer.HasEnded(), "ran on");
    }

    [Fact]
    public void The_clock_keeps_the_engine_time_so_that_a_second_of_frames_reaches_a_whole_second_end()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var (start, elapsed) = (game.Clock.Now, Time.RealElapsed);
        game.Run(1);
        var ran = game.Clock.Now - start;
        // Even one tick short would leave a timer of whole seconds unfinished after its last
        // frame.
        Assert.True(ran >= TimeSpan.FromSeconds(1), $"a second of frames ran {ran.Ticks} ticks");
        Assert.Equal(Time.RealElapsed - elapsed, ran.TotalSeconds, tolerance: 1e-7);

        // An hour of frames, as the engine sums them.
        var clock = new ManualClock(start);
        var engineSeconds = 0.0;
        // An hour at 60 frames a second is 216,000 frames. A frame lasts about 166,666.68 ticks,
        // so dropping the fraction each time would lose some 14 milliseconds, far more than the
        // tolerance of one tick.
        for (var frame = 0; frame < 60 * 60 * 60; frame++)
        {
            clock.AdvanceFrame(1 / 60f);
            engineSeconds += 1 / 60f;
        }

        Assert.Equal(engineSeconds, (clock.Now - start).TotalSeconds, tolerance: 1e-7);
    }

    /// <summary>
    /// Reads the cell afresh, so after a relaunch it returns the item of the new board, and it
    /// fails if the cell holds anything but a timer item.
    /// </summary>
    private static TimerItem BuildingOn(GridPoint at) => Assert.IsAssignableFrom<TimerItem>(AreaManager.Instance.CellAt(at)!.Item);

    /// <param name="TimeLeft">Asked once, right after the start.</param>
    /// <param name="HasEnded">Whether it has ended, and the boat has paid for its one voyage.</param>
    private sealed record Timer(Save Save, Action<GameDriver> Start, Func<TimeSpan> TimeLeft, Func<bool> HasEnded);
}
