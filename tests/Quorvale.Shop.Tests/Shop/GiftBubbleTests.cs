/*
 * Drives a running game through three windows that hand out items and checks what a click on the
 * window's reward bubble does. Each helper opens one window, wins or buys something in it and
 * returns the view still open. The tests then click the bubble and compare the board, the view and
 * RewardBubbleHelper's list with what they held before. The game driver comes from the base class.
 */
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Shop;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Shop;

/// <summary>The bubble in which a window gathers what the player wins or buys there.</summary>
public sealed class GiftBubbleTests : AfterOpeningTest
{
    [Theory]
    [InlineData(nameof(MarketView))]
    [InlineData(nameof(PremiumSpinWheelView))]
    [InlineData(nameof(ProgressionBundleIAPView))]
    public void A_press_on_a_window_s_gift_bubble_closes_the_window_and_lands_the_gift_on_the_board(string window)
    {
        // The discard arm serves the bundle view, so a new InlineData name without an arm of its
        // own would quietly run the bundle case.
        BaseView view = window switch
        {
            nameof(MarketView) => ClaimFreeChestInMarket(),
            nameof(PremiumSpinWheelView) => SpinUntilAnItemIsWon(),
            _ => BuyBundlePack(),
        };
        var shown = view.Object.GetInChildren<UIRewardBubble>().Single(bubble => bubble.Object.IsActiveInHierarchy);
        // Counted before the click, which empties the list. Grouping by item and level turns two
        // equal rewards into a count of 2, by which the board must then grow.
        var gift = Assert.Single(RewardBubbleHelper.Instance.Bubbles).PendingRewards
            .GroupBy(reward => (reward.itemID, reward.level)).ToDictionary(kind => kind.Key, kind => kind.Count());
        var before = gift.Keys.ToDictionary(kind => kind, kind => game.CountItems(kind.itemID, kind.level));

        game.Click(shown);
        game.Run(2);

        Assert.False(view.IsActive);
        Assert.Empty(RewardBubbleHelper.Instance.Bubbles);
        Assert.All(gift, kind => Assert.Equal(before[kind.Key] + kind.Value, game.CountItems(kind.Key.itemID, kind.Key.level)));
    }

    [Fact]
    public void A_press_on_the_premium_wheel_s_bubble_while_it_turns_leaves_the_wheel_open()
    {
        var wheel = SpinUntilAnItemIsWon();
        // The wheel must be ready again before this click, which sets it turning for the bubble
        // press below.
        game.RunUntil(() => game.CanClick("SpinForGems"));
        game.Click("SpinForGems");

        game.Click(wheel.Object.GetInChildren<UIRewardBubble>().Single());

        Assert.True(wheel.IsActive);
        Assert.DoesNotContain(RewardBubbleHelper.Instance.Bubbles, bubble => bubble.Object.IsActiveSelf);
    }

    private MarketView ClaimFreeChestInMarket()
    {
        game.Click("Market");
        game.Click("Special");
        game.Run(1.1);
        game.Click("Claim");
        game.Run(1.3);
        return game.View<MarketView>();
    }

    private PremiumSpinWheelView SpinUntilAnItemIsWon()
    {
        DataManager.Gems.SetValue(100);
        EnergyShopManager.Instance.ClaimSpinReward();
        game.View<EnergyView>().Show(EnergyView.ShopTab);
        game.Click("PremiumSpin");
        var wheel = game.View<PremiumSpinWheelView>();
        var won = () => wheel.Object.GetInChildren<UIRewardBubble>().Any(bubble => bubble.Object.IsActiveInHierarchy);
        // A spin can end without filling the bubble, so the loop repeats until one is active in
        // the hierarchy. Each round waits for the wheel to stop, then runs on a little so that the
        // prize can arrive before the next check.
        while (!won())
        {
            game.RunUntil(() => game.CanClick("SpinForGems"));
            game.Click("SpinForGems");
            game.RunUntil(() => SceneLoader.FindAll<SpinWheel>().Single().spinWheelState == SpinWheelState.STOPPED);
            game.Run(1);
        }

        return wheel;
    }

    private ProgressionBundleIAPView BuyBundlePack()
    {
        const int Price = 987;
        // The button is found by its text, 987 and the gem icon, so the price is written before
        // the view is shown. The balance equals the price and just covers it.
        ProgressionBundleIAPManager.Instance.BundleDataDirectory[0][1].costAmount = Price;
        DataManager.Gems.SetValue(Price);
        var view = game.View<ProgressionBundleIAPView>();
        view.Show();
        game.Click($"{Price}{Constant.GemsIcon}");
        game.Run(2);
        return view;
    }
}
