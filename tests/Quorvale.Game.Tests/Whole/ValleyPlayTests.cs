using System.Globalization;
using Quorvale.Engine;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Meta;

namespace Quorvale.Game.Tests.Whole;

/// <summary>For the long run, set QUORVALE_FULL_PLAY to a seed. It writes its moves and its pace to artifacts/valley-play-SEED.txt.</summary>
public sealed class ValleyPlayTests
{
    private static readonly TimeSpan MostDays = TimeSpan.FromDays(14);

    private static string? FullPlaySeed => Environment.GetEnvironmentVariable("QUORVALE_FULL_PLAY");

    [ValleyPlayFact]
    public void Plain_play_wakes_every_habitat_of_the_valley()
    {
        var seed = int.Parse(FullPlaySeed!, CultureInfo.InvariantCulture);
        var artifacts = Directory.CreateDirectory(Path.Combine(GameDriver.ShippedContent, "..", "artifacts"));
        using var log = new StreamWriter(Path.Combine(artifacts.FullName, $"valley-play-{seed}.txt")) { AutoFlush = true };
        using var game = StartInValley(seed);
        var player = new ValleyPlayer(game) { Trace = log.WriteLine };
        var (start, habitats) = (Time.Now, ValleyAnimals.Read().habitats.Count);
        var awake = ValleyPlayer.AwakeHabitats;
        while (ValleyPlayer.AwakeHabitats < habitats && Time.Now - start < MostDays)
        {
            player.PlayUntil(() => ValleyPlayer.AwakeHabitats != awake, MostDays - (Time.Now - start));
            awake = ValleyPlayer.AwakeHabitats;
            log.WriteLine(FormattableString.Invariant($"{awake} habitats awake at valley level {ValleyPlayer.ShownLevel}, after {(Time.Now - start).TotalHours:F1} h"));
        }

        log.WriteLine(player.Pace[^1]);
        log.WriteLine(player.Describe());
        game.Screenshot($"valley-play-{seed}");
        Assert.Equal(habitats, ValleyPlayer.AwakeHabitats);
    }

    /// <summary>
    /// A player who comes by twice a day, morning and evening, and plays each time only as long as there is something to do, for
    /// at most a quarter of an hour. A new home every day or two means four to seven in the first week, and never more than two
    /// in one day, besides the Burrow, which the lesson wakes on the first.
    /// </summary>
    [ValleyPlayFact]
    public void A_daily_visitor_wakes_a_habitat_every_day_or_two_in_the_first_week()
    {
        var seed = int.Parse(FullPlaySeed!, CultureInfo.InvariantCulture);
        var artifacts = Directory.CreateDirectory(Path.Combine(GameDriver.ShippedContent, "..", "artifacts"));
        using var log = new StreamWriter(Path.Combine(artifacts.FullName, $"valley-visits-{seed}.txt")) { AutoFlush = true };
        using var game = StartInValley(seed);
        var player = new ValleyPlayer(game) { Trace = log.WriteLine };
        var (start, awake) = (Time.Now, new List<int> { ValleyPlayer.AwakeHabitats });
        foreach (var day in Enumerable.Range(0, DaysOfVisits))
        {
            var playing = TimeSpan.Zero;
            foreach (var hour in VisitHours)
            {
                game.Skip(start + TimeSpan.FromDays(day) + TimeSpan.FromHours(hour) - Time.Now);
                playing += player.Visit(LongestVisit, VisitPatience);
            }

            awake.Add(ValleyPlayer.AwakeHabitats);
            log.WriteLine(FormattableString.Invariant(
                $"day {day + 1}: {awake[^1] - awake[^2]} homes woke, {awake[^1]} awake, valley level {ValleyPlayer.ShownLevel}, {playing.TotalMinutes:F1} min playing"));
        }

        log.WriteLine(player.Describe());
        game.Screenshot($"valley-visits-{seed}");
        var woke = awake.Zip(awake.Skip(1), (before, after) => after - before).ToList();
        Assert.InRange(awake[^1] - awake[0], (DaysOfVisits + 1) / 2, DaysOfVisits);
        Assert.InRange(woke[0], 0, MostInADay + 1);
        Assert.All(woke.Skip(1), count => Assert.InRange(count, 0, MostInADay));
    }

    private const int DaysOfVisits = 7;

    private const int MostInADay = 2;

    private static readonly int[] VisitHours = [0, 11];

    private static readonly TimeSpan LongestVisit = TimeSpan.FromMinutes(15);

    /// <summary>A visitor waits out a short timer, not the market's restock.</summary>
    private static readonly TimeSpan VisitPatience = TimeSpan.FromMinutes(2);

    private static GameDriver StartInValley(int seed)
    {
        var game = GameDriver.Start(store =>
        {
            Saves.AtLevel(11)(store);
            store.SetInt("MetaIsTutorialPlayed", 1);
            store.SetString("LastLoadedSceneName", BuildInSceneName.META_GAMEPLAY_SCENE);
        }, new() { Seed = seed, WaitsForMap = false });
        game.RunUntil(() => MapContext.Current is MetaMapContext && AreaManager.Current is not null && GameDriver.IsLoadingDone);
        return game;
    }

    private sealed class ValleyPlayFactAttribute : FactAttribute
    {
        public ValleyPlayFactAttribute() => Skip = FullPlaySeed is null ? "Takes minutes. Set QUORVALE_FULL_PLAY to a seed." : null;
    }
}
