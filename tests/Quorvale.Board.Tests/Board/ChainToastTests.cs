/*
 * Long presses open a toast with the whole item chain, and these tests check its pictures, its
 * lifetime and that the holdable, mergeable kinds have a section behind it. Hold supplies the
 * press and ShownItems reads the result back from the scene by image name. The discovery data of
 * the running game gives the expected pictures, so a game must be started first.
 */
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using static Quorvale.Game.Board.ItemIDConstant;

namespace Quorvale.Game.Tests.Board;

public sealed class ChainToastTests
{
    [Fact]
    public void Holding_an_item_still_shows_its_chain_for_three_seconds_with_the_unknown_levels_grey()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.LookAt((0, 0));
        game.Place(HangingGarden, 1, (0, 0));
        game.Place(MapTree, 0, (1, 0));
        var chain = DiscoveryManager.Instance.GetDiscoveryConfigUI(HangingGarden)!.itemConfigs;

        Hold(game, (0, 0));
        // The second hold comes while the first toast is up and must not replace it: the pictures
        // compared below are still those of the HangingGarden chain.
        Hold(game, (1, 0));

        game.AssertLooksRight("chain-toast");
        Assert.Equal(
            chain.Select(level => (level.GetRender(), !DiscoveryManager.Instance.IsItemDiscovered(level.itemId, level.itemLevel))),
            ShownItems().Select(image => (image.Sprite, image.Material.IsGrey)));
        // Without a grey picture the comparison above could pass with nothing undiscovered.
        Assert.Contains(ShownItems(), image => image.Material.IsGrey);

        game.Run(2);
        Assert.Empty(ShownItems());
        Hold(game, (1, 0));
        Assert.Same(game.CellAt((1, 0)).Item!.Render, ShownItems().First().Sprite);
    }

    [Fact]
    public void Every_chain_whose_items_merge_has_a_toast()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var sections = BookContent.Read().SectionsByChain();

        // Each id is placed on the same cell in turn, and fails only if it can be held, can merge
        // and still has no section.
        Assert.DoesNotContain(
            Enumerable.Range(0, 200).Except([ItemIDConstant.Castle, ItemIDConstant.Mine])
                .Where(id => ItemCatalogManager.Instance.GetItemMaxLevel(id) > 0),
            id => game.Place(id, 0, (0, 0)) is var item && item.CanCallHold() && item.CanMergeItem() && !sections.ContainsKey(id));
    }

    private static void Hold(GameDriver game, GridPoint at)
    {
        game.Press(game.PointOf(at));
        game.Run(1.2);
        game.Release();
    }

    private static IEnumerable<Image> ShownItems() =>
        SceneLoader.FindAll<Messageiteminfo>().SelectMany(entry => entry.Object.GetInChildren<Image>())
            .Where(image => image.Object.Name == "Item");
}
