/*
 * Harvests a planter by tapping it, through its growth, a full board and its removal once it is
 * dead. PlacePlanter sets fixed numbers for growth and pay before placing it at (0, 0); the first
 * crop is ripe at once, and later ones need GrowingTime, skipped or spent with the game closed.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Producers;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Producers;

public sealed class PlanterTests : ProducerTest
{
    private const int Wheat = ItemIDConstant.WheatPlant;
    private const int Field = 3;
    private const int Grain = 51;

    private static readonly TimeSpan GrowingTime = TimeSpan.FromSeconds(100);

    [Fact]
    public void A_planter_is_harvested_until_it_dies_and_its_removal_pays_once()
    {
        var planter = PlacePlanter();
        Game.Run(0.5);
        Game.AssertLooksRight("planter-ripe");
        List<int> pay = [];
        for (var harvest = 0; harvest < 3; harvest++)
        {
            var before = DataManager.Coin.Value;
            Game.Skip(GrowingTime);
            Game.Tap((0, 0));
            pay.Add(DataManager.Coin.Value - before);
        }

        Assert.Equal([10, 10, 20], pay);
        // Two grain from each of three harvests: MaxItemSize of 3 is an upper bound that is not
        // reached.
        Assert.Equal(6, Game.CountItems(Grain));
        Game.AssertLooksRight("planter-dead");

        var coins = DataManager.Coin.Value;
        Game.Click("Clear For Energy");
        Game.Run(0.4);
        Game.Click("Skip");
        // The removal has already been skipped, so this second call must not pay the 7 coins
        // again.
        planter.OnSkipButton();
        Game.Relaunch();
        Game.Tap((0, 0));

        Assert.Equal((coins + 7, (Gem, 0)), (DataManager.Coin.Value, Game.ItemAt(0, 0)));
    }

    [Fact]
    public void Hurrying_a_crop_is_never_free()
    {
        PlacePlanter();
        Game.Tap((0, 0));
        Game.Skip(GrowingTime - TimeSpan.FromSeconds(20));
        DataManager.Gems.SetValue(5);
        Game.Tap((0, 0));
        Game.AssertLooksRight("planter-growing");
        Game.Click("Harvest Now");
        Game.Click("Finish");
        Game.Tap((0, 0));

        // With 20 seconds left the finish costs one gem, and the two harvests give two grain each.
        Assert.Equal((4, 4), (DataManager.Gems.Value, Game.CountItems(Grain)));
    }

    [Fact]
    public void Crops_without_room_hold_up_the_next_growth()
    {
        PlacePlanter();
        Game.LeaveFree((2, 2));
        Game.Tap((0, 0));
        Game.Skip(GrowingTime);
        Game.Tap((0, 0));
        Assert.Equal((1, true), (Game.CountItems(Grain), Game.Shows("Area is Full")));

        Game.LeaveFree((-2, -2), (-2, -1));
        Game.Tap((0, 0));
        // The one free cell took half of the first crop. Its other half lands now and brings the
        // count to 2, not more, because nothing grew while it was waiting.
        Assert.Equal((2, false), (Game.CountItems(Grain), At<HarvestItem>((0, 0)).HasPanddingReward));

        Game.Relaunch(GrowingTime);
        Game.Tap((0, 0));
        Assert.Equal(3, Game.CountItems(Grain));
    }

    private HarvestItem PlacePlanter()
    {
        Game.Redefine<PlanterDefinition>(Wheat, Field, field => field with
        {
            HarvetCount = 3,
            HarvestTimeInSeconds = (int)GrowingTime.TotalSeconds,
            MinItemSize = 2,
            MaxItemSize = 3,
            Coin = [10, 20, 30],
            Xp = [0, 0, 0],
            RemoveTimeInSeconds = 20,
            RemoveCoin = 7,
            RemoveXp = 0,
            RemoveReward = Always((Gem, 0, 1)),
        });
        return (HarvestItem)Game.Place(Wheat, Field, (0, 0));
    }
}
