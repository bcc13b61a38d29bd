using Quorvale.Engine.Drawing;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;

namespace Quorvale.Benchmarks;

/// <summary>
/// The full island with its areas copied side by side, made once and then quit, so that it can take its turn beside other
/// boards in the same process: only one game runs at a time.
/// </summary>
internal sealed class LargeIsland : ITakesTurns
{
    private const int LoadsPerTurn = 1;
    private const int Medians = 3;
    private const int IdleFrames = 400;
    private const int SavesPerMedian = 31;
    private const int DrawingFrames = 100;

    private readonly ContentCopy content = new();
    private readonly GameDriver game;
    private readonly int items;

    public LargeIsland(int times)
    {
        content.Edit(MapPlan.IslandFile, map => LogicBudget.Multiply(map["areas"]!.AsArray(), times));
        game = FullIsland.Start(content.Options);
        items = game.Board.GetAllItems().Count;
        game.Quit();
    }

    /// <summary>The least load of each turn, in milliseconds: quitting the running game and starting it again on the save.</summary>
    public List<double> Loads { get; } = [];

    public List<double> Idles { get; } = [];

    public List<double> Saves { get; } = [];

    public List<double> Drawings { get; } = [];

    /// <summary>Starts the board, times its loading, an idle frame, a save and the drawing work of a frame, and quits it.</summary>
    public void TakeTurn()
    {
        game.Relaunch();
        Loads.Add(Enumerable.Range(0, LoadsPerTurn).Min(_ =>
        {
            // What the boards before this one left behind is collected first: a process of its own would not carry it.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            return Timing.Milliseconds(() => game.Relaunch());
        }));
        GameplayUIManager.StopUIInteraction = true;
        game.Run(5);
        if (game.Board.GetAllItems().Count != items)
        {
            throw new InvalidOperationException($"The board was made with {items} items and loads {game.Board.GetAllItems().Count}.");
        }

        Idles.Add(Timing.LeastWarmMedian(Medians, IdleFrames, () => game.Step()));
        Saves.Add(Enumerable.Range(0, Medians).Min(_ => LogicBudget.SaveAfterOneChange(game, samples: SavesPerMedian)));
        game.LookAt((0, 0));
        game.Run(1);
        Drawings.Add(Timing.LeastWarmMedian(Medians, DrawingFrames, () => Renderer.ListPictures()));
        game.Quit();
    }

    public void Dispose()
    {
        game.Dispose();
        content.Dispose();
    }
}
