using System.Globalization;
using Quorvale.Engine;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Tests.Whole;

/// <summary>
/// For the long run from the middle of the game to its end, set QUORVALE_LATE_PLAY to a seed. It starts from level-16.json, which the
/// simple player wrote when it got to level 16 from a new game, or from the file named by QUORVALE_LATE_PLAY_FROM ("new" for a new game).
/// It writes its moves and its pace to artifacts/late-play-SEED.txt, and at each level a save file beside it to go on from.
/// </summary>
public sealed class LatePlayTests
{
    private const int LastLevel = 30;
    private const string MiddleSave = "level-16.json";

    /// <summary>The wonders may take longer than the levels, but not for ever.</summary>
    private const int MostLevels = 40;

    private static string? Seed => Environment.GetEnvironmentVariable("QUORVALE_LATE_PLAY");

    private static (Save Save, DateTime Now) Start => Environment.GetEnvironmentVariable("QUORVALE_LATE_PLAY_FROM") switch
    {
        "new" => (Saves.NewGame, new DriverOptions().StartTime),
        null or "" => Saves.ReadFile(Path.Combine(GameDriver.ShippedContent, "..", "tests", "Quorvale.Game.Tests", "Whole", MiddleSave)),
        var file => Saves.ReadFile(file),
    };

    [LatePlayFact]
    public void Plain_play_from_the_middle_reaches_the_last_level_every_wonder_and_every_hero()
    {
        var seed = int.Parse(Seed!, CultureInfo.InvariantCulture);
        var artifacts = Directory.CreateDirectory(Path.Combine(GameDriver.ShippedContent, "..", "artifacts"));
        using var log = new StreamWriter(Path.Combine(artifacts.FullName, $"late-play-{seed}.txt")) { AutoFlush = true };
        var (save, now) = Start;
        using var game = GameDriver.Start(save, new() { Seed = seed, StartTime = now });
        var player = new SimplePlayer(game) { Trace = log.WriteLine };
        var start = Time.Now;
        Dictionary<string, Func<bool>> goals = new() { [$"level {LastLevel}"] = () => SimplePlayer.ShownLevel >= LastLevel };
        for (var id = 0; CastleAndMineHelper.Instance.GetCastle(id) is { } castle; id++)
        {
            goals[$"wonder {id}"] = castle.IsFirstTimeConstructed;
        }

        foreach (var hero in CharacterManager.Instance.CharacterItems.Keys)
        {
            goals[$"hero {hero}"] = () => CharacterManager.Instance.IsCharacterDiscovered(hero);
        }

        var level = SimplePlayer.ShownLevel;
        while (goals.Count > 0 && SimplePlayer.ShownLevel < MostLevels)
        {
            player.PlayUntil(() => SimplePlayer.ShownLevel > level || goals.Values.Any(isMet => isMet()));
            foreach (var goal in goals.Keys.Where(goal => goals[goal]()).ToList())
            {
                goals.Remove(goal);
                log.WriteLine(FormattableString.Invariant(
                    $"reached {goal} at level {SimplePlayer.ShownLevel}, after {(Time.Now - start).TotalMinutes:F0} min"));
            }

            if (SimplePlayer.ShownLevel > level)
            {
                level = SimplePlayer.ShownLevel;
                var file = Path.Combine(artifacts.FullName, $"late-play-{seed}-level-{level}.json");
                Saves.WriteFile(game.Services.Preferences, Time.Now, file);
            }
        }

        log.WriteLine(player.Pace[^1]);
        game.Screenshot($"late-play-{seed}");
        Assert.Empty(goals.Keys);
    }

    private sealed class LatePlayFactAttribute : FactAttribute
    {
        public LatePlayFactAttribute() => Skip = Seed is null ? "Takes long. Set QUORVALE_LATE_PLAY to a seed." : null;
    }
}
