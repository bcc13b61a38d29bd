/*
 * Plays the exchange of the hill's landmark for one kept in the storage, from the tap on the plot
 * to the answer in the pop-up. A pick changes the standing landmark at once but only for a trial:
 * OK swaps it with the storage, and No brings back the old one. Items under a larger landmark are
 * moved aside for the trial and must return to their cells. StartWithHillTower and OpenExchange
 * bring the game to the point where a pick can be made, and relaunches prove that the save agrees
 * with the screen.
 */
using System.Text.Json.Nodes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Meta;

namespace Quorvale.Game.Tests.Meta;

/// <summary>The hill's landmark exchanged for another held in the landmark storage, by the mouse.</summary>
public sealed class LandmarkExchangeTests : IDisposable
{
    private const int Hill = 226;
    /// <summary>
    /// The area id of the hill, used as the key for its standing landmark and for its saved data.
    /// </summary>
    private const int Place = 1;

    private static readonly GridPoint Plot = (8, 3);

    private readonly ContentCopy content = new();
    private GameDriver game = null!;

    private static MetaLandmarkItemHelper Landmarks => MetaLandmarkItemHelper.Instance;

    private static MetaLandmarkStorageManager Storage => MetaLandmarkStorageManager.Instance;

    private static MetaLandmarkExchangeView View => GameplayUIManager.Instance.GetView<MetaLandmarkExchangeView>();

    /// <summary>
    /// Read anew each time, because a relaunch builds the landmark again.
    /// </summary>
    private static MetaLandmarkItem Standing => Landmarks.Standing[Place];

    public void Dispose()
    {
        game.Dispose();
        content.Dispose();
    }

    [Fact]
    public void Keeping_a_pick_swaps_it_with_the_first_landmark_in_the_storage_and_survives_a_relaunch()
    {
        StartWithHillTower();
        OpenExchange();
        var entries = View.Containers[0].Items;
        // The first entry is the landmark now standing, marked, framed and without a count. The
        // second is the one in the storage, with its count of 1.
        Assert.Equal([(Hill, 0, true, true, ""), (Hill, 1, false, false, "1")],
            entries.Select(entry => (entry.itemId, entry.level, entry.IsMarked, entry.IsFramed, entry.CountText)));
        Assert.False(View.Containers[1].Object.IsActiveSelf);
        Assert.Equal("Windmill", View.LandmarkName);

        game.Click(entries[1]);
        game.Run(0.5);
        Assert.Equal((Hill, 1), (Standing.MyItemID, Standing.Level));
        // The new level already shows, yet the exchange is still open until the pop-up is
        // answered.
        Assert.True(Standing.IsExchanging());
        // Each cell must point to this same landmark, or a tap on part of the plot would reach
        // something else.
        Assert.All(Standing.Cells, cell => Assert.Same(Standing, cell.Item));
        game.AssertLooksRight("valley-landmark-exchange");

        Answer("OK");
        Assert.False(View.IsActive);
        Assert.Null(Landmarks.tempSelectedItem);
        // The pick leaves the storage and the old landmark takes its place, so the number of
        // landmarks owned stays the same.
        Assert.Equal((0, 1), (Storage.GetItemCount(Hill, 1), Storage.GetItemCount(Hill, 0)));

        game.Relaunch();
        game.RunUntil(() => Valley.IsOpen);
        Assert.Equal(1, Standing.Level);
    }

    [Fact]
    public void Taking_a_pick_back_or_picking_the_first_again_leaves_the_storage_as_it_was()
    {
        StartWithHillTower();
        OpenExchange();
        game.Click(View.Containers[0].Items[1]);
        Answer("No");
        Assert.Equal(0, Standing.Level);
        Assert.False(View.IsActive);
        Assert.Equal((1, 0), (Storage.GetItemCount(Hill, 1), Storage.GetItemCount(Hill, 0)));

        OpenExchange();
        game.Click(View.Containers[0].Items[1]);
        // Picking the entry that stood there first ends the trial without an answer, which is why
        // the view is left by its own Close button.
        game.Click(View.Containers[0].Items[0]);
        Assert.False(Standing.IsExchanging());
        Assert.Equal(0, Standing.Level);
        // Other views may have a button of the same name, so only one inside this view is taken.
        game.Click(game.ReachableButtons().First(button => button.Object.Name == "Close" && button.Object.IsWithin(View.Object)));
        Assert.Equal((1, 0), (Storage.GetItemCount(Hill, 1), Storage.GetItemCount(Hill, 0)));
        // The saved level is checked as well as the storage, since a trial left in the save would
        // come back at the next load.
        Assert.Equal(0, Landmarks.data.landmarkData[Place].level);
    }

