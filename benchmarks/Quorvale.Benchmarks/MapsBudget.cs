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
    private const string MapReady = BuiltGame.MapReady;

    /// <summary>Travels from the island to the valley and back, then to the running event and back, three times.</summary>
    public static IEnumerable<Figure> Travel()
    {
        var bare = BarePeakMemory();
        using var maps = AllMaps.Make(AllMaps.Stop.Island);
        using var game = BuiltGame.Launch(maps.Game);
        var journal = Path.Combine(maps.Game.DataFolder, "telemetry.jsonl");
        var log = Path.Combine(maps.Game.DataFolder, "quorvale.log");
        var trips = new Dictionary<(string From, string To), List<(double Ready, double Lifted)>>();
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
                    var seconds = Trip(game, journal, log, maps.TravelButton[from], maps.Go[(from, to)]);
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
            .. TripFigures("travel from the island to the valley", trips[(AllMaps.Island, AllMaps.Valley)], limit: 1),
            .. TripFigures("travel from the valley to the island", trips[(AllMaps.Valley, AllMaps.Island)], limit: 1),
            .. TripFigures($"travel from the island to {maps.EventScene}", trips[(AllMaps.Island, maps.EventScene)]),
            .. TripFigures($"travel from {maps.EventScene} to the island", trips[(maps.EventScene, AllMaps.Island)]),
            new("peak memory after three rounds of travel", peaks[^1], 350, "MB",
                $"after each round: {string.Join(", ", peaks.Select(peak => $"{peak:0}"))} MB; {peaks[^1] / bare:0.00} x a bare window's {bare:0} MB"),
            new("peak memory growth, second round to third", peaks[^1] - peaks[^2], 0, "MB"),
        ];
    }

    /// <summary>The peak memory of a bare window at the game's size, once it has drawn for some seconds.</summary>
    private static double BarePeakMemory()
    {
        using var bare = BuiltGame.LaunchBareWindow(0, 0, 1280, 720, seconds: 5);
        Thread.Sleep(TimeSpan.FromSeconds(4));
        bare.Refresh();
        var peak = bare.PeakWorkingSet64 / 1e6;
        bare.WaitForExit();
        return peak;
    }

    /// <summary>Launches straight into each map, in turn, and compares the medians with the island's and with a bare window's.</summary>
    public static IEnumerable<Figure> Launch()
    {
        using var island = AllMaps.Make(AllMaps.Stop.Island);
        using var valley = AllMaps.Make(AllMaps.Stop.Valley);
        using var eventMap = AllMaps.Make(AllMaps.Stop.Event);
        var seconds = new Dictionary<AllMaps, List<double>> { [island] = [], [valley] = [], [eventMap] = [] };
        List<double> bare = [];
        for (var i = 0; i < Launches; i++)
        {
            bare.Add(BuiltGame.BareLaunch());
            foreach (var (maps, times) in seconds)
            {
                var (game, _, lifted) = BuiltGame.LaunchTimed(maps.Game);
                using var _ = game;
                times.Add(lifted);
                game.Kill();
                game.WaitForExit();
            }
        }

        var (islandMedian, bareMedian) = (Median(seconds[island]), Median(bare));
        return
        [
            new("launch into the island, median", islandMedian, double.PositiveInfinity, "s",
                $"{Each(seconds[island])}; {islandMedian / bareMedian:0.0} x a bare window's {bareMedian:0.00} s"),
            LaunchFigure("launch into the valley", seconds[valley], islandMedian, bareMedian),
            LaunchFigure($"launch into {island.EventScene}", seconds[eventMap], islandMedian, bareMedian),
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

    /// <summary>
    /// Clicks the HUD's travel button, then the map's "Go", and times from the moment that the button is let go until the target
    /// map is ready, by the game's log, and until the loading view has lifted off it.
    /// </summary>
    private static (double Ready, double Lifted) Trip(Process game, string journal, string log, Vector2 travelButton, Vector2 go)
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
        var (lifted, ready) = (Count(journal, TakesInput), Count(log, MapReady));
        // A button acts when it is let go.
        MoveTo(go);
        Xdotool("mousedown", "1", "sleep", "0.1");
        var watch = Stopwatch.StartNew();
        Xdotool("mouseup", "1");
        Await(game, () => Count(log, MapReady) > ready);
        var readySeconds = watch.Elapsed.TotalSeconds;
        Await(game, () => Count(journal, TakesInput) > lifted);
        var liftedSeconds = watch.Elapsed.TotalSeconds;

        // What comes up on arrival (a quest, an offer) has its time to show, and is closed as a player closes it.
        Thread.Sleep(TimeSpan.FromSeconds(3));
        CloseViews(journal);
        return (readySeconds, liftedSeconds);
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

    // The loading view lifts a second after travel asks it to, which it does once the target's chains are there and before the
    // target loads: that second is the view's own, and runs while the map is built and first drawn. The limit is on the trip's
    // own work; the time until the view has lifted is given beside it.
    private static IEnumerable<Figure> TripFigures(string name, List<(double Ready, double Lifted)> seconds, double limit = double.PositiveInfinity) =>
    [
        new(name + ", click to the map ready", Median([.. seconds.Select(trip => trip.Ready)]), limit, "s",
            Each([.. seconds.Select(trip => trip.Ready)])),
        new(name + ", click to the loading view lifted", Median([.. seconds.Select(trip => trip.Lifted)]), double.PositiveInfinity, "s",
            Each([.. seconds.Select(trip => trip.Lifted)]) + "; the view's own second is in each"),
    ];

    private static Figure LaunchFigure(string name, List<double> seconds, double island, double bare) =>
        new(name + ", median", Median(seconds), island * Margin, "s",
            $"{Each(seconds)}; island {island:0.00} s + 10 %; {Median(seconds) / bare:0.0} x a bare window's {bare:0.00} s");
}
