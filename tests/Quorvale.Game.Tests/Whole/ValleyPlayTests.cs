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
        using var game = GameDriver.Start(store =>
        {
            Saves.AtLevel(11)(store);
            store.SetInt("MetaIsTutorialPlayed", 1);
            store.SetString("LastLoadedSceneName", BuildInSceneName.META_GAMEPLAY_SCENE);
        }, new() { Seed = seed, WaitsForMap = false });
        game.RunUntil(() => MapContext.Current is MetaMapContext && AreaManager.Current is not null && GameDriver.IsLoadingDone);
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

    private sealed class ValleyPlayFactAttribute : FactAttribute
    {
        public ValleyPlayFactAttribute() => Skip = FullPlaySeed is null ? "Takes minutes. Set QUORVALE_FULL_PLAY to a seed." : null;
    }
}
