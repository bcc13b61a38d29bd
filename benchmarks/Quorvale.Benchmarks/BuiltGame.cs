using System.Globalization;
using System.Reflection;

namespace Quorvale.Benchmarks;

/// <summary>The built game, started as a player starts it, and other processes measured beside it from outside.</summary>
internal static class BuiltGame
{
    private const string MapTakesInput = "ViewClose:LoadingView";
    public const string MapReady = "the map is ready";

    // The game's own output, compiled ahead of time, and not the copy of its assemblies beside the benchmarks.
    private static readonly string GameFolder = typeof(BuiltGame).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == "GameFolder").Value!;

    /// <summary>Starts the game on a save left by a driver that has quit, and waits until its map takes input.</summary>
    public static Process Launch(GameDriver saved) => LaunchTimed(saved).Game;

    /// <summary>
    /// Starts the game as <see cref="Launch"/> does, and tells how many seconds after the start its map was ready, by its log,
    /// and the loading view had lifted off it.
    /// </summary>
    public static (Process Game, double Ready, double Lifted) LaunchTimed(GameDriver saved)
    {
        var journal = Path.Combine(saved.DataFolder, "telemetry.jsonl");
        var log = Path.Combine(saved.DataFolder, "quorvale.log");
        File.Delete(journal);
        File.Delete(log);
        string[] arguments =
            [Path.Combine(GameFolder, "Quorvale.dll"), "--data-dir", saved.DataFolder, "--account-dir", saved.AccountFolder];
        var watch = Stopwatch.StartNew();
        var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true })!;
        double? ready = null;
        while (!Mentions(journal, MapTakesInput))
        {
            ready ??= Mentions(log, MapReady) ? watch.Elapsed.TotalSeconds : null;
            if (game.WaitForExit(milliseconds: 20))
            {
                throw new InvalidOperationException(game.StandardError.ReadToEnd());
            }
        }

        var lifted = watch.Elapsed.TotalSeconds;
        return (game, ready ?? lifted, lifted);
    }

    /// <summary>Seconds from starting a bare window as a process of its own until its window is on the display.</summary>
    public static double BareLaunch()
    {
        var watch = Stopwatch.StartNew();
        using var bare = LaunchBareWindow(0, 0, 1280, 720, seconds: 2);
        using var finding = Process.Start(new ProcessStartInfo("xdotool", ["search", "--sync", "--onlyvisible", "--name", "^Bare$"])
        {
            RedirectStandardOutput = true,
        })!;
        finding.WaitForExit();
        var seconds = watch.Elapsed.TotalSeconds;
        bare.WaitForExit();
        return seconds;
    }

    /// <summary>Starts this program again as a bare window that lives for some seconds. A width of 0 covers the display.</summary>
    public static Process LaunchBareWindow(int x, int y, int width, int height, int seconds)
    {
        var self = Environment.ProcessPath!;
        List<string> arguments = Path.GetFileNameWithoutExtension(self) == "dotnet" ? [typeof(BuiltGame).Assembly.Location] : [];
        arguments.AddRange(["bare-window", $"{x}", $"{y}", $"{width}", $"{height}", $"{seconds}"]);
        return Process.Start(new ProcessStartInfo(self, arguments))!;
    }

    /// <summary>Gives the keyboard to the window of a title and puts the pointer over its corner, as a click there would.</summary>
    public static void Focus(string title)
    {
        using var focusing = Process.Start(new ProcessStartInfo("xdotool",
            ["search", "--sync", "--name", $"^{title}$", "windowfocus", "--sync", "mousemove", "--window", "%1", "5", "5"]))!;
        focusing.WaitForExit();
    }

    /// <summary>The process's use of the processor over some seconds, in per cent of one core, and that of its main thread alone.</summary>
    public static (double Process, double MainThread) Cpu(Process process, double seconds)
    {
        process.Refresh();
        var (before, mainBefore, watch) = (process.TotalProcessorTime, MainThreadTicks(process), Stopwatch.StartNew());
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        process.Refresh();
        var wall = watch.Elapsed.TotalSeconds;
        var main = (MainThreadTicks(process) - mainBefore) / 100.0;
        return (100 * (process.TotalProcessorTime - before).TotalSeconds / wall, 100 * main / wall);
    }

    public static bool Mentions(string file, string text)
    {
        if (!File.Exists(file))
        {
            return false;
        }

        using var reader = new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(text, StringComparison.Ordinal);
    }

    // The kernel counts a thread's time in ticks of a hundredth of a second, after its name in parentheses.
    private static long MainThreadTicks(Process process)
    {
        var stat = File.ReadAllText($"/proc/{process.Id}/task/{process.Id}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
    }
}
