/*
 * Starts a driver after the tutorial, refills its opened board, then relaunches so that callers
 * measure a board loaded from its save. The caller disposes the returned driver.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Framework;

namespace Quorvale.Benchmarks;

internal static class FullIsland
{
    private static readonly int[] PlainChains =
        [ItemIDConstant.MapTree, ItemIDConstant.HangingGarden, ItemIDConstant.WheatPlant, ItemIDConstant.Coin];

    /// <summary>The whole map open, free of fog and full of items, with no view over it.</summary>
    public static GameDriver Start(DriverOptions? options = null)
    {
        var game = GameDriver.Start(Saves.AfterTutorial, options);
        game.OpenAllAreas();
        game.ClearBoard();
        foreach (var (index, cell) in game.Board.GetUnlockCell().Where(cell => !cell.HasItem).Index())
        {
            // Level and chain cycle separately, giving twelve pairs before a repeat: index 5 is
            // level 2 of HangingGarden.
            cell.CreateObject(index % 3, PlainChains[index % PlainChains.Length], null, null, 0, false);
        }

        game.Relaunch();
        GameplayUIManager.StopUIInteraction = true;
        game.Run(5);
        return game;
    }
}
