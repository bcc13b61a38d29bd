/*
 * Checks one running game's look at three moments: as it starts, at camera size 9, and after all
 * areas are opened.
 */
using Quorvale.Engine.Drawing;

namespace Quorvale.Game.Tests.Board;

public sealed class IslandLookTests
{
    [Fact]
    public void The_island_is_drawn_locked_and_open()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.AssertLooksRight("island-start");

        Camera.Main!.Size = 9;
        game.AssertLooksRight("island-locked");

        game.OpenAllAreas();
        game.AssertLooksRight("island-open");
    }
}
