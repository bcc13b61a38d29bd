/*
 * Checks the path of saved values from the cache to the store and back, the reading of odd or
 * broken records, and the export and import of a whole save. Two layers matter throughout: the
 * plain getters go by the cache, while the "Saved" ones and HasKey tell what is stored. An import
 * replaces the save and restarts the game, so those tests wait for the restart before they
 * compare.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Quorvale.Game.Framework;
using Quorvale.Game.State;
using Quorvale.Services;

namespace Quorvale.Game.Tests.State;

public sealed class PreferenceTests : AfterOpeningTest
{
    private static DataManager Data => DataManager.Instance;

    [Fact]
    public void With_saving_off_writes_reach_the_cache_and_the_listeners_but_not_the_store()
    {
        var heard = 0;
        PlayerPrefbsHelper.RegisterEvent("k", () => heard++);
        // The first read puts its fallback into the cache, so the second gives 5 and not its own
        // 7.
        Assert.Equal((5, 5), (PlayerPrefbsHelper.GetInt("k", 5), PlayerPrefbsHelper.GetInt("k", 7)));

        PlayerPrefbsHelper.SaveData = false;
        PlayerPrefbsHelper.SetInt("k", 3);
        Assert.Equal((3, false, 1), (PlayerPrefbsHelper.GetInt("k"), PlayerPrefbsHelper.HasKey("k"), heard));

        // Writes the cache out even though SaveData is still false.
        PlayerPrefbsHelper.SaveAllData();
        Assert.Equal(3, PlayerPrefbsHelper.GetSavedInt("k"));
    }

    [Fact]
    public void A_save_before_the_switch_goes_off_does_not_take_in_later_changes_of_that_frame()
    {
        Data.AddInventory(900, 1);
        PlayerPrefbsHelper.SaveData = false;
        Data.AddInventory(900, 10);
        game.Relaunch();

        // The first change was waiting to be saved when the switch went off. A result of 0 would
        // mean that it was lost, and 11 that the record was written only after the second change.
        Assert.Equal(1, Data.GetInventory(900));
    }

    [Fact]
    public void Untyped_values_and_null_collections_come_back_usable()
    {
        const string Json = """{ "inventory": null, "mineData": { "4": { "a": 1, "b": 1.5, "c": "x", "d": true, "e": [2] } } }""";

        var record = SaveJson.Read<PlayerData>(Json, "test")!;

        Assert.Empty(record.inventory);
        // Whole numbers in an untyped dictionary come back as long and fractions as double, so the
        // expected 1 has to be 1L. Take(4) leaves out the list, which needs the cast below.
        Assert.Equal([1L, 1.5, "x", true], record.mineData[4].Values.Take(4));
        Assert.Equal([2], record.mineData[4].GetJObjectCast<List<int>>("e"));
        Assert.StartsWith("""{"cellData":{},"mineData":{"4":{"a":1,"b":1.5,"c":"x","d":true,"e":[2]}},""", SaveJson.Write(record));
    }

    [Fact]
    public void An_unreadable_record_is_kept_aside_and_the_game_starts()
    {
        DataManager.Coin.SetValue(777);
        game.Relaunch(changeSave: store => store.SetString("PlayerData", "{broken"));
        Data.AddInventory(900, 1);

        Assert.Equal("{broken", PlayerPrefbsHelper.GetSavedString(SaveJson.BackupKeyOf("PlayerData")));
        // The coins are stored outside the broken record, so they survive it.
        Assert.Equal(777, DataManager.Coin.Value);
    }

    [Fact]
    public void A_tutorial_version_that_is_no_number_counts_as_the_current_one()
    {
        game.Services.Preferences.SetString(TutorialKeys.Main.Version, "garbled");
        Assert.Equal(7, TutorialKeys.Main.ReadVersion(currentVersion: 7));

        game.Services.Preferences.SetInt(TutorialKeys.Main.Version, 6);
        Assert.Equal(6, TutorialKeys.Main.ReadVersion(currentVersion: 7));
    }

    [Fact]
    public void An_import_restarts_in_the_exported_state_whatever_the_old_scene_still_saves()
    {
        game.Run(4);
        game.Logger.Kept.Clear();
        // Nothing in the game reads this key, so it gets into the export only if that is taken
        // from the store and not just from the cache.
        game.Services.Preferences.SetString("neverRead", "kept");
        PlayerProfileManager.Instance.Username = "Zoë 🌱";
        Data.AddInventory(900, 2);
        game.View<PlayerProfileView>().Show();
        game.Click("Export Save");
        var path = Assert.Single(Directory.GetFiles(game.DataFolder, "QuorvaleData*.txt"));
        // The name set above holds letters beyond ASCII, so they must have been escaped in the
        // file.
        Assert.All(File.ReadAllBytes(path), letter => Assert.True(letter < 128));
        Assert.DoesNotContain("isAgreeTerms", JsonElement.Parse(File.ReadAllText(path)).GetProperty("intPrefab").GetString());

        Data.AddInventory(900, 5);
        // The new name no longer fits the pattern of exported files, and the import has to accept
        // it all the same.
        var moved = Path.Combine(game.DataFolder, "content of my save.txt");
        File.Move(path, moved);
        game.View<PlayerProfileView>().OnFileLoadSuccess(moved);
        game.Settle();
        game.View<MessageView>().OnOkButton();
        // The import is confirmed but the old scene still runs. Its change must not reach the new
        // state: the export held 2, the device 7, and a leak would add 50.
        Data.AddInventory(900, 50);
        game.AwaitRestart();

        Assert.Equal(
            (2, "Zoë 🌱", "kept"),
            (Data.GetInventory(900), PlayerProfileManager.Instance.Username, PlayerPrefbsHelper.GetString("neverRead")));
        Assert.Empty(game.Logger.Errors);
        // The third line comes from the import itself, which exports the save that it is about to
        // replace.
        Assert.Collection(
            game.Logger.Kept,
            line => Assert.StartsWith("The save has been exported to", line, StringComparison.Ordinal),
            line => Assert.StartsWith("Importing the save from", line, StringComparison.Ordinal),
            line => Assert.StartsWith("The save has been exported to", line, StringComparison.Ordinal),
            line => Assert.StartsWith("Started on GamePlay: the map is ready", line, StringComparison.Ordinal));
    }

    [Fact]
    public void A_wrong_import_file_changes_nothing_and_says_so()
    {
        // Wrong at each depth: no JSON, JSON of the wrong kind, an empty object, an inner text
        // that is not JSON, and inner values of the wrong type.
        string[] wrongFiles =
        [
            "", "words", "[]", "{}", """{ "intPrefab": "" }""", """{ "intPrefab": "{\"a\":\"b\"}" }""",
            """{ "intPrefab": "{}", "stringPrefab": "{\"a\":null}" }""", """{ "floatPrefab": "{\"a\":\"NaN\"}" }""",
        ];
        var path = Path.Combine(game.DataFolder, "wrong.txt");
        DataManager.Coin.SetValue(777);
        foreach (var text in wrongFiles)
        {
            File.WriteAllText(path, text);
            Assert.Null(PlayerPrefbsHelper.CheckImport(path, out _));
        }

        // A pipe has no length, and reading one waits for a writer that never comes.
        if (!OperatingSystem.IsWindows())
        {
            var pipe = Path.Combine(game.DataFolder, "pipe.txt");
            using (var make = System.Diagnostics.Process.Start("mkfifo", pipe))
            {
                // The pipe has to exist before it is checked, so the helper process must have
                // ended.
                make.WaitForExit();
            }

            Assert.Null(PlayerPrefbsHelper.CheckImport(pipe, out var refusal));
            Assert.Equal("It is not a file that can be read.", refusal);
        }

        // Decides what the file picker will answer when the button asks for a file.
        game.Shell.NextPick = FilePick.Picked(path);
        game.View<PlayerProfileView>().Show();
        game.Click("Import Save");
        game.RunUntil(() => game.Shows("Nothing has been changed"));
        Assert.Equal(777, DataManager.Coin.SavedValue);
    }

    /// <summary>
    /// Exports that the old import took, to the cost of the island: one that holds nothing, one with an item that the game
    /// does not know, and one with a value that it cannot read.
    /// </summary>
    [Fact]
    public void Only_an_export_that_loads_whole_is_taken_and_the_island_it_replaces_can_be_taken_back()
    {
        game.View<PlayerProfileView>().Show();
        game.Click("Export Save");
        var good = Assert.Single(Directory.GetFiles(game.DataFolder, "QuorvaleData*.txt"));
        var export = JsonNode.Parse(File.ReadAllText(good))!;
        // Three layers of JSON: the file, the text under "stringPrefab" within it, and the
        // island's record as text within that.
        var island = JsonNode.Parse(export["stringPrefab"]!.GetValue<string>())![DataManager.PlayerDataKey]!.GetValue<string>();
        // Relies on Level being written directly before ItemID; if that order changed, the check
        // below would fail and show the record.
        var firstItem = Regex.Match(island, "\"Level\":(\\d+),\"ItemID\":(\\d+)");
        Assert.True(firstItem.Success, island);
        // In turn: no values at all, an item with the id 999, and an item that keeps its id but
        // has text for a level.
        string[] wrongFiles =
        [
            """{ "intPrefab": "{}", "stringPrefab": "{}", "floatPrefab": "{}" }""",
            WithIsland(export, island.Replace(firstItem.Value, "\"Level\":0,\"ItemID\":999", StringComparison.Ordinal)),
            WithIsland(export, island.Replace(firstItem.Value, "\"Level\":\"abc\",\"ItemID\":" + firstItem.Groups[2].Value, StringComparison.Ordinal)),
        ];
        // Set after the export, so 777 marks the island on the device and is not in the good file.
        DataManager.Coin.SetValue(777);
        var wrong = Path.Combine(game.DataFolder, "wrong.txt");
        foreach (var text in wrongFiles)
        {
            File.WriteAllText(wrong, text);
            game.View<PlayerProfileView>().OnFileLoadSuccess(wrong);
            game.Settle();
            game.RunUntil(() => game.Shows("Nothing has been changed"));
            Assert.False(game.IsOpen<MessageView>(), text);
            Assert.Equal(777, DataManager.Coin.SavedValue);
            // Waits for the message to go, or the next file could pass on the one left from this
            // file.
            game.RunUntil(() => !game.Shows("Nothing has been changed"));
        }

        game.View<PlayerProfileView>().OnFileLoadSuccess(good);
        game.Click("Replace");
        game.AwaitRestart();
        Assert.NotEqual(777, DataManager.Coin.SavedValue);
        // Leaving out the first export, the one file that remains is what the import saved of the
        // replaced island. Importing it must bring the 777 back.
        var replaced = Assert.Single(Directory.GetFiles(game.DataFolder, "QuorvaleData*.txt"), path => path != good);
        game.RunUntil(() => game.Shows("The one it replaced has been exported to"));

        game.View<PlayerProfileView>().OnFileLoadSuccess(replaced);
        game.Click("Replace");
        game.AwaitRestart();
        Assert.Equal(777, DataManager.Coin.SavedValue);
    }

    private static string WithIsland(JsonNode export, string island)
    {
        // Works on a copy, so that each wrong file starts from the untouched export. The inner
        // text is unpacked, changed and packed again, since the island sits in JSON within JSON.
        var copy = export.DeepClone();
        var texts = JsonNode.Parse(copy["stringPrefab"]!.GetValue<string>())!;
        texts[DataManager.PlayerDataKey] = island;
        copy["stringPrefab"] = texts.ToJsonString();
        return copy.ToJsonString();
    }
}
