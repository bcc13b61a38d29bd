/*
 * Plays a new game with the simple player and holds its progress against limits in game time or
 * level. The short test runs to level five and measures the first merge, the slowest tutorial
 * step, the tutorial's length and the total waiting. The long one runs only when a seed is set and
 * ticks off a table of goals until none is left or the level cap is reached. Both pass PlayUntil a
 * condition that also reads the game's state as play goes on.
 */
using System.Globalization;
using Quorvale.Engine;
using Quorvale.Game.Board;
using Quorvale.Game.Goals;

namespace Quorvale.Game.Tests.Whole;

/// <summary>For the long run, set QUORVALE_FULL_PLAY to a seed. It writes its moves and its pace to artifacts/full-play-SEED.txt.</summary>
public sealed class SimplePlayTests
{
    private const int MostLevels = 20;

    private static string? FullPlaySeed => Environment.GetEnvironmentVariable("QUORVALE_FULL_PLAY");

    [Fact]
    public void Plain_play_merges_at_once_gets_through_the_tutorial_without_waiting_and_reaches_level_five()
    {
        using var game = GameDriver.Start(Saves.NewGame);
        var player = new SimplePlayer(game);
        var start = Time.Now;
        DateTime? firstMerge = null;
        // Registered before play begins, and the ??= keeps the time of the first merge when later
        // ones arrive.
        ItemUpgradeManager.Instance.RegisterOnItemMerge((_, _, _) => firstMerge ??= Time.Now);
        var (step, stepStart, longestStep, tutorialEnd) = (TutorialFollower.Position, start, TimeSpan.Zero, (DateTime?)null);

        // The player looks after every move, so a step is timed to within one move.
        player.PlayUntil(() =>
        {
            // A step ends when the position changes or the tutorial is over; the second test
            // closes the last step even if the position stays put. A step begun at 0:40 and seen
            // to end at 1:05 counts as 25 seconds, within the 30 allowed. Once tutorialEnd is set,
            // the timing stops.
            if (tutorialEnd is null && (TutorialFollower.Position != step || TutorialManager.Instance.isTutorialPlayed))
            {
                longestStep = Time.Now - stepStart > longestStep ? Time.Now - stepStart : longestStep;
                (step, stepStart) = (TutorialFollower.Position, Time.Now);
                tutorialEnd = TutorialManager.Instance.isTutorialPlayed ? Time.Now : null;
            }

            return SimplePlayer.ShownLevel >= 5;
        });

        // If no merge happened, MaxValue stands in and the difference is far out of range, so a
        // missing merge fails just like a late one. The tutorial's end is treated the same way
        // below.
        Assert.InRange((firstMerge ?? DateTime.MaxValue) - start, TimeSpan.Zero, TimeSpan.FromSeconds(20));
        Assert.InRange(longestStep, TimeSpan.Zero, TimeSpan.FromSeconds(30));
        Assert.InRange((tutorialEnd ?? DateTime.MaxValue) - start, TimeSpan.Zero, TimeSpan.FromMinutes(15));
        Assert.InRange(player.Pace.Sum(level => level.Waiting.TotalMinutes), 0, 20);
    }

    [FullPlayFact]
    public void Plain_play_reaches_level_twelve_a_wonder_a_mine_cycle_and_a_delivery()
    {
        var seed = int.Parse(FullPlaySeed!, CultureInfo.InvariantCulture);
        var artifacts = Directory.CreateDirectory(Path.Combine(GameDriver.ShippedContent, "..", "artifacts"));
        using var log = new StreamWriter(Path.Combine(artifacts.FullName, $"full-play-{seed}.txt")) { AutoFlush = true };
        using var game = GameDriver.Start(Saves.NewGame, new() { Seed = seed });
        var player = new SimplePlayer(game) { Trace = log.WriteLine };
        var start = Time.Now;
        Dictionary<string, Func<bool>> goals = new()
        {
            ["the tutorial's end"] = () => TutorialManager.Instance.isTutorialPlayed,
            ["level 12"] = () => SimplePlayer.ShownLevel >= 12,
            ["the first wonder"] = () => SimplePlayer.HasBuiltWonder,
            ["a mine cycle"] = () => player.HasFinishedMineCycle,
            ["a delivery"] = () => player.HasSentBoat,
        };

        while (goals.Count > 0 && SimplePlayer.ShownLevel < MostLevels)
        {
            // Stops as soon as one goal is met. The loop below must then remove that goal, or the
            // next call would find its condition already true.
            player.PlayUntil(() => SimplePlayer.ShownLevel >= MostLevels || goals.Values.Any(isMet => isMet()));
            // ToList settles which goals are met before the loop starts to remove them from the
            // dictionary it reads.
            foreach (var goal in goals.Keys.Where(goal => goals[goal]()).ToList())
            {
                goals.Remove(goal);
                log.WriteLine(FormattableString.Invariant(
                    $"reached {goal} at level {SimplePlayer.ShownLevel}, after {(Time.Now - start).TotalMinutes:F0} min"));
            }
        }

        log.WriteLine(player.Pace[^1]);
        game.Screenshot($"full-play-{seed}");
        // Goals still unmet at the level cap remain in the table, so the failure names them.
        Assert.Empty(goals.Keys);
    }

    private sealed class FullPlayFactAttribute : FactAttribute
    {
        /// <summary>
        /// A null Skip lets the test run, so the test body can count on the seed being set.
        /// </summary>
        public FullPlayFactAttribute() => Skip = FullPlaySeed is null ? "Takes minutes. Set QUORVALE_FULL_PLAY to a seed." : null;
    }
}
