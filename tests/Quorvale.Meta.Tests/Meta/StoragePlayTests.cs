/*
 * Drives the valley's storage as a player would, with pointer drags, clicks and the back key, and
 * checks the stored counts, the board and the open views. Valley.Start supplies a running game
 * with bunnies at known cells, and Dispose ends it after the test. Actions are followed by Run or
 * Step so that the game can process them before the next check. Some tests fill the storage
 * directly through its manager and use the screen for the rest.
 */
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Framework;
using Quorvale.Game.Meta;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Meta;

public sealed class StoragePlayTests : IDisposable
{
    private const int Bunny = 200;
    private const int Lamb = 201;

    private readonly GameDriver game = Valley.Start();

    private static MetaStorageManager Storage => MetaStorageManager.Instance;

    private static MetaStorageView View => GameplayUIManager.Instance.GetView<MetaStorageView>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_bunny_dragged_onto_the_button_is_stored_and_dragged_out_onto_two_equals_it_merges()
    {
        var button = GameplayUIManager.Instance.GetView<MetaMainView>().StorageButton;
        // Three bunnies are needed for the later merge, so the third is stored and the first two
        // stay on the board.
        game.DragPointer(game.PointOf(Valley.Bunnies[2]), game.PointOf(button));
        game.Run(1);
        Assert.Equal(1, Storage.GetItemCount(Bunny, 0));
        // The count alone would not show that the bunny left the board, so its old cell is checked
        // as well.
        Assert.Null(game.ItemAt(Valley.Bunnies[2].X, Valley.Bunnies[2].Z));

        game.Click(MetaStorageButton.ButtonName);
        game.Run(1);
        Assert.True(View.IsActive);
        game.AssertLooksRight("valley-storage");
        // This drag hovers over the panel to bring up the drop notice, then returns to the bunny's
        // own cell before release. The bunny stays on the board and is still there for the merge.
        game.Press(game.PointOf(Valley.Bunnies[0]));
        game.GlideTo(game.PointOf(View.GetStorageMainRect()));
        game.Step(10);
        game.AssertLooksRight("valley-storage-drop");
        // The notice must leave the title row and the slots readable.
        var panel = View.GetStorageMainRect();
        // Single throws unless exactly one running label carries the text, so a missing or doubled
        // notice fails here.
        var notice = GameDriver.BoxOf(panel.GetInChildren<Label>().Single(label => label.IsRunning && label.Text == "Let go to store").Object);
        // Collects the visible buttons, the title and the "1/8" count whose boxes overlap the
        // notice. Comparing names instead of a plain true or false lets a failure say which part
        // was covered.
        Assert.Empty(panel.GetInChildren<Button>().Where(button => button.Object.IsActiveInHierarchy)
            .Concat<Component>(panel.GetInChildren<Label>().Where(label => label.IsRunning && label.Text is "Storage" or "1/8"))
            .Where(part => GameDriver.BoxOf(part.Object).Overlaps(notice)).Select(part => part.Object.Name));
        game.GlideTo(game.PointOf(Valley.Bunnies[0]));
        game.Release();
        game.Run(1);

        game.Click("StorageChain");
        game.Run(0.5);
        game.AssertLooksRight("valley-storage-chain");
        game.Click("StorageBack");
        game.Run(0.5);
        game.Click(MetaStorageMainSubView.ViewAll);
        game.Run(0.5);
        game.AssertLooksRight("valley-storage-all");
        var slot = SceneLoader.FindAll<MetaStorageItemButtonSlot>().First(found => found.itemId == Bunny);
        game.Press(game.PointOf(slot));
        game.GlideTo(game.PointOf(Valley.Bunnies[0]));
        // Checked while the pointer is still held over the board, before the release that drops
        // the bunny.
        Assert.True(Storage.IsStorageItemOutEnable);
        game.Step(10);
        game.Release();
        game.Run(1.5);

        Assert.Equal(0, Storage.GetItemCount(Bunny, 0));
        // The stored bunny joins the two on the board: three at level 0 become one at level 1, and
        // the storage count falls back to 0.
        Assert.Equal(1, game.CountItems(Bunny, 1));
        Assert.False(View.IsActive);
    }

    [Fact]
    public void The_back_key_leaves_a_chains_slots_for_the_list_and_then_closes_the_storage()
    {
        var button = GameplayUIManager.Instance.GetView<MetaMainView>().StorageButton;
        game.DragPointer(game.PointOf(Valley.Bunnies[2]), game.PointOf(button));
        game.Run(1);
        game.Click(MetaStorageButton.ButtonName);
        game.Run(1);
        // Opening the chain puts its slots in front of the list, which gives the back key two
        // levels to leave.
        game.Click("StorageChain");
        game.Run(0.5);

        game.PressKey(Key.Escape);
        game.Run(0.5);
        Assert.True(View.IsActive);
        // The first press must bring the list back while the storage view itself stays open; the
        // second closes it.
        Assert.Contains(View.Object.GetInChildren<MetaStorageMainSubView>(), list => list.IsActive);
        game.PressKey(Key.Escape);
        game.Run(1);
        Assert.False(View.IsActive);
    }

