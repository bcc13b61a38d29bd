/*
 * Plays one scheduled event from its first minutes and requires that the simple event player
 * climbs all its stages within a week of game time. The event's key does three jobs: its date
 * gives the start time, it prefixes the flag that marks the lesson as played, and it names the
 * scene to load. The test waits until that map is ready, then plays stage by stage and logs each
 * one with its day.
 */
using System.Globalization;
using Quorvale.Engine;
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;

namespace Quorvale.Game.Tests.Whole;

/// <summary>
/// For the long run, set QUORVALE_FULL_PLAY to a seed. Ember Isle's week that begins on Monday 10 June 2030, and Glowcap Hollow's
/// that follows it, are each played from the start to the end of the road; the moves and the pace go to
/// artifacts/event-play-KEY-SEED.txt.
/// </summary>
public sealed class EventPlayTests
{
    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    private static string? FullPlaySeed => Environment.GetEnvironmentVariable("QUORVALE_FULL_PLAY");

    [EventPlayTheory]
    [InlineData("Event_20300610")]
    [InlineData("Event_20300617")]
    public void Plain_play_reaches_the_end_of_the_events_road_within_its_week(string key)
    {
        // The date is cut from the key and six hours are added, so Event_20300610 gives 10 June
        // 2030 at 06:00; the game then starts one minute later, at 06:01.
        var start = DateTime.ParseExact(key["Event_".Length..], "yyyyMMdd", CultureInfo.InvariantCulture).AddHours(6);
        var seed = int.Parse(FullPlaySeed!, CultureInfo.InvariantCulture);
        var artifacts = Directory.CreateDirectory(Path.Combine(GameDriver.ShippedContent, "..", "artifacts"));
        using var log = new StreamWriter(Path.Combine(artifacts.FullName, $"event-play-{key}-{seed}.txt")) { AutoFlush = true };
        using var game = GameDriver.Start(store =>
        {
            Saves.AtLevel(10)(store);
            store.SetInt(key + ActiveEventTutorialManager.IsTutorialPlayedKey, 1);
        }, new() { Seed = seed, StartTime = start.AddMinutes(1) });
        game.Settle();
        game.CloseViews();
        ActiveEventManager.Instance.LoadActiveEventScene(key);
        // The player is created only after this wait, when the event map is current, its areas
        // exist and loading is done.
        game.RunUntil(() => MapContext.Current is EventMapContext && AreaManager.Current is not null && GameDriver.IsLoadingDone);
        game.Settle();
        var player = new EventPlayer(game, key) { Trace = log.WriteLine };
        var reached = player.StagesReached;
        while (player.StagesReached < player.Stages && player.Day <= Week.Days)
        {
            // Returns at the next stage, or when the rest of the week is used up; the limit
            // shrinks with each pass because it counts from the start.
            player.PlayUntil(() => player.StagesReached != reached, start + Week - Time.Now);
            reached = player.StagesReached;
            log.WriteLine(FormattableString.Invariant($"stage {reached} on day {player.Day}, at {Time.Now:HH:mm}"));
        }

        foreach (var day in player.Pace)
        {
            log.WriteLine(day.ToString().Replace("level", "day", StringComparison.Ordinal));
        }

        log.WriteLine(player.Describe());
        game.Screenshot($"event-play-{key}-{seed}");
        // Stands after the log and the screenshot, so that a run which falls short still leaves
        // both behind.
        Assert.Equal(player.Stages, player.StagesReached);
    }

    private sealed class EventPlayTheoryAttribute : TheoryAttribute
    {
        public EventPlayTheoryAttribute() => Skip = FullPlaySeed is null ? "Takes minutes. Set QUORVALE_FULL_PLAY to a seed." : null;
    }
}