    [Fact]
    public void A_larger_pick_moves_the_items_under_it_aside_and_a_revert_puts_them_back()
    {
        // The tower stands on the plot and one more column to its left, where a lamb and a coin lie.
        content.Edit("chains/hill-landmark.json", chain => chain["levels"]![1]!["footprint"] = JsonNode.Parse("[[0,0],[1,0],[0,1],[1,1],[-1,0],[-1,1]]"));
        // The footprint has to be edited before this, as the game is started with the options of
        // that content copy.
        StartWithHillTower();
        game.Place(1, 0, (7, 3));
        // The lamb is already there at the start. The plot begins at (8, 3), so a column at -1
        // covers (7, 3) and (7, 4), where the coin and the lamb lie.
        Assert.Equal((201, 0), game.ItemAt(7, 4));
        var (coins, lambs) = (game.CountItems(1, 0), game.CountItems(201, 0));
        OpenExchange();

        game.Click(View.Containers[0].Items[1]);
        // The usual four cells plus the two of the added column.
        Assert.Equal(6, Standing.Cells.Count);
        // The items moved aside stay on the board, so the totals must not change.
        Assert.Equal((coins, lambs), (game.CountItems(1, 0), game.CountItems(201, 0)));
        Assert.Equal(2, Landmarks.Displaced.Count);
        Assert.All(Landmarks.Displaced, moved => Assert.NotEqual(moved.From, moved.Item.MyCell));
        // The new cells are saved too, so an item moved aside is in the save even while the pick
        // is undecided.
        Assert.All(Landmarks.Displaced, moved => Assert.NotNull(MetaDataManager.Instance.GetCellData(Place, moved.Item.MyCell.CellId)?.itemData));

        Answer("No");
        Assert.Equal((1, 0), game.ItemAt(7, 3));
        Assert.Equal((201, 0), game.ItemAt(7, 4));
        // The items must be back in the save as well as on the screen, so the same cells are read
        // after a new load.
        game.Relaunch();
        game.RunUntil(() => Valley.IsOpen);
        Assert.Equal((1, 0), game.ItemAt(7, 3));
        Assert.Equal((201, 0), game.ItemAt(7, 4));
    }

    private void StartWithHillTower()
    {
        // The game is told not to wait for the map, as it starts in the valley; the next line
        // waits for that instead.
        game = GameDriver.Start(Valley.At(), content.Options with { WaitsForMap = false });
        game.RunUntil(() => Valley.IsOpen);
        // The hill opens at the valley's level 3, as it is shown.
        MetaDataManager.MetaPlayerLevel.SetValue(2);
        Storage.AddItem(Hill, 1);
        // The level and the stored tower are in the save by now, and loading it again opens the
        // hill with its landmark standing.
        game.Relaunch();
        game.RunUntil(() => Valley.IsOpen);
    }

    /// <summary>Presses a button of the keep-or-revert pop-up over the pick, once it has grown and the camera has made room for it.</summary>
    private void Answer(string text)
    {
        game.Run(1);
        // Single makes the test fail if no button, or more than one, has this text.
        game.Click(Standing.ConfirmationPopup.Object.GetInChildren<Button>().Single(button => button.Object.GetInChildren<Label>().Any(label => label.Text == text)));
    }

    private void OpenExchange()
    {
        // The camera must show the plot before the tap, since a tap goes to a place on the screen.
        game.LookAt(Plot);
        game.Tap(Plot);
        game.Run(0.5);
        Assert.True(Standing.ChangePopup.IsActive);
        game.Click(Standing.ChangePopup.Object.GetInChildren<Button>().Single());
        Assert.True(View.IsActive);
        // The landmark being exchanged is held here while the view is open, and it is null again
        // once the exchange is kept.
        Assert.Same(Standing, Landmarks.tempSelectedItem);
    }
}