    [Fact]
    public void The_sort_menu_offers_the_other_sorts_and_a_choice_orders_the_chains_and_stays_on_the_device()
    {
        // One bunny against two lambs makes the sorts differ: by order gives 200, 201, while by
        // quantity puts the lamb first with 2 against 1.
        Storage.AddItem(Bunny, 0);
        Storage.AddItem(Lamb, 0);
        Storage.AddItem(Lamb, 0);
        game.Click(MetaStorageButton.ButtonName);
        game.Run(1);
        var main = SceneLoader.FindAll<MetaStorageMainSubView>().Single();
        Assert.Equal("By Order", main.topBarMainButtonText.Text);
        Assert.Equal([Bunny, Lamb], Shown());

        game.Click("StorageSort");
        // The sort in use is left out of the menu, so two of the three rows are offered.
        Assert.Equal(["By Rarity", "By Quantity"], Offered());
        game.Click("By Quantity");
        Assert.Equal("By Quantity", main.topBarMainButtonText.Text);
        Assert.Equal([Lamb, Bunny], Shown());
        Assert.Empty(Offered());
        Assert.Equal((int)StorageButtonType.ByQuantuty, MetaStorageMainSubView.SelectedIndex);

        game.Click("StorageSort");
        Assert.Equal(["By Order", "By Rarity"], Offered());
        // A second click on the sort button closes the menu without changing the choice.
        game.Click("StorageSort");
        Assert.Empty(Offered());

        // Closing and reopening the view shows that the chosen sort outlasts the visit, in both
        // the caption and the order of the slots.
        View.Hide();
        game.Run(1);
        game.Click(MetaStorageButton.ButtonName);
        game.Run(1);
        Assert.Equal("By Quantity", main.topBarMainButtonText.Text);
        Assert.Equal([Lamb, Bunny], Shown());

        // Sorts by sibling index because that is the order under the parent object, which the
        // order of the Slots collection need not match.
        int[] Shown() => [.. main.Slots.OrderBy(slot => slot.Object.SiblingIndex).Select(slot => slot.itemId)];

        // Rows come back in the fixed order written here, filtered by visibility, so the expected
        // arrays do not depend on where the rows sit on screen. The names compared are object
        // names, not label texts.
        string[] Offered() =>
            [.. new[] { main.byOrderButton, main.byRarityButton, main.byQuantityButton }
                .Where(row => row.Object.IsActiveInHierarchy).Select(row => row.Object.Name)];
    }

    [Fact]
    public void A_full_storage_refuses_the_drop_and_offers_four_slots_for_one_hundred_gems()
    {
        // Equal items do not share a slot, so StartSlots copies of one bunny fill the storage.
        // They are level 3, unlike the level 0 bunny dragged next.
        for (var stored = 0; stored < MetaStorageDataConfig.StartSlots; stored++)
        {
            Storage.AddItem(Bunny, 3);
        }

        var button = GameplayUIManager.Instance.GetView<MetaMainView>().StorageButton;
        game.DragPointer(game.PointOf(Valley.Bunnies[2]), game.PointOf(button));
        game.Run(1);

        // A refused bunny must be back in its own cell, not lost between board and storage.
        Assert.Equal((Bunny, 0), game.ItemAt(Valley.Bunnies[2].X, Valley.Bunnies[2].Z));
        Assert.True(game.IsOpen<BuyStorageSlotsConfirmationView>());
        game.AssertLooksRight("valley-storage-slots");

        // The gems are added before the balance is read, so the purchase is measured as a drop of
        // 100 from whatever the game started with. Eight slots plus four gives the expected 12.
        DataManager.Gems.Add(100);
        var gems = DataManager.Gems.Value;
        game.Click("OK");
        game.Run(1);
        Assert.Equal((12, gems - 100), (Storage.TotalSlotCount, DataManager.Gems.Value));
    }

    [Fact]
    public void The_count_over_the_button_shows_only_what_is_stored_and_a_drag_from_it_takes_one_out()
    {
        var count = GameplayUIManager.Instance.GetView<MetaMainView>().StorageButton.CountInfo;
        // Asking for the count while nothing is stored must leave it hidden, even though the first
        // argument is true.
        count.SetDropItemCountInfoPopUp(true, Bunny, 0);
        Assert.False(count.IsShowing);

        Storage.AddItem(Bunny, 0);
        count.SetDropItemCountInfoPopUp(true, Bunny, 0);
        game.Step();
        Assert.Equal((true, "1"), (count.IsShowing, count.CountText));

        // The drag starts on the count itself, not on the storage button, and ends at the gap,
        // where the bunny must land at level 0.
        game.Press(game.PointOf(count));
        game.GlideTo(game.PointOf(Valley.Gap));
        game.Step(10);
        game.Release();
        game.Run(1);

        Assert.Equal((Bunny, 0), game.ItemAt(Valley.Gap.X, Valley.Gap.Z));
        Assert.Equal(0, Storage.GetItemCount(Bunny, 0));
    }
}
