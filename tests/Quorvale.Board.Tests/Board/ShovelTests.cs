/*
 * Drives the shovel as a player would, by dragging its button onto a cell and answering the
 * question that follows. The constructor puts one level 3 tree at (0, 0), and Dig performs the
 * whole gesture up to the release. The tests then check the cell, the reported events and whether
 * the shovel is still running.
 */
using Quorvale.Engine.Drawing;
using Quorvale.Game.Board;
using Quorvale.Game.Look;
using static Quorvale.Game.Board.ItemIDConstant;

namespace Quorvale.Game.Tests.Board;

public sealed class ShovelTests : AfterOpeningTest
{
    private readonly BaseItem item;

    public ShovelTests()
    {
        game.LookAt((0, 0));
        item = game.Place(MapTree, 3, (0, 0));
    }

    private int ReportedRemovals => game.DesignEvents().Count(name => name.StartsWith("ShovelRemoveData", StringComparison.Ordinal));

    [Fact]
    public void The_shovel_removes_an_item_only_when_the_player_confirms()
    {
        Dig((0, 0));
        game.Click("Keep");
        Assert.Same(item, game.CellAt((0, 0)).Item);

        Dig((0, 0), screenshot: "shovel-held");
        game.AssertLooksRight("shovel-question");
        game.Click("Remove");

        Assert.Equal(1, ReportedRemovals);
        // Reading the cell after a relaunch shows that the removal reached the save and not just
        // the open board.
        game.Relaunch();
        Assert.Null(game.ItemAt(0, 0));
    }

    [Fact]
    public void The_answer_spares_an_item_that_has_taken_the_cell_meanwhile()
    {
        Dig((0, 0));
        // The question is still open here, so the answer was asked about the tree but finds a
        // crystal in its cell.
        game.Place(Crystal, 0, (0, 0));

        game.Click("Remove");

        Assert.Equal((Crystal, 0), game.ItemAt(0, 0));
        Assert.Equal(0, ReportedRemovals);
    }

    [Fact]
    public void Neither_a_hero_nor_a_fogged_item_can_be_dug_up()
    {
        game.Place(ItemIDConstant.Character, 0, (1, 0));
        game.SetFog((0, 0), 5);

        foreach (var point in new GridPoint[] { (1, 0), (0, 0) })
        {
            Dig(point);
            // Dig has already asserted that the shovel was running before the release, so these
            // checks show that letting go over such a cell ends the drag without a question.
            Assert.False(game.IsOpen<RemoveConformationView>());
            Assert.False(ItemRemoveHelper.Instance.Shovel.IsRunning);
        }
    }

    [Fact]
    public void A_click_explains_the_shovel_and_leaves_nothing_highlighted()
    {
        game.Click("Shovel");

        game.AssertLooksRight("shovel-explained");
        Assert.Equal(SortLayer.ItemLayer, item.Object.Get<SortingGroup>()!.Layer);
        game.Click("Got it");
    }

    private void Dig(GridPoint at, string? screenshot = null)
    {
        game.Settle();
        game.Press(game.PointOf(game.ReachableButtons().Single(button => button.Object.Name == "Shovel")));
        game.GlideTo(game.PointOf(at));
        game.Run(0.4);
        // Checked while the button is still held, so that a drag that never began can't pass for a
        // refused one.
        Assert.True(ItemRemoveHelper.Instance.Shovel.IsRunning);
        if (screenshot is not null)
        {
            game.Screenshot(screenshot);
        }

        game.Release();
    }
}
