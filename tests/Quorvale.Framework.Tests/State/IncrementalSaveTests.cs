using Quorvale.Game.Board;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.State;

/// <summary>A save that serialises only the areas that changed stores the very text that a whole write would.</summary>
public sealed class IncrementalSaveTests
{
    [Fact]
    public void After_moves_merges_openings_and_a_relaunch_the_stored_record_is_the_whole_write_of_the_record_in_play()
    {
        using var game = GameDriver.Start(Saves.AtLevel(12), new() { Seed = 4 });
        RequireStoredIsWhole(game);

        // One change, in one area, then many in many.
        game.Place(ItemIDConstant.Coin, level: 0, at: [(0, 0), (0, 1), (1, 1)]);
        RequireStoredIsWhole(game);
        game.Drag((1, 1), (0, 0));
        game.Run(1);
        RequireStoredIsWhole(game);
        game.OpenAllAreas();
        RequireStoredIsWhole(game);
        new RandomPlayer(game, seed: 6).Play(40);
        RequireStoredIsWhole(game);

        // A cell taken out; then a cell's record changed in place, and an area gone, which only a save of the whole record notes.
        var (areaId, cells) = DataManager.PlayerData.cellData.First(area => area.Value.Count > 1);
        DataManager.Instance.RemoveCellData(areaId, cells.Keys.First());
        RequireStoredIsWhole(game);
        cells.Values.First().healCount++;
        DataManager.PlayerData.cellData.Remove(DataManager.PlayerData.cellData.Keys.Last());
        DataManager.Instance.SavePlayerData();
        RequireStoredIsWhole(game);

        game.Relaunch();
        RequireStoredIsWhole(game);
        new RandomPlayer(game, seed: 7).Play(10);
        RequireStoredIsWhole(game);
    }

    private static void RequireStoredIsWhole(GameDriver game)
    {
        game.Step();
        game.Services.Commit();
        Assert.Equal(SaveJson.Write(DataManager.PlayerData), game.Services.Preferences.GetString(DataManager.PlayerDataKey));
    }
}
