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

    /// <summary>Loading, an idle frame, a save after one change and the drawing work of a frame on the island, tenfold and a hundredfold.</summary>
    public static IEnumerable<Figure> LargeBoard()
    {
        var normal = OnBoard(times: 1);
        var tenfold = OnBoard(times: 10);
        var hundredfold = OnBoard(times: 100);
        yield return Growth("tenfold board, loading", tenfold.Load, normal.Load, 8);
        yield return Growth("hundredfold board, loading", hundredfold.Load, normal.Load, 80);
        yield return Growth("tenfold board, idle frame", tenfold.Idle, normal.Idle, 3);
        yield return Growth("hundredfold board, idle frame", hundredfold.Idle, normal.Idle, 3);
        yield return Growth("tenfold board, save after one change", tenfold.Save, normal.Save, 2);
        yield return Growth("hundredfold board, save after one change", hundredfold.Save, normal.Save, 10);
        yield return Growth("hundredfold board, drawing work of a frame", hundredfold.Drawing, normal.Drawing, 1.5);
    }

    /// <summary>A save after one change on the valley, with all its areas open, tenfold and a hundredfold.</summary>
    public static IEnumerable<Figure> ValleyBoard()
    {
        var normal = SaveOnValley(times: 1);
        var tenfold = SaveOnValley(times: 10);
        var hundredfold = SaveOnValley(times: 100);
        yield return Growth("tenfold valley, save after one change", tenfold, normal, 2);
        yield return Growth("hundredfold valley, save after one change", hundredfold, normal, 10);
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

    private const string ValleyFile = "maps/valley.json";

    private static void Multiply(JsonArray areas, int times)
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

    private static (double Load, double Idle, double Save, double Drawing) OnBoard(int times)
    {
        using var content = new ContentCopy();
        content.Edit(MapPlan.IslandFile, map => Multiply(map["areas"]!.AsArray(), times));
        using var game = FullIsland.Start(content.Options);
        var idle = Timing.WarmMedian(IdleFrames, () => game.Step());
        var save = SaveAfterOneChange(game);
        game.LookAt((0, 0));
        game.Run(1);
        var drawing = Timing.WarmMedian(200, () => Renderer.ListPictures());
        return (Timing.Median(3, () => Timing.Milliseconds(() => game.Relaunch())), idle, save, drawing);
    }

    private static double SaveOnValley(int times)
    {
        using var content = new ContentCopy();
        content.Edit(ValleyFile, map => Multiply(map["areas"]!.AsArray(), times));
        using var game = GameDriver.Start(Saves.OnValley(12), content.Options);
        game.CloseViews();
        game.OpenAllAreas();
        game.Run(1);
        return SaveAfterOneChange(game, game.Board.GetUnlockCell().First(cell => cell.Item is { } item && item.CanMoveItem()).Point);
    }

    /// <summary>One cell's item goes up a level or back down, and then the frame's changes are committed.</summary>
    private static double SaveAfterOneChange(GameDriver game, GridPoint? at = null)
    {
        var cell = game.CellAt(at ?? (0, 0));
        var (itemId, level) = (cell.Item!.MyItemID, cell.Item.Level);
        var step = 0;
        return Timing.Median(31, () =>
        {
            cell.RemoveItem();
            cell.AddItem(itemId, level + (step++ % 2));
            return Timing.Milliseconds(game.Services.Commit);
        });
    }

    private static Figure Growth(string name, double large, double normal, double limit) =>
        new(name, large / normal, limit, "x", $"{large:0.000} ms / {normal:0.000} ms");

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
