using System.Diagnostics;
using System.Globalization;
using Quorvale.Engine;
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Events;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Meta;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Whole;

/// <summary>
/// For the longest run, set QUORVALE_CONTINUOUS_PLAY to a seed. From a new game the simple player climbs the island to the
/// valley, travels there by the travel view, plays its tutorial and wakes three habitats, travels home, and plays on through a
/// week of the scheduled events into the next month's season, visiting the event map as soon as its event runs or a day
/// later. Past the valley it plays as a player who opens the game a few times a day. It writes what it reached, and when,
/// to artifacts/continuous-play-SEED-DAY.txt, beside its moves.
/// </summary>
public sealed class ContinuousPlayTests
{
    /// <summary>The stored level at which the travel view opens the valley.</summary>
    private const int ValleyLevel = 11;

    private const int Habitats = 3;

    /// <summary>The stages of the event's road that the player climbs in its first visit.</summary>
    private const int EventStages = 3;
    private const int MostIslandLevels = 20;

    private static readonly TimeSpan Week = TimeSpan.FromDays(7);
    private static readonly TimeSpan LongestSeasonWait = TimeSpan.FromDays(35);
    private static readonly TimeSpan LongestMapVisit = TimeSpan.FromDays(2);

    /// <summary>The times of day at which the player comes back to the game, and how long it plays each time.</summary>
    private static readonly TimeSpan[] SessionStarts = [TimeSpan.FromHours(8), TimeSpan.FromHours(12.5), TimeSpan.FromHours(19)];

    private static readonly TimeSpan SessionLength = TimeSpan.FromMinutes(45);

    private static string? Seed => Environment.GetEnvironmentVariable("QUORVALE_CONTINUOUS_PLAY");

    private static ActiveEvent? RunningEvent =>
        ActiveEventManager.Current?.activeEvents.Values.FirstOrDefault(running => running.EventData.IsEventActive());

    private static string? Season => SeasonalEventManager.Current?.GetFirstActiveEvent()?.SeasonalEvenId;

    /// <summary>
    /// A player who begins on a Monday reaches the barring level while Glowcap Hollow's event is up, so it waits for Ember
    /// Isle's at the week's end. One who begins on a Saturday evening is past that level before Ember Isle's event is
    /// announced, and goes to its map as it starts, early in the week, or keeps to the island for a day first.
    /// </summary>
    [ContinuousPlayTheory]
    [InlineData("2030-06-17 09:00", true)]
    [InlineData("2030-06-22 20:30", true)]
    [InlineData("2030-06-22 20:30", false)]
    public void Plain_play_goes_from_a_new_game_through_the_valley_and_a_week_of_events_into_the_next_season(string day, bool atOnce)
    {
        var seed = int.Parse(Seed!, CultureInfo.InvariantCulture);
        var first = DateTime.Parse(day, CultureInfo.InvariantCulture);
        var artifacts = Directory.CreateDirectory(Path.Combine(GameDriver.ShippedContent, "..", "artifacts"));
        using var log = new StreamWriter(Path.Combine(artifacts.FullName, $"continuous-play-{seed}-{first:MMdd}{(atOnce ? "" : "-later")}.txt")) { AutoFlush = true };
        using var game = GameDriver.Start(Saves.NewGame, new() { Seed = seed, StartTime = first, ScheduledEvents = true });
        var player = new SimplePlayer(game) { Trace = log.WriteLine };
        var (start, wall) = (Time.Now, Stopwatch.StartNew());
        var reached = new List<string>();
        void Reach(string what)
        {
            reached.Add(what);
            log.WriteLine(FormattableString.Invariant(
                $"reached {what} at level {SimplePlayer.ShownLevel}, on {Time.Now:ddd dd MMM HH:mm}, after {(Time.Now - start).TotalHours:F1} h of play and {wall.Elapsed.TotalMinutes:F1} min"));
        }

        // The event that runs, and since when; the player travels to its map once, as soon as it runs or a day later.
        var visitAfter = atOnce ? TimeSpan.Zero : TimeSpan.FromDays(1);
        var (eventSince, visited, seen) = ((DateTime?)null, false, new HashSet<string>());
        bool IsVisitDue()
        {
            eventSince = RunningEvent is null ? null : eventSince ?? Time.Now;
            return !visited && Time.Now >= eventSince + visitAfter;
        }

        // Plays the island in sessions until done, and in between visits the event's map when that is due.
        void PlayOn(Func<bool> isDone)
        {
            while (true)
            {
                PlayInSessions(game, player, () =>
                {
                    Notice(seen, Reach);
                    return isDone() || IsVisitDue();
                });
                if (!IsVisitDue())
                {
                    return;
                }

                Visit(RunningEvent!);
            }
        }

        void Visit(ActiveEvent running)
        {
            var map = running.eventRemoteAssentData.sceneName;
            visited = true;
            Assert.True(player.TravelTo(map), $"The travel view did not take the player to {map}.");
            Reach($"the event map {map}, {(Time.Now - eventSince!.Value).TotalHours:F1} h after its event was first seen running");
            // A first visit opens on the lesson, whose steps the follower writes down as it takes them.
            Assert.True(ActiveEventTutorialManager.Instance.IsTutorialRunning, $"{map}'s lesson did not start on the first visit.");
            player.PlayMapUntil(() => ActiveEventTutorialManager.Instance.isTutorialPlayed);
            Reach("the end of the event map's lesson");
            var eventPlayer = new EventPlayer(game, running.eventRemoteAssentData.dataSaveKey) { Trace = log.WriteLine };
            eventPlayer.PlayUntil(() => eventPlayer.StagesReached >= EventStages, SessionLength);
            Reach($"stage {eventPlayer.StagesReached} of {eventPlayer.Stages} of the event's road, with {eventPlayer.Road.curruntPoint} points");
            Assert.True(player.TravelTo(BuildInSceneName.GAMEPLAY_SCENE), "The travel view did not take the player home from the event.");
        }

        try
        {
            player.PlayUntil(() => DataManager.Level.Value >= ValleyLevel || SimplePlayer.ShownLevel > MostIslandLevels);
            Reach("the level that opens the valley");

            Assert.True(player.TravelTo(BuildInSceneName.META_GAMEPLAY_SCENE), "The travel view did not take the player to the valley.");
            Reach("the valley");
            player.PlayMapUntil(() => MetaTutorialManager.Instance.isTutorialPlayed);
            Reach("the end of the valley's tutorial");
            var valley = new ValleyPlayer(game) { Trace = log.WriteLine };
            valley.PlayUntil(() => ValleyPlayer.AwakeHabitats >= Habitats, LongestMapVisit);
            Assert.True(ValleyPlayer.AwakeHabitats >= Habitats, $"Only {ValleyPlayer.AwakeHabitats} habitats awoke, at {valley.Describe()}");
            Reach($"{Habitats} habitats awake");

            Assert.True(player.TravelTo(BuildInSceneName.GAMEPLAY_SCENE), "The travel view did not take the player home.");
            Reach("the island again");

            var weekEnd = Time.Now + Week;
            PlayOn(() => Time.Now >= weekEnd);
            Reach("the end of the week");

            var (season, seasonWaitEnd) = (Season, Time.Now + LongestSeasonWait);
            PlayOn(() => (Season != season && Season is not null) || Time.Now >= seasonWaitEnd);
            Reach(Season != season ? $"the next month's season, {Season}" : "no new season");
        }
        finally
        {
            log.WriteLine(string.Join(Environment.NewLine, player.Pace));
            game.Screenshot($"continuous-play-{seed}-{first:MMdd}{(atOnce ? "" : "-later")}");
        }

        Assert.Contains("the end of the week", reached);
        Assert.True(visited, "No event ran for the player to visit its map.");
    }

