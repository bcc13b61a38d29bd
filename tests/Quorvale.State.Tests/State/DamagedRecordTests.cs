/*
 * Damages saved data between two runs of the game and checks what the next start makes of it. The
 * damage is either a changed text, handed to the relaunch, or a row deleted from the closed save
 * file. What can still be read must survive, and the player must be told. Where a test relaunches
 * once more, the message must stay away, since by then the record has been saved in a readable
 * form.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Quorvale.Game.Board;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.State;

/// <summary>A value inside a stored record that cannot be read costs that value, and the player hears of it.</summary>
public sealed class DamagedRecordTests
{
    /// <summary>
    /// The ending shared by the messages about a partly lost record; tests put the record's own
    /// wording before it.
    /// </summary>
    private const string Told = "could not be read and has been reset";

    /// <summary>
    /// Pairs a field name that Locate understands with the raw JSON to put in its place: text where
    /// a number belongs, a number far beyond an int, or a value of the wrong kind.
    /// </summary>
    public static TheoryData<string, string> FieldDamages => new()
    {
        { "an item's id", "\"abc\"" },
        { "an item's level", "1e300" },
        { "a source's harvest count", "{}" },
        { "a castle's stars", "\"abc\"" },
        { "a castle's stars", "{}" },
        { "a mine's harvest count", "1e300" },
        { "a mine's slots", "7" },
        { "a mine's records", "[1, null]" },
        { "a cell's fog", "\"abc\"" },
        { "an area", "[1, null]" },
    };

    [Theory]
    [MemberData(nameof(FieldDamages))]
    public void A_bad_value_in_the_board_costs_that_value_alone(string field, string damage)
    {
        using var game = GameDriver.Start(Saves.AtLevel(7));
        var items = game.Board.GetAllItems().Count;
        var coins = DataManager.Coin.Value;
        var record = JsonNode.Parse(game.Services.Preferences.GetString(DataManager.PlayerDataKey))!;
        var damaged = Locate(record, field);
        // Taken before the replacement, only so that a failure at the end can say which value was
        // damaged.
        var before = damaged.ToJsonString();
        damaged.ReplaceWith(JsonNode.Parse(damage));
        var text = record.ToJsonString();

        game.Relaunch(changeSave: store => store.SetString(DataManager.PlayerDataKey, text));
        game.RunUntil(() => GameDriver.IsMapReady);

        // At most one item may go, as when its id is lost; the other damages have to stay within
        // the same limit.
        Assert.InRange(game.Board.GetAllItems().Count, items - 1, items);
        Assert.Equal(coins, DataManager.Coin.Value);
        // The backup is compared with the damaged text as a whole, so it must be kept exactly as
        // found and not as repaired.
        Assert.Equal(text, game.Services.Preferences.GetString(SaveJson.BackupKeyOf(DataManager.PlayerDataKey)));
        Assert.Single(game.Logger.Errors, message => message.Contains("\"PlayerData\" is damaged"));
        game.RunUntil(() => game.Shows(Told));
        game.RunUntil(() => !game.Shows(Told));

        game.Relaunch();
        game.RunUntil(() => GameDriver.IsMapReady);
        game.Run(3);
        Assert.False(game.Shows(Told), $"{field} was {before}");
    }

    [Fact]
    public void A_bad_value_in_a_daily_task_costs_that_task_its_progress_and_is_told_once()
    {
        using var game = GameDriver.Start(Saves.AtLevel(7));
        var tasks = JsonNode.Parse(game.Services.Preferences.GetString(DataManager.CurrentTasksKey))!.AsObject();
        var (id, task) = tasks.First();
        // A task is stored as JSON text inside the JSON of the record, so it is parsed a second
        // time here and turned back into text before it is put back.
        var fields = JsonNode.Parse(task!.GetValue<string>())!.AsObject();
        fields[fields.First().Key] = "abc";
        tasks[id] = fields.ToJsonString();
        var text = tasks.ToJsonString();

        game.Relaunch(changeSave: store => store.SetString(DataManager.CurrentTasksKey, text));
        game.RunUntil(() => game.Shows("Part of your saved daily tasks " + Told));
        Assert.Equal(text, game.Services.Preferences.GetString(SaveJson.BackupKeyOf(DataManager.CurrentTasksKey)));

        game.Relaunch();
        game.RunUntil(() => GameDriver.IsMapReady);
        game.Run(3);
        Assert.False(game.Shows(Told));
    }

    [Fact]
    public void A_record_that_cannot_be_read_at_all_is_kept_and_the_player_is_told()
    {
        using var game = GameDriver.Start(Saves.AtLevel(7));
        // This is not JSON at all, so no single value can be blamed and the record as a whole is
        // set aside.
        game.Relaunch(changeSave: store => store.SetString(DataManager.QuestDataKey, "{broken"));
        game.RunUntil(() => GameDriver.IsMapReady);

        Assert.Equal("{broken", game.Services.Preferences.GetString(SaveJson.BackupKeyOf(DataManager.QuestDataKey)));
        game.RunUntil(() => game.Shows("Part of your saved quests " + Told));
    }

    [Fact]
    public void A_lost_piece_of_the_islands_record_begins_the_island_anew_and_the_player_is_told_that_its_board_was_lost()
    {
        using var game = GameDriver.Start(Saves.AtLevel(7));
        var fresh = game.Board.GetAllItems().Count;
        // Makes the board differ from a new one; without that, finding the fresh count after the
        // damage would prove nothing.
        game.Place(ItemIDConstant.Coin, level: 0, at: [(0, 0), (0, 1)]);
        game.Step();
        var store = game.Services.Preferences;
        var (level, coins, quests) = (store.GetInt("PlayerLevel"), DataManager.Coin.Value, store.GetString(DataManager.QuestDataKey));
        Assert.NotEqual(fresh, game.Board.GetAllItems().Count);
        game.Quit();
        // The game has quit before its file is opened. Without pooling, disposing the connection
        // really closes the file, which leaves it free for the relaunch.
        using (var file = new SqliteConnection($"Data Source={Path.Combine(game.DataFolder, "save.db")};Pooling=False"))
        {
            file.Open();
            using var damage = new SqliteCommand("DELETE FROM text_pieces WHERE key = 'PlayerData' AND place = 1", file);
            // Exactly one row must go, which proves that the record was stored in pieces and that
            // the damage took place.
            Assert.Equal(1, damage.ExecuteNonQuery());
        }

        game.Relaunch();
        game.RunUntil(() => GameDriver.IsMapReady);
        Assert.Equal(fresh, game.Board.GetAllItems().Count);
        // Only the island's record lost a piece, so the level, the coins and the quests, which are
        // stored apart from it, must be unchanged.
        Assert.Equal((level, coins, quests), (store.GetInt("PlayerLevel"), DataManager.Coin.Value, store.GetString(DataManager.QuestDataKey)));
        game.RunUntil(() => game.Shows("Your save was damaged. All that could still be read has been kept"));
        game.RunUntil(() => game.Shows("Your island's board could not be read"));

        game.Relaunch();
        game.RunUntil(() => GameDriver.IsMapReady);
        game.Run(3);
        Assert.False(game.Shows("could not be read"));
    }

    /// <summary>
    /// Returns a node that is still attached to the record, because the caller swaps it in place
    /// with ReplaceWith. A field missing from the save throws here, so a row cannot pass without
    /// damaging anything.
    /// </summary>
    private static JsonNode Locate(JsonNode record, string field)
    {
        // Cells lie two levels deep, by area and then by cell, and are flattened into one list.
        var cells = record["cellData"]!.AsObject().SelectMany(area => area.Value!.AsObject()).Select(cell => cell.Value!).ToList();
        // OfType drops the cells whose itemData is null, which hold no item to damage.
        var items = cells.Select(cell => cell["itemData"]).OfType<JsonObject>().ToList();
        var castle = record["castleData"]!.AsObject().First().Value!;
        var mine = record["mineData"]!.AsObject().First().Value!;
        return field switch
        {
            "an item's id" => items.First(item => item["ItemID"]!.GetValue<int>() != 0)["ItemID"]!,
            "an item's level" => items.First(item => item["ItemID"]!.GetValue<int>() != 0)["Level"]!,
            "a source's harvest count" => items.First(item => item["HarvestCount"] is not null)["HarvestCount"]!,
            "a castle's stars" => castle["StarCount"]!,
            "a mine's harvest count" => mine["MineData"]![0]!["harvestCount"]!,
            "a mine's slots" => mine["MineData"]![0]!["slotSaveData"]!,
            "a mine's records" => mine["MineData"]!,
            "a cell's fog" => cells.First(cell => cell["itemData"] is JsonObject)["healCount"]!,
            "an area" => record["cellData"]!.AsObject().Last().Value!,
            _ => throw new ArgumentException(field),
        };
    }
}
