using Microsoft.Data.Sqlite;
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Meta;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.State;

/// <summary>
/// A save that serialises only the areas that changed stores the very text that a whole write would, on every map, and the
/// island's record, stored in pieces of which only the changed are written, is that text on disk. The saves that the
/// tests start from store the record whole, as an older game did, so that the first save moves it into pieces.
/// </summary>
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

    /// <summary>The valley's record keeps one kind of cell; an event map's two, the fogged and the shut, one after the other.</summary>
    [Theory]
    [InlineData("valley", 8)]
    [InlineData("event", 9)]
    public void The_valley_and_an_event_map_store_the_whole_write_of_their_record_as_the_island_does(string map, int seed)
    {
        using var game = GameDriver.Start(
            map == "valley" ? Saves.OnValley(12) : Saves.OnEventMap(12, Saves.WednesdayEventMap, Saves.WednesdayEvent), new() { Seed = seed });
        RequireStoredIsWhole(game, map);

        var open = game.Board.GetUnlockCell().Where(cell => !cell.HasItem).Take(3).Select(cell => cell.Point).ToList();
        game.Place(ItemIDConstant.Coin, level: 0, at: open);
        RequireStoredIsWhole(game, map);
        Assert.True(game.Services.Preferences.HasKey(map == "valley" ? MetaDataManager.META_PLAYER_DATA : Saves.WednesdayEvent));

        // An event map's fog that clovers lift is kept as the island keeps its cells. The coin is found already, so the book stays.
        if (game.Board.Areas.Where(area => area.IsAreaUnlock).SelectMany(area => area.Cells).OfType<Cell>().FirstOrDefault() is { } fogged)
        {
            game.Place(ItemIDConstant.Coin, level: 0, fogged.Point);
            RequireStoredIsWhole(game, map);
        }
        game.Drag(open[2], open[0]);
        game.Run(1);
        RequireStoredIsWhole(game, map);
        game.OpenAllAreas();
        RequireStoredIsWhole(game, map);
        new RandomPlayer(game, seed).Play(40);
        RequireStoredIsWhole(game, map);

        // A record changed in place, which only a save of the whole record notes.
        if (ActiveEventDataManager.Exists)
        {
            ActiveEventDataManager.EventPlayerData.cellData.Values.First(area => area.Count > 0).Values.First().isCellLock ^= true;
            ActiveEventDataManager.EventPlayerData.healCellData.Values.First(area => area.Count > 0).Values.First().healCount++;
            ActiveEventDataManager.Instance.SavePlayerData();
        }

        MetaDataManager.PlayerData.cellData.Values.FirstOrDefault(area => area.Count > 0)?.Values.First().isCellLock ^= true;
        MetaDataManager.Instance.SavePlayerData();
        RequireStoredIsWhole(game, map);

        game.Relaunch();
        RequireStoredIsWhole(game, map);
        new RandomPlayer(game, seed + 10).Play(10);
        RequireStoredIsWhole(game, map);
    }

    /// <summary>The island's record, and the valley's or the open event map's where the map is given.</summary>
    private static void RequireStoredIsWhole(GameDriver game, string? map = null)
    {
        game.Step();
        game.Services.Commit();
        var store = game.Services.Preferences;
        var island = SaveJson.Write(DataManager.PlayerData);
        Assert.Equal(island, store.GetString(DataManager.PlayerDataKey));
        Assert.Equal(island, TextOnDisk(game, DataManager.PlayerDataKey));
        if (map == "valley")
        {
            Assert.Equal(SaveJson.Write(MetaDataManager.PlayerData), store.GetString(MetaDataManager.META_PLAYER_DATA));
        }

        // Between two maps, or after the event's map has been left, there is no event record in play.
        if (map == "event" && ActiveEventDataManager.Exists)
        {
            Assert.Equal(SaveJson.Write(ActiveEventDataManager.EventPlayerData), store.GetString(ActiveEventDataManager.Instance.DataSaveKey));
        }
    }

    /// <summary>The text in pieces under the key in the save file, as another program reads it.</summary>
    private static string TextOnDisk(GameDriver game, string key)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(game.DataFolder, "save.db")};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = new SqliteCommand("SELECT value FROM text_pieces WHERE key = $key ORDER BY place", connection);
        command.Parameters.AddWithValue("$key", key);
        using var reader = command.ExecuteReader();
        var text = new System.Text.StringBuilder();
        while (reader.Read())
        {
            text.Append(reader.GetString(0));
        }

        return text.ToString();
    }
}
