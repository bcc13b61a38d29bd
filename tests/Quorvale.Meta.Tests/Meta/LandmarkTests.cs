/*
 * Checks which landmark stands on place 1 of the valley after a start, and that it stays put under
 * taps and drags. Each test gets a fresh valley that Dispose ends, and finds the landmark through
 * the helper's Standing, which is keyed by place. Tests that change the chosen landmark or unlock
 * the area relaunch and wait until the valley is open before they look again.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Meta;

namespace Quorvale.Game.Tests.Meta;

public sealed class LandmarkTests : IDisposable
{
    private const int Hill = 226;
    private const int Place = 1;

    private static readonly GridPoint Plot = (8, 3);

    private readonly GameDriver game = Valley.Start();

    private static MetaLandmarkItemHelper Landmarks => MetaLandmarkItemHelper.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_place_shows_its_default_on_a_first_start_covering_four_cells_that_do_not_save_it()
    {
        var landmark = Landmarks.Standing[Place];
        Assert.Equal((Hill, 0), (landmark.MyItemID, landmark.Level));
        Assert.Equal(4, landmark.Cells.Count);
        Assert.All(landmark.Cells, cell => Assert.Same(landmark, cell.Item));
        // The four cells point at one and the same item on the board, yet their records hold no
        // item data.
        Assert.All(landmark.Cells, cell => Assert.Null(MetaDataManager.Instance.GetCellData(Place, cell.CellId)?.itemData));
        Assert.True(landmark.IsItemBlock());

        game.LookAt(Plot);
        game.AssertLooksRight("valley-landmark");
    }

    [Fact]
    public void A_locked_area_shows_its_default_whatever_was_chosen_and_an_open_one_shows_the_choice()
    {
        // Level 2 is chosen while the area is locked, so the first relaunch still shows level 0.
        // The choice is not made again after the unlock, so the level 2 seen then also proves that
        // it was stored.
        Landmarks.AddLandmarkToMapping(Hill, 2, Place);
        game.Relaunch();
        game.RunUntil(() => Valley.IsOpen);
        Assert.Equal(0, Landmarks.Standing[Place].Level);

        MetaDataManager.Instance.AddToUnlockArea(Place);
        game.Relaunch();
        game.RunUntil(() => Valley.IsOpen);
        Assert.Equal(2, Landmarks.Standing[Place].Level);
        game.LookAt(Plot);
        game.AssertLooksRight("valley-landmark-open");
    }

    [Fact]
    public void A_landmark_ignores_taps_and_drags()
    {
        MetaDataManager.Instance.AddToUnlockArea(Place);
        game.Relaunch();
        game.RunUntil(() => Valley.IsOpen);
        var taps = 0;
        AreaManager.Instance.RegisterOnItemClick((_, _, _) => taps++);

        game.Tap(Plot);
        game.Drag(Plot, (7, 3));

        Assert.Equal(0, taps);
        // The tap counter would not reveal a move, so both ends of the drag are checked as well.
        Assert.Same(Landmarks.Standing[Place], game.CellAt(Plot).Item);
        Assert.IsNotType<MetaLandmarkItem>(game.CellAt((7, 3)).Item);
    }
}
