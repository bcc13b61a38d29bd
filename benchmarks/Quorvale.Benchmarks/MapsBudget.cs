using System.Text.Json.Nodes;
using Quorvale.Game.Framework;

namespace Quorvale.Benchmarks;

/// <summary>
/// The valley and an event map against the island: travel there and back through the real window by the mouse, launching
/// straight into each, an idle frame on each, and the memory that rounds of travel leave behind.
/// </summary>
internal static class MapsBudget
{
    private const int Rounds = 3;
    private const int Launches = 3;
    private const int IdleFrames = 1200;
    private const double Margin = 1.1;
    private const string TakesInput = "\"ViewClose\":\"LoadingView\"";
    private static readonly float WindowHeight = new DriverOptions().WindowSize.Y;
    private const string TravelOpen = "\"ViewOpen\":\"TravelView\"";

    /// <summary>Travels from the island to the valley and back, then to the running event and back, three times.</summary>
    public static IEnumerable<Figure> Travel()
    {
        using var maps = AllMaps.Make(AllMaps.Stop.Island);
        using var game = BuiltGame.Launch(maps.Game);
        var journal = Path.Combine(maps.Game.DataFolder, "telemetry.jsonl");
        var trips = new Dictionary<(string From, string To), List<double>>();
        List<double> peaks = [];
        try
        {
            BuiltGame.Focus("Quorvale");
            Thread.Sleep(TimeSpan.FromSeconds(2));
            CloseViews(journal);
            for (var round = 0; round < Rounds; round++)
            {
                foreach (var (from, to) in new[]
                {
                    (AllMaps.Island, AllMaps.Valley), (AllMaps.Valley, AllMaps.Island),
                    (AllMaps.Island, maps.EventScene), (maps.EventScene, AllMaps.Island),
                })
                {
                    var seconds = Trip(game, journal, maps.TravelButton[from], maps.Go[(from, to)]);
                    trips.TryAdd((from, to), []);
                    trips[(from, to)].Add(seconds);
                }

                game.Refresh();
                peaks.Add(game.PeakWorkingSet64 / 1e6);
            }
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        return
        [
            TripFigure("travel from the island to the valley", trips[(AllMaps.Island, AllMaps.Valley)]),
            TripFigure("travel from the valley to the island", trips[(AllMaps.Valley, AllMaps.Island)]),
            TripFigure($"travel from the island to {maps.EventScene}", trips[(AllMaps.Island, maps.EventScene)], limit: double.PositiveInfinity),
            TripFigure($"travel from {maps.EventScene} to the island", trips[(maps.EventScene, AllMaps.Island)], limit: double.PositiveInfinity),
            new("peak memory after three rounds of travel", peaks[^1], 350, "MB",
                $"after each round: {string.Join(", ", peaks.Select(peak => $"{peak:0}"))} MB"),
            new("peak memory growth, second round to third", peaks[^1] - peaks[^2], 0, "MB"),
        ];
    }

    /// <summary>Launches straight into each map, in turn, and compares the medians with the island's.</summary>
    public static IEnumerable<Figure> Launch()
    {
        using var island = AllMaps.Make(AllMaps.Stop.Island);
        using var valley = AllMaps.Make(AllMaps.Stop.Valley);
        using var eventMap = AllMaps.Make(AllMaps.Stop.Event);
        var seconds = new Dictionary<AllMaps, List<double>> { [island] = [], [valley] = [], [eventMap] = [] };
        for (var i = 0; i < Launches; i++)
        {
            foreach (var (maps, times) in seconds)
            {
                var watch = Stopwatch.StartNew();
                using var game = BuiltGame.Launch(maps.Game);
                times.Add(watch.Elapsed.TotalSeconds);
                game.Kill();
                game.WaitForExit();
            }
        }

        var islandMedian = Median(seconds[island]);
        return
        [
            new("launch into the island, median", islandMedian, double.PositiveInfinity, "s", Each(seconds[island])),
            LaunchFigure("launch into the valley", seconds[valley], islandMedian),
            LaunchFigure($"launch into {island.EventScene}", seconds[eventMap], islandMedian),
        ];
    }

    /// <summary>The median idle frame of each map, started from its save in the driver, against the island's.</summary>
    public static IEnumerable<Figure> IdleFrame()
    {
        var island = IdleOn(AllMaps.Stop.Island, out var eventScene);
        var valley = IdleOn(AllMaps.Stop.Valley, out _);
        var eventMap = IdleOn(AllMaps.Stop.Event, out _);
        var limit = island.Median * Margin;
        return
        [
            new("idle frame on the island, median", island.Median, double.PositiveInfinity, "ms", $"{island.Items} items"),
            new("idle frame on the valley, median", valley.Median, limit, "ms", $"{valley.Items} items; island + 10 %"),
            new($"idle frame on {eventScene}, median", eventMap.Median, limit, "ms", $"{eventMap.Items} items; island + 10 %"),
        ];
    }

    private static (double Median, int Items) IdleOn(AllMaps.Stop stop, out string eventScene)
    {
        using var maps = AllMaps.Make(stop);
        eventScene = maps.EventScene;
        var game = maps.Game;
        game.Relaunch();
        GameplayUIManager.StopUIInteraction = true;
        game.Run(5);
        return (Timing.WarmMedian(IdleFrames, () => game.Step()), game.Board.GetAllItems().Count);
    }

    /// <summary>Clicks the HUD's travel button, then the map's "Go", and times from that click until the map takes input.</summary>
    private static double Trip(Process game, string journal, Vector2 travelButton, Vector2 go)
    {
        // A pixie or a pop-up may come between the pointer and the button: the player looks and tries again.
        var opened = Count(journal, TravelOpen);
        for (var tries = 1; !Await(game, () => Count(journal, TravelOpen) > opened, Click, travelButton); tries++)
        {
            if (tries == 3)
            {
                throw new InvalidOperationException("The travel button does not open the travel view.");
            }

            CloseViews(journal);
        }

        Thread.Sleep(TimeSpan.FromSeconds(1));
        var arrived = Count(journal, TakesInput);
        // A button acts when it is let go.
        MoveTo(go);
        Xdotool("mousedown", "1", "sleep", "0.1");
        var watch = Stopwatch.StartNew();
        Xdotool("mouseup", "1");
        Await(game, () => Count(journal, TakesInput) > arrived);
        var seconds = watch.Elapsed.TotalSeconds;

        // What comes up on arrival (a quest, an offer) has its time to show, and is closed as a player closes it.
        Thread.Sleep(TimeSpan.FromSeconds(3));
        CloseViews(journal);
        return seconds;
    }

    private static void CloseViews(string journal)
    {
        for (var tries = 0; OpenViews(journal).Count > 0; tries++)
        {
            if (tries > 10)
            {
                throw new InvalidOperationException($"Cannot close {string.Join(", ", OpenViews(journal))}.");
            }

            Xdotool("key", "Escape");
            Thread.Sleep(TimeSpan.FromSeconds(1));
        }
    }

    /// <summary>The views of the map in play that the journal has seen open and not yet closed.</summary>
    private static List<string> OpenViews(string journal)
    {
        var open = new Dictionary<string, int>();
        foreach (var line in ReadAll(journal).Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (JsonNode.Parse(line)?["parameters"] is JsonObject parameters)
            {
                if ($"{parameters["ViewOpen"]}" == "LoadingView")
                {
                    // Travel has begun: the views of the map left go with it, unclosed.
                    open.Clear();
                }
                else if (parameters["ViewOpen"] is { } opened)
                {
                    open[$"{opened}"] = open.GetValueOrDefault($"{opened}") + 1;
                }
                else if (parameters["ViewClose"] is { } closed)
                {
                    open[$"{closed}"] = open.GetValueOrDefault($"{closed}") - 1;
                }
            }
        }

        return [.. open.Where(view => view.Value > 0).Select(view => view.Key)];
    }

    private static string ReadAll(string file)
    {
        using var reader = new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    private static bool Await(Process game, Func<bool> isDone, Action<Vector2> act, Vector2 at)
    {
        act(at);
        for (var watch = Stopwatch.StartNew(); !isDone(); Thread.Sleep(5))
        {
            if (game.HasExited || watch.Elapsed.TotalSeconds > 5)
            {
                return false;
            }
        }

        return true;
    }

    private static void Await(Process game, Func<bool> isDone)
    {
        for (var watch = Stopwatch.StartNew(); !isDone(); Thread.Sleep(5))
        {
            if (game.HasExited || watch.Elapsed.TotalSeconds > 60)
            {
                throw new InvalidOperationException("The game stopped or did not answer.");
            }
        }
    }

    private static int Count(string file, string text)
    {
        var all = ReadAll(file);
        var count = 0;
        for (var at = all.IndexOf(text, StringComparison.Ordinal); at >= 0; at = all.IndexOf(text, at + 1, StringComparison.Ordinal))
        {
            count++;
        }

        return count;
    }

    // The game's screen counts from the bottom, the window's from the top.
    private static void MoveTo(Vector2 point) =>
        Xdotool("search", "--name", "^Quorvale$", "mousemove", "--window", "%1", $"{(int)point.X}", $"{(int)(WindowHeight - point.Y)}");

    private static void Click(Vector2 point)
    {
        MoveTo(point);
        Xdotool("mousedown", "1", "sleep", "0.1", "mouseup", "1");
    }

    private static void Xdotool(params string[] arguments)
    {
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", arguments))!;
        xdotool.WaitForExit();
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    private static string Each(List<double> values) => string.Join(", ", values.Select(value => $"{value:0.00}")) + " s";

    // The loading view stays up for a second after the map has loaded, and that second is part of every trip.
    private static Figure TripFigure(string name, List<double> seconds, double limit = 1) =>
        new(name + ", click to input", Median(seconds), limit, "s", Each(seconds) + "; 1 s of each is the loading view's linger");

    private static Figure LaunchFigure(string name, List<double> seconds, double island) =>
        new(name + ", median", Median(seconds), island * Margin, "s", $"{Each(seconds)}; island {island:0.00} s + 10 %");
}
