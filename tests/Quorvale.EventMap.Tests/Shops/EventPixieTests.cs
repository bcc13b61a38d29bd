/*
 * Tests the pixies that bring rewards on the event map, both the flocks that come by themselves
 * and the one that offers a video. ShopIsle supplies the pixie helper and the reward view, and the
 * settings keep the limits small enough to reach in one test. Time is driven by the game driver,
 * so waits of minutes are simulated.
 */
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Look;
using Quorvale.Game.Shop;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.EventMap;

public sealed class EventPixieTests : IDisposable
{
    /// <summary>
    /// The tables are keyed by area id, with 0 as the fallback. The video offer has an energy row
    /// of 15 and two items, three rows in all, and allows one video a visit and two a day.
    /// </summary>
    private static readonly ActiveEventPixiSettings Settings = new()
    {
        maxAdPixiPerSession = 1,
        maxAdPixiPerDay = 2,
        pixiReward =
        {
            [0] = Table(ItemIDConstant.Coin),
            [702] = Table(ItemIDConstant.Gems),
        },
        adPixiRewardDatas =
        {
            [0] = new()
            {
                isEnergySlot = true,
                energy = 15,
                itemIdAndLevelConfigs = [new() { itemID = ItemIDConstant.Coin, level = 1 }, new() { itemID = ItemIDConstant.Gems }],
            },
        },
    };

    private readonly ShopIsle isle = new()
    {
        Managers = () => [Make(new ActiveEventPixiHelper(Settings))],
        Views = () => [new EventAdPixiRewardView()],
    };

    private readonly GameDriver game;

    public EventPixieTests() => game = isle.Start();

    private static ActiveEventPixiHelper Pixies => ActiveEventPixiHelper.Instance;

    public void Dispose()
    {
        game.Dispose();
        isle.Dispose();
    }

    [Fact]
    public void A_flock_of_three_or_four_comes_within_five_minutes_and_no_other_while_one_of_it_flies()
    {
        // Five minutes for the flock to come, and 16 seconds more for up to four pixies to appear.
        game.Run(300 + (4 * 4));
        var flock = Pixies.Pixies.Where(pixi => pixi is not EventAdPixi).ToList();
        Assert.InRange(flock.Count, 3, 4);

        // The query is copied to a list before anything is destroyed. One pixie is left, and 320
        // seconds would be enough for a new flock if it did not hold that back.
        flock.Skip(1).ToList().ForEach(pixi => pixi.Object.Destroy());
        game.Run(320);
        Assert.Single(Pixies.Pixies, pixi => pixi is not EventAdPixi);
    }

    [Fact]
    public void What_a_pixie_brings_follows_the_furthest_area_opened_and_falls_back_to_the_first_table()
    {
        Assert.Equal(ItemIDConstant.Coin, Pixies.GetDataAccoringLevel()!.GetRewards()[0].itemID);

        ActiveEventDataManager.Instance.AddToEventUnlockArea(702);
        Assert.Equal(ItemIDConstant.Gems, Pixies.GetDataAccoringLevel()!.GetRewards()[0].itemID);

        // Area 705 has no table of its own. The choice goes back to table 0, not to the nearest
        // lower one, 702.
        ActiveEventDataManager.Instance.AddToEventUnlockArea(705);
        Assert.Equal(ItemIDConstant.Coin, Pixies.GetDataAccoringLevel()!.GetRewards()[0].itemID);
    }

    [Fact]
    public void The_energy_row_comes_first_and_its_video_gives_event_energy_and_counts_for_the_visit_and_the_period()
    {
        ActiveEventDataManager.EventEnergy.SetValue(0);
        Pixies.CreateAdPixies();
        game.Run(3);
        var pixi = Assert.IsType<EventAdPixi>(Assert.Single(Pixies.Pixies));

        pixi.OnClick();
        game.Run(0.5);
        game.AssertLooksRight("event-pixie");
        var rows = game.View<EventAdPixiRewardView>().Object.GetInChildren<EventAdpixiSlotView>().ToList();
        Assert.Equal(3, rows.Count(row => row.Object.IsActiveSelf));
        Assert.True(game.Shows("x15"));

        // The first row is the energy row, so this press also proves the order: an item row would
        // not add 15 event energy.
        game.Click(rows[0].Object.GetInChildren<PushButton>().First(button => button.Object.Name == "Watch"));
        game.WatchVideo();
        // The pixie's end marks the reward as handled, so balances are read only after it.
        game.RunUntil(() => !pixi.IsAlive());

        Assert.Equal(15, ActiveEventDataManager.EventEnergy.Value);
        Assert.Equal((1, 1), Pixies.Watched);
        Assert.Contains(game.DesignEvents(), text => text.EndsWith(":EventAdPixi:EventEnergy", StringComparison.Ordinal));

        // The visit allows one video, and the period's count survives the next visit.
        Pixies.CreateAdPixies();
        // The same wait that brought a pixie before, so finding none now shows the limit at work.
        game.Run(3);
        Assert.Empty(Pixies.Pixies);
        game.Relaunch();
        game.RunUntil(() => ShopIsle.IsOpen);
        // The first number counts the visit and starts again at 0, while the second is kept in the
        // save.
        Assert.Equal((0, 1), Pixies.Watched);
    }

    /// <summary>
    /// A table with a single certain reward, so the item id tells which table was chosen.
    /// </summary>
    private static RewardData Table(int itemId) =>
        new() { rewards = [new FixItemReward { reward = [new RewardConfig { itemID = itemId, level = 0, probability = 100 }] }] };
}
