namespace Quorvale.Benchmarks;

/// <summary>Starts the built game as a player does, on a save of the full island: the build's first launch, then the next.</summary>
internal static class LaunchBudget
{
    public static IEnumerable<Figure> Measure()
    {
        using var saved = FullIsland.Start();
        saved.Quit();
        var bare = BuiltGame.BareLaunch();

        // The first launch of a build checks the content; a later one on the same files trusts that check.
        var (first, firstReady, firstPeak) = LaunchOnce(saved);
        var (seconds, ready, peak) = LaunchOnce(saved);
        return
        [
            new("launch to a map that takes input", seconds, 3, "s",
                $"{seconds / bare:0.0} x a bare window's {bare:0.00} s; the map ready at {ready:0.00} s, the loading view's second after"),
            new("a build's first launch, checking the content", first, 3, "s",
                $"{first / bare:0.0} x a bare window's; the map ready at {firstReady:0.00} s"),
            new("peak memory", Math.Max(firstPeak, peak), 350, "MB", $"{firstPeak:0} MB at the first launch, {peak:0} MB at the next"),
        ];
    }

    private static (double Seconds, double Ready, double Peak) LaunchOnce(GameDriver saved)
    {
        var (game, ready, seconds) = BuiltGame.LaunchTimed(saved);
        using var _ = game;
        game.WaitForExit(TimeSpan.FromSeconds(5));
        game.Refresh();
        var peak = game.PeakWorkingSet64 / 1e6;
        game.Kill();
        game.WaitForExit();
        return (seconds, ready, peak);
    }
}
