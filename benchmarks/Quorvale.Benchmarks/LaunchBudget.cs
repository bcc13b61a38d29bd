namespace Quorvale.Benchmarks;

/// <summary>Starts the built game as a player does, on a save of the full island.</summary>
internal static class LaunchBudget
{
    public static IEnumerable<Figure> Measure()
    {
        using var saved = FullIsland.Start();
        saved.Quit();
        var watch = Stopwatch.StartNew();
        using var game = BuiltGame.Launch(saved);
        var seconds = watch.Elapsed.TotalSeconds;
        game.WaitForExit(TimeSpan.FromSeconds(5));
        game.Refresh();
        var peak = game.PeakWorkingSet64 / 1e6;
        game.Kill();
        game.WaitForExit();
        return [new("launch to a map that takes input", seconds, 3, "s"), new("peak memory", peak, 350, "MB")];
    }
}
