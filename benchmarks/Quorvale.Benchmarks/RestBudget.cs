namespace Quorvale.Benchmarks;

/// <summary>
/// What the built game costs while the player does nothing on the map, measured from outside as a system monitor sees it,
/// against a bare window at the same frame cap: in front, behind another window, and while another window has the keyboard.
/// </summary>
internal static class RestBudget
{
    private const int RestSeconds = 30;
    private const int HiddenSeconds = 15;
    private const int SettleSeconds = 3;

    public static IEnumerable<Figure> Measure()
    {
        using var saved = GameDriver.Start(Saves.AfterTutorial);
        saved.Quit();

        var bare = MeasureBare();
        using var game = BuiltGame.Launch(saved);
        try
        {
            BuiltGame.Focus("Quorvale");
            Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
            var atRest = BuiltGame.Cpu(game, RestSeconds);

            var covered = Beside(game, BuiltGame.LaunchBareWindow(0, 0, 0, 0, HiddenSeconds + (2 * SettleSeconds)));
            var unfocused = Beside(game, BuiltGame.LaunchBareWindow(0, 0, 64, 64, HiddenSeconds + (2 * SettleSeconds)), focus: true);
            return
            [
                Ratio("CPU at rest on the map, whole process", atRest.Process, bare.Process, 3),
                Ratio("CPU at rest, main thread", atRest.MainThread, bare.MainThread, double.PositiveInfinity),
                Ratio("CPU at rest, window covered", covered, bare.Process, 1.5),
                Ratio("CPU at rest, window unfocused", unfocused, bare.Process, 1.5),
            ];
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    /// <summary>The bare window by itself, so that nothing else takes the processor from it.</summary>
    private static (double Process, double MainThread) MeasureBare()
    {
        using var bare = BuiltGame.LaunchBareWindow(0, 0, 1280, 720, RestSeconds + (2 * SettleSeconds));
        Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
        var cost = BuiltGame.Cpu(bare, RestSeconds);
        bare.WaitForExit();
        return cost;
    }

    private static double Beside(Process game, Process other, bool focus = false)
    {
        using var _ = other;
        Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
        if (focus)
        {
            BuiltGame.Focus("Bare");
        }

        var cost = BuiltGame.Cpu(game, HiddenSeconds).Process;
        other.WaitForExit();
        return cost;
    }

    private static Figure Ratio(string name, double ours, double bare, double limit) =>
        new(name + " / a bare window", ours / bare, limit, "x", $"{ours:0.0} % / {bare:0.0} % of a core");
}
