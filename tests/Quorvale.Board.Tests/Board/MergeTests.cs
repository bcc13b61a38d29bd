/*
 * Checks what a drop on equal items makes: how many products, where they land, which events fire
 * and what is left over. Most tests lay out a connected group with its last member apart on Hand,
 * then drag that member onto Patch[0] or pass both cells to ItemSwitchAndMergeHelper; one calls
 * ItemUpgradeManager directly with a ready group.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.State;
using static Quorvale.Game.Board.ItemIDConstant;

namespace Quorvale.Game.Tests.Board;

public sealed class MergeTests
{
    private const int FennelBelongings = 61;
    private const int Topiary = 71;

    private static readonly GridPoint Hand = (2, 2);

    /// <summary>Connected cells, none beside <see cref="Hand"/>.</summary>
    private static readonly GridPoint[] Patch =
        [(0, 0), (0, 1), (0, -1), (-1, 0), (1, 0), (-1, 1), (1, 1), (-1, -1), (1, -1), (0, -2), (-1, -2), (1, -2), (-2, 0), (-2, 1)];

    [Fact]
    public void Three_items_become_one_that_pays_its_rewards_and_is_saved()
    {
        using var game = StartWithGroup(MapTree, 1, size: 3);
        var (xp, coins) = (DataManager.XP.Value, DataManager.Coin.Value);
        // The five callbacks write to one list, so the comparison below also fixes their order:
        // the product is announced while its cell is still empty, and counted last.
        List<string> heard = [];
        var merges = ItemUpgradeManager.Instance;
        merges.RegisterOnGroupMerge((_, level, count) => heard.Add($"group {level} x{count}"));
        merges.RegisterOnItemMerge((_, level, cells) => heard.Add($"merged {level} x{cells.Count}"));
        merges.RegisterOnProductMade((_, level, cell) => heard.Add($"making {level} on {(cell.HasItem ? "a full" : "an empty")} cell"));
        merges.RegisterOnItemUpgrade((_, level, _) => heard.Add($"made {level}"));
        merges.RegisterOnProductsMade((_, level, count) => heard.Add($"made {count} of {level}"));

        game.Drag(Hand, Patch[0]);

        var product = game.CellAt(Patch[0]).Item!;
        Assert.Equal(["group 1 x3", "merged 1 x3", "making 2 on an empty cell", "made 2", "made 1 of 2"], heard);
        Assert.Single(game.DesignEvents(), text => text.StartsWith("Merge_Data:", StringComparison.Ordinal) && text.EndsWith(":3", StringComparison.Ordinal));
        Assert.Equal((xp + product.mergeXp, coins + product.mergeCoin), (DataManager.XP.Value, DataManager.Coin.Value));
        game.Relaunch();
        Assert.Equal((MapTree, 2), game.ItemAt(0, 0));
        Assert.Equal(1, game.CountItems(MapTree));
    }

    [Fact]
    public void Three_in_a_row_do_not_merge_on_a_drop_of_the_middle_one_on_an_end_and_the_player_is_told_why()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.ClearBoard();
        game.Place(Chicken, 1, [(0, 0), (1, 0), (2, 0)]);
        game.LookAt((0, 0));

        // The ends do not touch once the middle one is lifted, so the end under it promises no merge.
        game.Press(game.PointOf((1, 0)));
        game.GlideTo(game.PointOf((0, 0)));
        // The test that expects a preview waits the same 0.35, so an empty list here means a
        // refusal and not a preview still to come.
        game.Run(0.35);
        Assert.Empty(ItemSwitchAndMergeHelper.Instance.PreviewedCells);
        game.Release();
        game.Run(0.5);

        Assert.Equal((3, 0), (game.CountItems(Chicken, 1), game.CountItems(Chicken, 2)));
        Assert.True(game.Shows(ToastMessageConstant.MergeNeedsThree));
    }

    /// <summary>
    /// Five items make two and three make one, so 8 gives 2 + 1 = 3. A single item left over stays
    /// at 4 but is used up at 6 and 9; of two left over, at 7 and 12, one stays. A pair makes
    /// nothing and keeps both.
    /// </summary>
    [Fact]
    public void A_group_yields_by_its_size()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        (int Size, int Made, int Kept)[] yields =
            [(2, 0, 2), (4, 1, 1), (5, 2, 0), (6, 2, 0), (7, 2, 1), (8, 3, 0), (9, 3, 0), (10, 4, 0), (12, 4, 1), (15, 6, 0)];
        foreach (var expected in yields)
        {
            LayOutGroup(game, MapTree, 0, expected.Size);
            ItemSwitchAndMergeHelper.Instance.CheckForSwitchOrMerge(game.CellAt(Hand), game.CellAt(Patch[0]));

            Assert.Equal(expected, (expected.Size, game.CountItems(MapTree, 1), game.CountItems(MapTree, 0)));
            Assert.Equal(expected.Size % 5 == 0, game.Shows($"Merge {expected.Size} BONUS !"));
        }
    }

    [Fact]
    public void The_group_leans_in_and_bursts_into_its_products()
    {
        using var game = StartWithGroup(MapTree, 1, size: 5);
        // This equal tree touches no cell of the group, so it must stay out of the preview and the
        // merge.
        game.Place(MapTree, 1, (-2, 2));
        game.LookAt((0, 0));

        game.Press(game.PointOf(Hand));
        game.GlideTo(game.PointOf(Patch[0]));
        game.Run(0.35);
        // Five members give four previewed cells, in the order of Patch, because the held item's
        // own cell is not among them.
        Assert.Equal(Patch[..4], ItemSwitchAndMergeHelper.Instance.PreviewedCells.Select(cell => cell.Point));
        game.Screenshot("merge-1-preview");

        game.Release();
        // Counted from the release, the four pictures fall at 0, 0.2, 0.65 and 1.2.
        game.Screenshot("merge-2-pull");
        game.Run(0.2);
        game.Screenshot("merge-3-burst");
        game.Run(0.45);
        game.Screenshot("merge-4-products");
        game.Run(0.55);
        game.AssertLooksRight("merge-5-rewards");
        Assert.Equal([(MapTree, 2), (MapTree, 2), (MapTree, 1)], [game.ItemAt(0, 0), game.ItemAt(0, 1), game.ItemAt(-2, 2)]);
    }

    [Fact]
    public void An_item_handed_out_during_a_merge_cannot_take_the_place_of_a_product()
    {
        using var game = StartWithGroup(MapTree, 0, size: 5);
        game.FillBoard(Crystal);
        // Each removal hands out a crystal near the emptied cell. On a full board that crystal
        // competes for the cells the merge itself frees, so a product whose place was not kept
        // would go missing.
        game.Board.RegisterOnItemRemove((_, _, cell) => game.Board.AddItemNearbyCell(cell, Crystal, 0));

        game.Drag(Hand, Patch[0]);

        Assert.Equal((2, 0), (game.CountItems(MapTree, 1), game.CountItems(MapTree, 0)));
    }

    [Fact]
    public void A_member_without_a_cell_counts_towards_the_yield()
    {
        using var game = StartWithGroup(MapTree, 0, size: 4);
        var group = Patch[..3].Append(Hand).Select(game.CellAt).ToList();

        // The four cells alone would make one tree and keep one; the extra member brings the count
        // to five, which makes two and keeps none.
        ItemUpgradeManager.Instance.UpgradeItem(group, group[0], extraMembers: 1);

        Assert.Equal((2, 0), (game.CountItems(MapTree, 1), game.CountItems(MapTree, 0)));
    }

    [Fact]
    public void A_decoration_chain_has_one_masterpiece_whatever_the_group()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var masterpiece = ItemCatalogManager.Instance.GetItemMaxLevel(Topiary);
        LayOutGroup(game, Topiary, masterpiece - 1, size: 5);

        game.Drag(Hand, Patch[0]);

        Assert.Equal((Topiary, masterpiece), game.ItemAt(0, 0));
        // The masterpiece is the single match allowed, so the group of five leaves neither a
        // second topiary nor a coin item on the board.
        Assert.Single(game.Board.GetUnlockCell(), cell => cell.Item is { MyItemID: Topiary or Coin });
    }

    [Fact]
    public void Belongings_make_their_hero_once_and_are_used_up_after_that()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var last = ItemCatalogManager.Instance.GetItemMaxLevel(FennelBelongings);
        LayOutGroup(game, FennelBelongings, last, size: 5);
        var resolver = ItemSwitchAndMergeHelper.Instance;

        resolver.CheckForSwitchOrMerge(game.CellAt(Hand), game.CellAt(Patch[0]));
        Assert.Equal((ItemIDConstant.Character, 0), game.ItemAt(0, 0));

        // The hero now exists. Two belongings are one short of a merge, and the crystal of the
        // highest level dropped on them makes up the three; all are used up and no second hero
        // appears.
        game.Place(FennelBelongings, last, [(-2, -2), (-2, -1)]);
        game.Place(Crystal, ItemCatalogManager.Instance.GetItemMaxLevel(Crystal), Hand);
        resolver.CheckForSwitchOrMerge(game.CellAt(Hand), game.CellAt((-2, -2)));
        game.Settle();
        game.View<MessageView>().OnOkButton();

        Assert.Equal((1, 0, 0), (game.CountItems(ItemIDConstant.Character), game.CountItems(FennelBelongings), game.CountItems(Crystal)));
        Assert.DoesNotContain(game.DesignEvents(), name => name.StartsWith("MagicStar_Used", StringComparison.Ordinal));
    }

    private static GameDriver StartWithGroup(int itemId, int level, int size)
    {
        var game = GameDriver.Start(Saves.AfterTutorial);
        LayOutGroup(game, itemId, level, size);
        return game;
    }

    private static void LayOutGroup(GameDriver game, int itemId, int level, int size)
    {
        game.ClearBoard();
        // The held item counts towards the size: 5 fills the first four cells of Patch and Hand.
        // Patch is ordered so that its first cells are connected at any length, and its 14 cells
        // limit the size to 15.
        game.Place(itemId, level, [.. Patch[..(size - 1)], Hand]);
    }
}
