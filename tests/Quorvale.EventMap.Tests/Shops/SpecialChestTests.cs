/*
 * Plays the special chest view on a test isle, from a free claim or a gem purchase to the chests
 * reaching a reward bubble or the board. xUnit builds a new instance for each test, so the
 * constructor starts a new game with 30 gems, and Dispose ends the game before the isle. A test
 * opens the view through Open, clicks its slots and then closes it or presses its bubble. View and
 * Bubbles look up the running singletons at each read, so they also serve after a relaunch.
 */
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;
using Quorvale.Game.Shop;
using Quorvale.Game.State;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.EventMap;

public sealed class SpecialChestTests : IDisposable
{
    private const int Chest = ItemIDConstant.FreeChest;

    /// <summary>
    /// The tests reach these rows by position, not by slotId: Slots[0] is the free chest of slot 4
    /// and Slots[1] the chest of slot 7 that costs 9 gems. Reordering the rows breaks them.
    /// </summary>
    private static readonly SpecialChestDataConfig Table = new()
    {
        specialChestConfigs =
        [
            new()
            {
                slotId = 4,
                chestItemIdLevel = new() { itemId = Chest },
                gemCount = 20,
                isFreeToClaim = true,
                resetTimeInSecond = 3600,
                guaranteedRewardText = "Chest Guaranteed",
                guaranteedImage = new() { itemId = ItemIDConstant.Coin, level = 1 },
                guaranteedRewarNumber = "x2",
            },
            new()
            {
                slotId = 7,
                chestItemIdLevel = new() { itemId = Chest, level = 2 },
                gemCount = 9,
                possibleRewardText = "Chest Possible",
                possibleImage = [new() { itemId = ItemIDConstant.Coin }, new() { itemId = ItemIDConstant.Gems }],
            },
        ],
    };

    /// <summary>
    /// Both members are factories, so each call builds a new manager or view rather than handing
    /// out a used one.
    /// </summary>
    private readonly ShopIsle isle = new()
    {
        Managers = () => [Make(new ActiveEventSpecialChestBuyManager(Table))],
        Views = () => [new SpecialChestBuyView()],
    };

    private readonly GameDriver game;

    public SpecialChestTests()
    {
        game = isle.Start();
        DataManager.Gems.SetValue(30);
    }

    private static SpecialChestBuyView View => GameplayUIManager.Instance.GetView<SpecialChestBuyView>();

    private static IReadOnlyList<EventRewardBubble> Bubbles => ActiveEventRewardBubbleHelper.Instance.Bubbles;

    public void Dispose()
    {
        game.Dispose();
        isle.Dispose();
    }

    [Fact]
    public void A_free_chest_waits_out_its_cooldown_through_a_restart_and_then_is_free_again()
    {
        Open();
        Assert.True(View.Slots[0].FreeButton.Object.IsActiveSelf);
        game.Click(View.Slots[0].FreeButton);
        Assert.True(View.Slots[0].GemButton.Object.IsActiveSelf);

        game.Relaunch(TimeSpan.FromMinutes(20));
        game.RunUntil(() => ShopIsle.IsOpen);
        Open();
        Assert.False(View.Slots[0].FreeButton.Object.IsActiveSelf);
        // Of the 3600 seconds, 20 minutes passed while the game was shut, which leaves just under
        // 40, so the text holds "39:".
        Assert.Contains("39:", View.Slots[0].TimeLeft, StringComparison.Ordinal);

        // The 20 minutes away and these 41 make 61, one past the hour's cooldown.
        game.Skip(TimeSpan.FromMinutes(41));
        Assert.True(View.Slots[0].FreeButton.Object.IsActiveSelf);
    }

    [Fact]
    public void What_a_visit_buys_or_claims_comes_out_in_one_bubble_when_the_view_closes_and_an_empty_visit_shows_none()
    {
        Open();
        game.Click("Close");
        game.Run(1);
        Assert.Empty(Bubbles);

        Open();
        game.AssertLooksRight("special-chests");
        game.Click(View.Slots[0].FreeButton);
        game.Click(View.Slots[1].GemButton);
        game.Click(View.Slots[1].GemButton);
        Assert.DoesNotContain(Bubbles, bubble => bubble.Object.IsActiveSelf);

        // Meanwhile the view's own bubble of what it gathers shows inside the dialog's frame, clear of the chests' cards.
        game.Run(1);
        var shown = GameDriver.BoxOf(View.RewardBubbleObject.Object.GetInChildren<UIRewardBubble>().Single().Object);
        Assert.True(GameDriver.BoxOf(View.Object.GetInChildren<PopUpAlphaAnimation>().Single().ViewObject!).Contains(shown));
        Assert.DoesNotContain(View.Slots, slot => GameDriver.BoxOf(slot.Object).Overlaps(shown));
        game.Click("Close");
        game.Run(1);

        var bubble = Assert.Single(Bubbles);
        Assert.True(bubble.Object.IsActiveSelf);
        // The free claim comes first, then the two purchases in click order; equal chests stay
        // separate entries instead of being summed.
        Assert.Equal([(Chest, 0), (Chest, 2), (Chest, 2)], bubble.PendingRewards.Select(reward => (reward.itemID, reward.level)));
        // Two purchases at 9 gems take 18 of the 30, and the free claim takes nothing.
        Assert.Equal(12, DataManager.Gems.Value);
    }

    [Fact]
    public void A_press_on_the_view_s_bubble_closes_it_and_lands_what_the_visit_bought_on_the_board()
    {
        Open();
        game.Click(View.Slots[0].FreeButton);
        game.Click(View.Slots[1].GemButton);
        game.Run(1);
        // Counted after the clicks but before the bubble is pressed, so the final check shows that
        // the press is what lands the chests.
        var chests = (game.CountItems(Chest, 0), game.CountItems(Chest, 2));

        game.Click(View.RewardBubbleObject.Object.GetInChildren<UIRewardBubble>().Single());
        game.Run(2);

        Assert.False(View.IsActive);
        Assert.Empty(Bubbles);
        Assert.Equal((chests.Item1 + 1, chests.Item2 + 1), (game.CountItems(Chest, 0), game.CountItems(Chest, 2)));
    }

    [Fact]
    public void Each_possible_reward_shows_once_however_often_the_view_opens()
    {
        Open();
        game.Click("Close");
        Open();

        // The table lists Gems once for this slot, so a count of 2 would mean that the second
        // opening added the rewards again. The null test keeps images without a sprite out of the
        // comparison.
        Assert.Equal(1, View.Slots[1].Object.GetInChildren<Image>().Count(image =>
            image.Sprite is not null && image.Sprite == ItemCatalogManager.Instance.GetItemRender(ItemIDConstant.Gems, 0)));
    }

    private void Open()
    {
        View.Show();
        game.Run(1);
    }
}
