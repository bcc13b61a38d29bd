using System.Globalization;
using System.Text.Json.Nodes;
using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.State;

namespace Quorvale.Benchmarks;

internal static class LogicBudget
{
    private const int IdleFrames = 1200;
    private const int BoardRounds = 5;

    public static IEnumerable<Figure> IdleFrame()
    {
        using var game = FullIsland.Start();
        yield return new("idle frame, median", Timing.WarmMedian(IdleFrames, () => game.Step()), 0.5, "ms",
            $"{game.Board.GetAllItems().Count} items");

        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        game.Step(IdleFrames);
        yield return new(
            "idle frame, allocated", (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / 1024.0 / IdleFrames, 1, "KB");
    }

    public static IEnumerable<Figure> LargeMerge()
    {
        using var game = FullIsland.Start();
        var save = Timing.WarmMedian(50, () =>
        {
            // The island's record, serialised whole and committed as a merge commits it: the pieces that changed are written.
            DataManager.Instance.SaveOtherData("Benchmark", $"{Stopwatch.GetTimestamp()}");
            DataManager.Instance.SavePlayerData();
            game.Services.Commit();
        });
        var worst = Timing.Median(15, () => WorstFrameOfMerge(game));
        yield return new("worst frame of a 25-item merge / one save", worst / save, 5, "x", $"{worst:0.00} ms / {save:0.00} ms");
    }

    /// <summary>
    /// Loading, an idle frame, a save after one change and the drawing work of a frame on the island, tenfold and a hundredfold,
    /// each against the island as it ships. The machine that measures is shared, and a busy moment slows whatever runs in it:
    /// measured one board after the other, a board that happened to run in a quiet moment decided the ratio, and the figures
    /// swung across their limits with the load. So the three boards take turns in one process, round after round, in an order
    /// that turns about (1x, 10x, 100x, then 100x, 10x, 1x), each side of a round is the least of several measurements, which a
    /// busy moment can only lengthen, and a figure is the median of the rounds' ratios, which one busy round cannot decide.
    /// </summary>
    public static IEnumerable<Figure> LargeBoard()
    {
        using var normal = new LargeIsland(times: 1);
        using var tenfold = new LargeIsland(times: 10);
        using var hundredfold = new LargeIsland(times: 100);
        TakeTurns(normal, tenfold, hundredfold);

        yield return Growth("tenfold board, loading", tenfold.Loads, normal.Loads, 8);
        yield return Growth("hundredfold board, loading", hundredfold.Loads, normal.Loads, 80);
        yield return Growth("tenfold board, idle frame", tenfold.Idles, normal.Idles, 3);
        yield return Growth("hundredfold board, idle frame", hundredfold.Idles, normal.Idles, 3);
        yield return Growth("tenfold board, save after one change", tenfold.Saves, normal.Saves, 2);
        yield return Growth("hundredfold board, save after one change", hundredfold.Saves, normal.Saves, 10);
        yield return Growth("hundredfold board, drawing work of a frame", hundredfold.Drawings, normal.Drawings, 1.5);
    }

    /// <summary>
    /// A save after one change on the valley, with all its areas open, tenfold and a hundredfold, taking turns as the island's
    /// boards do: a save takes a tenth of a millisecond, and a busy moment had decided the ratio.
    /// </summary>
    public static IEnumerable<Figure> ValleyBoard()
    {
        using var normal = new LargeValley(times: 1);
        using var tenfold = new LargeValley(times: 10);
        using var hundredfold = new LargeValley(times: 100);
        TakeTurns(normal, tenfold, hundredfold);
        yield return Growth("tenfold valley, save after one change", tenfold.Saves, normal.Saves, 2);
        yield return Growth("hundredfold valley, save after one change", hundredfold.Saves, normal.Saves, 10);
    }

    /// <summary>Round after round, each board takes its turn, in an order that turns about so that none always comes first.</summary>
    private static void TakeTurns(params ITakesTurns[] boards)
    {
        for (var round = 0; round < BoardRounds; round++)
        {
            foreach (var board in round % 2 == 0 ? boards : boards.Reverse())
            {
                board.TakeTurn();
            }
        }
    }

    public static IEnumerable<Figure> Restarts()
    {
        using var game = FullIsland.Start();
        var before = MemoryAfterRestarts(game, 2);
        var after = MemoryAfterRestarts(game, 50);
        yield return new("managed memory growth over 50 restarts", 100 * ((after / before) - 1), 10, "%",
            $"{before / 1e6:0} MB to {after / 1e6:0} MB");
    }

    private static double WorstFrameOfMerge(GameDriver game)
    {
        var square = from x in Enumerable.Range(-2, 5) from z in Enumerable.Range(-2, 5) select new GridPoint(x, z);
        game.Place(ItemIDConstant.Crystal, level: 0, at: square);

        // A taller item in front of the square would take the press, as it would a player's.
        var front = from x in Enumerable.Range(3, 2) from z in Enumerable.Range(-3, 7) select game.Board.CellAt(new GridPoint(x, z));
        foreach (var cell in front.Where(cell => cell?.Item is { MyItemID: not (ItemIDConstant.Castle or ItemIDConstant.Mine) }))
        {
            cell!.RemoveItem();
        }

        game.LookAt((0, 0));
        game.Run(1);
        game.Press(game.PointOf((2, 2)));
        game.GlideTo(game.PointOf((0, 0)));
        game.Run(0.3);
        Pointer.ReportRelease();
        var worst = Enumerable.Range(0, 150).Max(_ => Timing.Milliseconds(() => game.Step()));
        return game.CountItems(ItemIDConstant.Crystal, level: 0) == 0
            ? worst
            : throw new InvalidOperationException("The merge did not happen.");
    }

    internal const string ValleyFile = "maps/valley.json";

    internal static void Multiply(JsonArray areas, int times)
    {
        foreach (var (copy, area) in from copy in Enumerable.Range(1, times - 1) from area in areas.ToList() select (copy, area))
        {
            if (area["id"]!.GetValue<int>() < 100)
            {
                var twin = area.DeepClone();
                twin["id"] = area["id"]!.GetValue<int>() + (100 * copy);
                twin["corner"]![0] = area["corner"]![0]!.GetValue<int>() + (100 * copy);
                areas.Add(twin);
            }
        }
    }

    /// <summary>One cell's item goes up a level or back down, and then the frame's changes are committed.</summary>
    internal static double SaveAfterOneChange(GameDriver game, GridPoint? at = null, int samples = 31)
    {
        var cell = game.CellAt(at ?? (0, 0));
        var (itemId, level) = (cell.Item!.MyItemID, cell.Item.Level);
        var step = 0;
        return Timing.Median(samples, () =>
        {
            cell.RemoveItem();
            cell.AddItem(itemId, level + (step++ % 2));
            return Timing.Milliseconds(game.Services.Commit);
        });
    }

    /// <summary>The median of the rounds' ratios, with the range of the ratios and each side's median beside it.</summary>
    private static Figure Growth(string name, List<double> large, List<double> normal, double limit)
    {
        var ratios = large.Zip(normal, (each, baseline) => each / baseline).ToList();
        return new(name, Timing.Median(ratios), limit, "x", string.Create(CultureInfo.InvariantCulture,
            $"{Timing.Median(large):0.000} ms / {Timing.Median(normal):0.000} ms; {ratios.Count} rounds {ratios.Min():0.00}-{ratios.Max():0.00}x"));
    }

    private static double MemoryAfterRestarts(GameDriver game, int restarts)
    {
        for (var i = 0; i < restarts; i++)
        {
            SceneManager.Instance.RestartGame();
            game.AwaitRestart();
        }

        game.Logger.Messages.Clear();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