    /// <summary>
    /// Plays a session at a time, and between two sessions closes the game until the next one's hour, as a player would: what
    /// starts only with the game, as a new month's season, starts then.
    /// </summary>
    private static void PlayInSessions(GameDriver game, SimplePlayer player, Func<bool> isDone)
    {
        while (!isDone())
        {
            var end = Time.Now + SessionLength;
            player.PlayUntil(() => isDone() || Time.Now >= end);
            if (!isDone())
            {
                game.Relaunch(NextSession(Time.Now) - Time.Now);
                game.RunUntil(() => GameDriver.IsMapReady, 60);
                player.Trace?.Invoke($"{Time.Now:dd HH:mm:ss} opened the game on {SceneManager.LoadedMap}");
            }
        }
    }

    private static DateTime NextSession(DateTime now) => SessionStarts
        .Select(start => now.Date + start)
        .Append(now.Date.AddDays(1) + SessionStarts[0])
        .First(start => start > now);

    /// <summary>Writes down each scheduled event the first time it is seen running.</summary>
    private static void Notice(HashSet<string> seen, Action<string> reach)
    {
        Check("a passive event", PassiveEventManager.Current?.GetCurrentRunningPassiveEvent() is not null);
        Check("a tournament", Enum.GetValues<LeaderBoardEventType>().Any(type => LeaderBoardManager.Current?.IsEventRunning(type) == true));
        Check("a booster day", BoosterEventManager.Current?.AllBoosterEventData.Keys.Any(BoosterEventManager.Current.IsBoosterEventEnable) == true);
        Check("the train", TreasureTrainManager.Current?.CurrentTrain is not null);
        Check("a season", Season is not null);

        void Check(string what, bool isRunning)
        {
            if (isRunning && seen.Add(what))
            {
                reach(what + " running");
            }
        }
    }

    private sealed class ContinuousPlayTheoryAttribute : TheoryAttribute
    {
        public ContinuousPlayTheoryAttribute() => Skip = Seed is null ? "Takes long. Set QUORVALE_CONTINUOUS_PLAY to a seed." : null;
    }
}
