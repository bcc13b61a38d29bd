/*
 * Checks the item catalogue against itself, then its behaviour when a chain is not loaded. The
 * first test builds every level of every chain and follows its upgrade; the second removes a chain
 * and lets placing an item bring it back.
 */
using Quorvale.Game.Board;
using static Quorvale.Game.Board.ItemIDConstant;

namespace Quorvale.Game.Tests.Board;

public sealed class CatalogueTests : AfterOpeningTest
{
    private static ItemCatalogManager Catalogue => ItemCatalogManager.Instance;

    [Fact]
    public void Every_item_can_be_built_and_merges_into_one_that_exists()
    {
        var items = Catalogue.Items.Values.SelectMany(chain => chain.items.Values).Select(level => level.baseItem.Build()).ToList();

        Assert.All(items.Where(item => !item.isFinalItem), item =>
        {
            // An item may upgrade within its own chain, as from level 1 to 2, but never into its
            // own level.
            Assert.NotEqual((item.MyItemID, item.Level), (item.UpgradeItemID, item.UpgradeItemLevel));
            Assert.NotNull(Catalogue.GetItemRender(item.UpgradeItemID, item.UpgradeItemLevel));
        });
        // Each character level must be the result of exactly one non-final item: a level nobody
        // makes, or one made twice, breaks the equality.
        Assert.Equal(
            Catalogue.GetItemContainer(ItemIDConstant.Character)!.items.Keys,
            items.Where(item => item is { isFinalItem: false, UpgradeItemID: ItemIDConstant.Character })
                .Select(item => item.UpgradeItemLevel).Order());
    }

    [Fact]
    public void An_unloaded_chain_has_fallbacks_and_is_loaded_when_one_of_its_items_is_placed()
    {
        game.ClearBoard();
        Catalogue.Items.Remove("map-tree");
        Assert.Equal((0, ""), (Catalogue.GetItemMaxLevel(MapTree), Catalogue.GetItemName(MapTree, 1)));
        Assert.NotNull(Catalogue.GetItemRender(MapTree, 1));

        game.CellAt((0, 0)).AddItem(MapTree, 1);
        // Placing from an unloaded chain does not finish within the call: the cell is still empty
        // here and filled two steps later.
        Assert.Null(game.ItemAt(0, 0));
        game.Step(2);

        Assert.Equal((MapTree, 1), game.ItemAt(0, 0));
        Assert.Null(Catalogue.GetItemRender(MapTree, Catalogue.GetItemMaxLevel(MapTree) + 1));
    }
}
