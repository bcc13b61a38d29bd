/*
 * Feeds seeded random input to the game and passes if nothing throws on the way. One test varies
 * the player's level and, from level 7, opens the island and covers it with random items; the
 * other varies the map and the hour, with scheduled events on. Both shift their seeds and set
 * their number of inputs through the same environment settings. Each logs the final seed, which is
 * needed to repeat a failing case.
 */
using System.Globalization;
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Events;
using Quorvale.Game.Framework;
using Quorvale.Game.Shop;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Whole;

/// <summary>For a long run, set QUORVALE_RANDOM_INPUTS to the inputs per case and QUORVALE_RANDOM_SEED to shift the seeds.</summary>
public sealed class RandomPlayTests
{
    [Theory]
    [InlineData(1, null)]
    [InlineData(2, 3)]
    [InlineData(3, 7)]
    [InlineData(4, 25)]
    public void Senseless_play_breaks_nothing(int seed, int? level)
    {
        // Moves the seeds in steps of ten, so the cases, numbered 1 to 10 over both tests, never
        // share a seed between two shifts: with a shift of 2, seed 3 becomes 23.
        seed += 10 * Setting("QUORVALE_RANDOM_SEED", 0);
        using var game = GameDriver.Start(level is { } stored ? Saves.AtLevel(stored) : Saves.NewGame, new() { Seed = seed });
        // False for the new game too, since comparing a null level gives false; only the cases at
        // levels 7 and 25 get the strewn board.
        if (level >= 7)
        {
            game.OpenAllAreas();
            StrewEveryKindOfItem(game, new Random(seed));
        }

        var player = new RandomPlayer(game, seed);
        player.Play(Setting("QUORVALE_RANDOM_INPUTS", 150));
        Console.WriteLine($"Seed {seed} made {player.InputsMade} inputs on {string.Join(", ", player.MapsSeen)}");
    }

    /// <summary>
    /// At level 12 on Wednesday 5 June 2030 every kind of event runs. Monday 10 June at 05:50 is ten minutes before the
    /// event ends; on Sunday 30 June at 23:55 a week and a month end together.
    /// </summary>
    [Theory]
    [InlineData(5, "island", "2030-06-05 10:00")]
    [InlineData(6, "valley", "2030-06-05 10:00")]
    [InlineData(7, "event", "2030-06-05 10:00")]
    [InlineData(8, "event", "2030-06-10 05:50")]
    [InlineData(9, "island", "2030-06-30 23:55")]
    [InlineData(10, "valley", "2030-06-30 23:55")]
    public void Senseless_play_across_the_maps_and_the_events_breaks_nothing(int seed, string map, string start)
    {
        seed += 10 * Setting("QUORVALE_RANDOM_SEED", 0);
        var save = map switch
        {
            "valley" => Saves.OnValley(12),
            "event" => Saves.OnEventMap(12, Saves.WednesdayEventMap, Saves.WednesdayEvent),
            _ => Saves.AtLevel(12),
        };
        var startTime = DateTime.Parse(start, CultureInfo.InvariantCulture);
        using var game = GameDriver.Start(Saves.InEveryEvent(save), new() { Seed = seed, StartTime = startTime, ScheduledEvents = true });
        // Makes sure the save opened on the map the case names, as otherwise the random input
        // would exercise a different one.
        Assert.Equal(map switch
        {
            "valley" => BuildInSceneName.META_GAMEPLAY_SCENE,
            "event" => Saves.WednesdayEventMap,
            _ => BuildInSceneName.GAMEPLAY_SCENE,
        }, SceneManager.LoadedMap);
        // Holds for seed 5's case alone. The other Wednesday cases start on other maps, and the
        // other island case starts on a Sunday.
        if (map == "island" && startTime.DayOfWeek == DayOfWeek.Wednesday)
        {
            game.Settle();
            Assert.True(RunningEvents().All(kind => kind.Running), string.Join(", ", RunningEvents().Where(kind => !kind.Running).Select(kind => kind.Name)));
        }

        var player = new RandomPlayer(game, seed);
        player.Play(Setting("QUORVALE_RANDOM_INPUTS", 150));
        Console.WriteLine($"Seed {seed} made {player.InputsMade} inputs on {string.Join(", ", player.MapsSeen)}");
    }

    /// <summary>
    /// Reads the managers anew at each call, so the failure message lists the kinds that are not
    /// running when it is built.
    /// </summary>
    private static IEnumerable<(string Name, bool Running)> RunningEvents() =>
    [
        ("event", ActiveEventManager.Instance.activeEvents.Count > 0),
        ("passive", PassiveEventManager.Instance.GetCurrentRunningPassiveEvent() is not null),
        ("tournament", LeaderBoardManager.Instance.leaderboards.Count > 0),
        ("booster", BoosterEventManager.Instance.GetRunningEventType().Length > 0),
        ("train", TreasureTrainManager.Instance.CurrentTrain is not null),
        ("season", SeasonalEventManager.Instance.seasonalEvents.Count > 0),
    ];

    private static void StrewEveryKindOfItem(GameDriver game, Random random)
    {
        int[] neverHandedOut = [ItemIDConstant.Castle, ItemIDConstant.Mine, ItemIDConstant.Character];
        // The island's own chains, those it loads: the valley's and the event maps' items never stand on the island, as every
        // reward sends them home.
        var chains = ItemCatalogManager.MappingConfig.idMapping.Keys
            .Except(neverHandedOut)
            .Where(chain => !ItemRewardseparateHelper.Instance.IsMetaGameItem(chain) && ItemCatalogManager.Instance.IsItemContainerLoaded(chain))
            .ToList();
        // About half of the free unlocked cells get an item, and the rest stay empty to leave the
        // player room to move. The draws come from the random passed in, so the seed decides the
        // layout.
        foreach (var cell in game.Board.GetUnlockCell().Where(cell => cell.Item is null && random.Next(2) == 0))
        {
            var chain = chains[random.Next(chains.Count)];
            // Next leaves out its upper bound, so the 1 added lets the highest level come up: a
            // maximum of 5 gives levels 0 to 5.
            game.Place(chain, random.Next(ItemCatalogManager.Instance.GetItemMaxLevel(chain) + 1), cell.Point, ready: random.Next(2) == 0);
        }
    }

    /// <summary>
    /// Only an unset variable gives the fallback; text that is not a whole number throws and fails
    /// the test.
    /// </summary>
    private static int Setting(string name, int fallback) =>
        Environment.GetEnvironmentVariable(name) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : fallback;
}
