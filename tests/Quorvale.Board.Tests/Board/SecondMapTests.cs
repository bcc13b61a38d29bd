/*
 * Plays a map other than the island on the shared board code and checks which state belongs to it.
 * One test merges, heals and relaunches, then compares the pond's record, book and experience with
 * DataManager. The other hands out rewards where the context's GameType is null. Both start their
 * game from the Pond fixture.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Shop;
using Quorvale.Game.State;
using Quorvale.Game.Telemetry;
using static Quorvale.Game.Board.ItemIDConstant;

namespace Quorvale.Game.Tests.Board;

public sealed class SecondMapTests(Pond pond) : IClassFixture<Pond>
{
    [Fact]
    public void A_map_of_its_own_merges_heals_and_keeps_it_all_in_its_own_record()
    {
        using var game = pond.Start();
        var (xp, coins) = (DataManager.XP.Value, DataManager.Coin.Value);
        Assert.Equal([Pond.AreaId], Pond.Context.Store.Record.unlockArea);
        Assert.True(game.CellAt(Pond.Misty).IsBlock);

        // Level 0 trees fill (0, 0) to (2, 0), so dropping the last on the first merges three into
        // one level 1 tree.
        game.Drag(Pond.Hand, Pond.Target);
        var product = game.CellAt(Pond.Target).Item!;
        game.Board.HealArea(2, game.CellAt(Pond.Target));
        game.RunUntil(() => !game.CellAt(Pond.Misty).IsBlock);

        Assert.Equal((MapTree, 1), (product.MyItemID, product.Level));
        Assert.Equal(0, game.CountItems(MapTree, 0));
        Assert.Contains((MapTree, 1), Pond.Context.Found.Entries);
        // The merge's experience goes to the pond's Growth and leaves DataManager.XP as it was,
        // while its coins still reach DataManager.Coin.
        Assert.Equal((product.mergeXp, xp, coins + product.mergeCoin), (Pond.Context.Growth.Value, DataManager.XP.Value, DataManager.Coin.Value));
        Assert.Null(DataManager.Instance.GetCellData(Pond.AreaId, game.CellAt(Pond.Target).CellId));

        game.Relaunch();
        game.RunUntil(() => Pond.IsOpen);
        Assert.Equal([(MapTree, 1), null, null], new[] { (0, 0), (1, 0), (2, 0) }.Select(point => game.ItemAt(point.Item1, point.Item2)));
        Assert.False(game.CellAt(Pond.Misty).IsBlock);
        Assert.Equal(0, Pond.Context.Store.GetCellData(Pond.AreaId, game.CellAt(Pond.Misty).CellId)!.healCount);
    }

    [Fact]
    public void A_map_of_no_kind_keeps_every_reward_for_the_others_and_reports_itself_apart()
    {
        using var game = pond.Start();
        RewardConfig coin = new() { itemID = Coin }, rareChest = new() { itemID = RareChest };

        ItemRewardseparateHelper.Instance.GiveAllRewardWithRewardScreen([coin, rareChest], canShowRewardScreen: false);

        // With no current kind to match, each reward must be kept under the kind it belongs to,
        // and neither may be lost.
        Assert.Equal([coin], ItemRewardseparateHelper.Instance.Data[GameType.MainGame]);
        Assert.Equal([rareChest], ItemRewardseparateHelper.Instance.Data[GameType.MetaGame]);
        Assert.StartsWith("2", AnalyticsEventManager.Instance.GetRunningEventString(), StringComparison.Ordinal);
    }
}
