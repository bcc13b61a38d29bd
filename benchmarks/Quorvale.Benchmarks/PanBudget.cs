using Quorvale.Desktop;
using Quorvale.Engine.Assets;
using Quorvale.Engine.Input;
using Quorvale.Game.Framework;

namespace Quorvale.Benchmarks;

/// <summary>
/// The map glides under the camera, frame by frame through the real window at the game's frame cap, and a bare window runs
/// the same span in the same process: their use of the processor and their frame times side by side.
/// </summary>
internal static class PanBudget
{
    private const double Seconds = 10;

    // About as fast as a hand drags the map, there and back.
    private const float Reach = 3;
    private const float SecondsPerSwing = 6;

    public static IEnumerable<Figure> Measure()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Run(3);
        using var window = new GameWindow(game.Logger);
        window.Open(Picture.Get("icons/app"));
        var start = CameraMovement.Instance.Position;
        var frame = 0;
        var ours = Run(() =>
        {
            var angle = frame++ / 60f / SecondsPerSwing * MathF.Tau;
            // Placed as a pan that follows the hand places it, so that the camera's own frame leaves it there.
            CameraMovement.Instance.MoveToDiration(
                start + (Reach * ((MapSpace.Right * MathF.Sin(angle)) + (MapSpace.Up * 0.4f * MathF.Sin(angle * 2)))), lerpFactor: 1e6f);
            game.Step(draw: window.Draw);
        });

        using var bareWindow = new BareWindow(0, 0, (int)Screen.Width, (int)Screen.Height);
        var bare = Run(bareWindow.Frame);
        return
        [
            new("CPU while panning / a bare window", ours.Cpu / bare.Cpu, double.PositiveInfinity, "x",
                $"{ours.Cpu:0.0} % / {bare.Cpu:0.0} % of a core"),
            new("frame time while panning, median / a bare window", ours.Median / bare.Median, double.PositiveInfinity, "x",
                $"{ours.Median:0.00} ms / {bare.Median:0.00} ms"),
            new("frame time while panning, p95", ours.P95, 20, "ms", $"bare window {bare.P95:0.00} ms"),
        ];
    }

    private static (double Cpu, double Median, double P95) Run(Action frame)
    {
        var self = Process.GetCurrentProcess();
        List<double> times = [];
        var cpuBefore = self.TotalProcessorTime;
        var frameWatch = new Stopwatch();
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < Seconds;)
        {
            frameWatch.Restart();
            frame();
            times.Add(frameWatch.Elapsed.TotalMilliseconds);
            BareWindow.Pace(frameWatch);
        }

        self.Refresh();
        var cpu = 100 * (self.TotalProcessorTime - cpuBefore).TotalSeconds / Seconds;
        times.Sort();
        return (cpu, times[times.Count / 2], times[(int)(times.Count * 0.95)]);
    }
}
