using System.Reflection;

namespace Quorvale.Benchmarks;

/// <summary>Starts the built game as a player does, on a save of the full island.</summary>
internal static class LaunchBudget
{
    private const string MapTakesInput = "ViewClose:LoadingView";

    // The game's own output, compiled ahead of time, and not the copy of its assemblies beside the benchmarks.
    private static readonly string GameFolder = typeof(LaunchBudget).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == "GameFolder").Value!;

    public static IEnumerable<Figure> Measure()
    {
        using var saved = FullIsland.Start();
        saved.Quit();
        var journal = Path.Combine(saved.DataFolder, "telemetry.jsonl");
        File.Delete(journal);

        var watch = Stopwatch.StartNew();
        string[] arguments =
            [Path.Combine(GameFolder, "Quorvale.dll"), "--data-dir", saved.DataFolder, "--account-dir", saved.AccountFolder];
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true })!;
        while (!Mentions(journal, MapTakesInput))
        {
            if (game.WaitForExit(milliseconds: 20))
            {
                throw new InvalidOperationException(game.StandardError.ReadToEnd());
            }
        }

        var seconds = watch.Elapsed.TotalSeconds;
        game.WaitForExit(TimeSpan.FromSeconds(5));
        game.Refresh();
        var peak = game.PeakWorkingSet64 / 1e6;
        game.Kill();
        game.WaitForExit();
        return [new("launch to a map that takes input", seconds, 3, "s"), new("peak memory", peak, 350, "MB")];
    }

    private static bool Mentions(string file, string text)
    {
        if (!File.Exists(file))
        {
            return false;
        }

        using var reader = new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(text, StringComparison.Ordinal);
    }
}
