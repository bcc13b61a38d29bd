using Quorvale.Game.Framework;

namespace Quorvale.Benchmarks;

/// <summary>The valley with all its areas open and its areas copied side by side, quit between its turns.</summary>
internal sealed class LargeValley : ITakesTurns
{
    private const int Medians = 3;

    private readonly ContentCopy content = new();
    private readonly GameDriver game;

    public LargeValley(int times)
    {
        content.Edit(LogicBudget.ValleyFile, map => LogicBudget.Multiply(map["areas"]!.AsArray(), times));
        game = GameDriver.Start(Quorvale.Testing.Saves.OnValley(12), content.Options);
        game.CloseViews();
        game.OpenAllAreas();
        game.Run(1);
        game.Quit();
    }

    /// <summary>The least median of each turn, in milliseconds.</summary>
    public List<double> Saves { get; } = [];

    public void TakeTurn()
    {
        game.Relaunch();
        if (SceneManager.CurrentScene != BuildInSceneName.META_GAMEPLAY_SCENE)
        {
            throw new InvalidOperationException($"The valley's save starts on {SceneManager.CurrentScene}.");
        }

        game.CloseViews();
        game.Run(1);
        var at = game.Board.GetUnlockCell().First(cell => cell.Item is { } item && item.CanMoveItem()).Point;

        // What loading and the boards before this one left behind is collected first, as in a process of the board's own.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Saves.Add(Enumerable.Range(0, Medians).Min(_ => LogicBudget.SaveAfterOneChange(game, at)));
        game.Quit();
    }

    public void Dispose()
    {
        game.Dispose();
        content.Dispose();
    }
}
