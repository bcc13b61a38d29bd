using Quorvale.Game.Board;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;
using Quorvale.Services;

namespace Quorvale.Game.Tests.Producers;

/// <summary>An empty island after the tutorial, and the items that the producers' tests stand on it.</summary>
public abstract class ProducerTest : IDisposable
{
    protected const int Garden = ItemIDConstant.HangingGarden;
    protected const int Coin = ItemIDConstant.Coin;
    protected const int Gem = ItemIDConstant.Gems;

    /// <summary>A building that takes minutes and is not yet a piece of a castle.</summary>
    protected const int Mill = 6;

    protected ProducerTest() => Game.ClearBoard();

    protected static WorkerHelper Workers => WorkerHelper.Instance;

    protected GameDriver Game { get; } =
        GameDriver.Start(AFewLevelsIn, new DriverOptions { RemoteConfig = """{ "Feature": { "IAPOfferEnable": false } }""" });

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static RewardData Always(params (int ItemId, int Level, int Count)[] lines)
    {
        var counted = lines.Select(line => new FixCountItemRewardConfig(line.ItemId, line.Level, line.Count));
        return new RewardData { rewards = [new FixCountItemReward { reward = [.. counted] }] };
    }

    protected TItem At<TItem>(GridPoint at)
        where TItem : BaseItem => Assert.IsAssignableFrom<TItem>(Game.CellAt(at).Item);

    protected TimerItem PlaceBuilding(GridPoint at, int? seconds = null)
    {
        Game.Redefine<BuildingDefinition>(Garden, Mill, mill => mill with { TimeInSeconds = seconds ?? mill.TimeInSeconds });
        return (TimerItem)Game.Place(Garden, Mill, at);
    }

    protected TimerItem StartBuilding(GridPoint at, int? seconds = null)
    {
        var building = PlaceBuilding(at, seconds);
        Game.TapAndClick(at, "Start Build");
        return building;
    }

    // Here the experience that a test earns brings no level-up, with its window and its coins.
    private static void AFewLevelsIn(IPreferenceStore store)
    {
        Saves.AfterTutorial(store);
        store.SetInt("PlayerLevel", 4);
    }
}
