/*
 * Checks balloons that offer a board item for gems, and the special offer view that shows the same
 * price. The test island gets a balloon manager and the view, both fed from one price table.
 * Balloons are added through the manager and read back from its list, from the saved preferences
 * and after a restart.
 */
using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;
using Quorvale.Game.Shop;
using Quorvale.Game.State;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.EventMap;

public sealed class EventBalloonTests : IDisposable
{
    private const int Kiln = 301;

    /// <summary>
    /// Levels 2 and 3 have a price and level 1 has none. Both carry a 10 percent discount, but only
    /// level 3 is marked as an active offer.
    /// </summary>
    private static readonly BalloonItemPurchaseValues Prices = new()
    {
        purchaseValue = { [Kiln] = new() { [2] = new(45, isActiveOffer: false, offerPercentage: 10), [3] = new(60, isActiveOffer: true, 10) } },
    };

    private readonly ShopIsle isle = new()
    {
        Managers = () => [Make(new ActiveEventBalloonHelper(Prices, "world/balloon-ember"))],
        Views = () => [new SpecialOfferPopUp(new ActiveEventSpecialOfferPopUpBehaviour())],
    };

    private readonly GameDriver game;

    /// <summary>
    /// Field initializers run before this body, so the island already has its managers and views
    /// when it starts.
    /// </summary>
    public EventBalloonTests() => game = isle.Start();

    private static ActiveEventBalloonHelper Balloons => ActiveEventBalloonHelper.Instance;

    public void Dispose()
    {
        game.Dispose();
        isle.Dispose();
    }

    [Fact]
    public void Only_a_priced_item_gets_a_balloon_and_never_two_at_once_and_they_are_kept_under_the_events_key()
    {
        // Level 1 is refused for want of a price, and the second level 2 as a duplicate, which
        // leaves two balloons: levels 2 and 3.
        Balloons.AddBalloon(Kiln, 1);
        Balloons.AddBalloon(Kiln, 2);
        Balloons.AddBalloon(Kiln, 2);
        Balloons.AddBalloon(Kiln, 3);
        game.Step();

        Assert.Equal(2, Balloons.Balloons.Count);
        Assert.Equal(ShopIsle.Key + "balloonsdata", Balloons.DataSaveKey);
        Assert.Equal(2, PlayerPrefbsHelper.GetJson<List<Dictionary<string, object>>>(Balloons.DataSaveKey)!.Count);
        Assert.Equal(2, Balloons.GetFirstLevelItem(Kiln));

        game.Relaunch();
        game.RunUntil(() => ShopIsle.IsOpen);
        Assert.Equal(2, Balloons.Balloons.Count);
    }

    /// <summary>
    /// 45 less 10 percent is 40.5 and comes out as 41; 60 gives 54. Level 4 is not in the table and
    /// costs 100. The label -10% appears for level 3 alone, although level 2 is reduced as well.
    /// </summary>
    [Theory]
    [InlineData(2, 41, false)]
    [InlineData(3, 54, true)]
    [InlineData(4, 100, false)]
    public void The_discount_is_taken_off_whether_or_not_it_is_pointed_out(int level, int price, bool isPointedOut)
    {
        GameplayUIManager.Instance.GetView<SpecialOfferPopUp>().Show(Kiln, level, null, null);
        game.Run(1);

        Assert.Equal(price, Balloons.GetGemsCount(Kiln, level));
        Assert.True(game.Shows($"{price}"));
        Assert.Equal(isPointedOut, game.Shows("-10%"));
    }
}
