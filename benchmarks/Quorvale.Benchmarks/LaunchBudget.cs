namespace Quorvale.Benchmarks;

/// <summary>Starts the built game as a player does, on a save of the full island.</summary>
internal static class LaunchBudget
{
    public static IEnumerable<Figure> Measure()
    {
        using var saved = FullIsland.Start();
        saved.Quit();
        var bare = BuiltGame.BareLaunch();
        var (game, ready, seconds) = BuiltGame.LaunchTimed(saved);
        using var _ = game;
        game.WaitForExit(TimeSpan.FromSeconds(5));
        game.Refresh();
        var peak = game.PeakWorkingSet64 / 1e6;
        game.Kill();
        game.WaitForExit();
        return
        [
            new("launch to a map that takes input", seconds, 3, "s",
                $"{seconds / bare:0.0} x a bare window's {bare:0.00} s; the map ready at {ready:0.00} s, the loading view's second after"),
            new("peak memory", peak, 350, "MB"),
        ];
    }
}
