/*
 * Checks the valley's saved record: what the device stores, which parts go to the account and what
 * a restore brings back. The tests write through MetaDataManager, then relaunch or sign in, and
 * read the result from the manager, the raw preferences or the account's data. What is saved
 * before SignInAndSettle and what is saved after it can differ between device and account, and the
 * restore test rests on that order. The rewards for reaching a level are covered as well.
 */
using System.Text.Json.Nodes;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Meta;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Meta;

public sealed class MetaRecordTests : AfterOpeningTest
{
    private static MetaDataManager Meta => MetaDataManager.Instance;

    private static CloudSaveManager Cloud => CloudSaveManager.Instance;

    [Fact]
    public void A_first_start_reads_as_empty_and_the_first_change_stores_every_part_for_the_next_launch()
    {
        Assert.Null(Meta.GetCellData(1, 0));
        Assert.False(Meta.IsAreaUnlock(1));
        Assert.Equal((0, 0, DateTime.MinValue), (Meta.GetInventory(213), Meta.GetOtherData<int>("count"), Meta.GetOtherData<DateTime>("when")));
        // The reads above answer with null, false or the default of the type asked for, and none
        // of them may create the record.
        Assert.False(game.Services.Preferences.HasKey(MetaDataManager.META_PLAYER_DATA));

        Meta.AddToUnlockArea(3);
        // Unlocking the area twice must list it only once.
        Meta.AddToUnlockArea(3);
        Meta.AddInventory(213, 5);
        // The inventory is not held at zero: 5 less 7 is stored as -2.
        Meta.AddInventory(213, -7);
        Meta.SaveOtherData("when", new DateTime(2026, 1, 2));
        game.Relaunch();

        var stored = JsonNode.Parse(game.Services.Preferences.GetString(MetaDataManager.META_PLAYER_DATA))!.AsObject();
        // The names are compared in order, and they include parts that this test did not write to.
        Assert.Equal(
            ["cellData", "discoveries", "bubbleData", "areaUnlockerKeyData", "inventory", "otherData", "unlockArea",
                "storageData", "landmarkData", "landmarkStorageData", "metaFeedData", "marketData"],
            stored.Select(part => part.Key));
        Assert.Equal([3], MetaDataManager.PlayerData.unlockArea);
        Assert.Equal((-2, new DateTime(2026, 1, 2)), (Meta.GetInventory(213), Meta.GetOtherData<DateTime>("when")));
    }

    [Fact]
    public void Saving_everything_on_an_island_only_game_stores_no_valley_record_and_an_empty_one_from_before_opens_a_fresh_valley()
    {
        PlayerPrefbsHelper.SetInt("written with saving off", 3);
        PlayerPrefbsHelper.SaveData = false;
        PlayerPrefbsHelper.SetInt("written with saving off", 4);
        // Saving everything also writes what was set while saving was off, so the stored 3 becomes
        // 4.
        PlayerPrefbsHelper.SaveAllData();
        Assert.False(game.Services.Preferences.HasKey(MetaDataManager.META_PLAYER_DATA));
        Assert.Equal(4, game.Services.Preferences.GetInt("written with saving off", 0));

        // An empty string in place of the record has to be read as no record, so the valley opens
        // with its bunnies on their squares. The stored scene name makes this launch open the
        // valley.
        game.Relaunch(changeSave: store =>
        {
            store.SetString(MetaDataManager.META_PLAYER_DATA, "");
            store.SetInt("MetaIsTutorialPlayed", 1);
            store.SetString("LastLoadedSceneName", BuildInSceneName.META_GAMEPLAY_SCENE);
        });
        game.RunUntil(() => Valley.IsOpen);
        Assert.All(Valley.Bunnies, square => Assert.NotNull(game.ItemAt(square.X, square.Z)));
    }

    /// <summary>
    /// The stored level counts from 0, so 4 is shown as the fifth level and 5 as the sixth.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Meta_items_are_earned_elsewhere_from_the_sixth_level_as_shown(int storedLevel, bool earned)
    {
        MetaDataManager.MetaPlayerLevel.SetValue(storedLevel);
        Assert.Equal(earned, Meta.IsMetaRewardLoad);
    }

    [Fact]
    public void Out_of_range_indexes_append_or_remove_nothing()
    {
        Dictionary<string, object> Key(int id) => new() { ["id"] = id };
        // Index -1 appends key 1, and index 1 lies just past the end and appends key 2. Index 0
        // exists, so key 3 replaces key 1 and the list reads 3, 2. Removing index 5 changes
        // nothing.
        Meta.SaveKeyData(-1, Key(1));
        Meta.SaveKeyData(1, Key(2));
        Meta.SaveKeyData(0, Key(3));
        Meta.RemoveKeyData(5);
        // Index 7 of an empty list appends as well, so the bubble lands at index 0, where the next
        // call removes it.
        Meta.SaveBubbleData(7, Key(4));
        Meta.RemoveBubbleData(0);

        Assert.Equal([3, 2], Meta.GetAllKeyData().Select(key => key.GetConverted("id", 0)));
        Assert.Empty(Meta.GetAllBubbleData());
    }

    [Fact]
    public void The_account_gets_each_change_by_part_and_never_the_parts_kept_on_the_device()
    {
        Meta.SaveLandmarkData("landmarks");
        Meta.SaveOtherData("pixies", 2);
        SignInAndSettle();
        // Waits until the account holds a part of the valley's record; without that the next check
        // would pass on an account that is still empty.
        game.RunUntil(() => Cloud.PlayerTitleData.ContainsKey("MetaUnloackArea"));
        Assert.DoesNotContain(Cloud.PlayerTitleData.Values, value => value.Contains("landmarks") || value.Contains("pixies"));

        Meta.SaveCellData(12, 3, new EventCellConfig { isCellLock = false });
        Meta.SaveCellData(12, 5, new EventCellConfig { isCellLock = true });
        Meta.RemoveKeyData(5);
        Meta.SaveStorageData("stored");
        Meta.SaveLandmarkStorageData("kept here");
        Cloud.StartUpdatingPlayerData();
        game.Run(1);

        // Both cells of area 12 are kept under one key, so the second save must add to the first
        // and not replace it.
        Assert.Equal([3, 5], Cloud.GetData<Dictionary<int, EventCellConfig>>("MetaArea-12", []).Keys);
        // No key was ever saved, so the account holds the key part as an empty list.
        Assert.Equal(("[]", "stored"), (Cloud.GetRawData("MetaKey-0"), Cloud.GetRawData("MetaStorage")));
        Assert.DoesNotContain(Cloud.PlayerTitleData.Values, value => value.Contains("kept here"));
    }

    [Fact]
    public void A_restore_from_the_account_empties_what_only_the_device_kept()
    {
        Meta.AddInventory(213, 4);
        Meta.SaveMarketData("market");
        SignInAndSettle();
        Meta.SaveLandmarkData("landmarks");
        Meta.SaveOtherData("pixies", 2);
        // This comes after the sign-in has settled, so the device has 14 while the account still
        // has 4; the restore must bring back the 4.
        Meta.AddInventory(213, 10);

        // With the version at 0 the launch asks which save to keep, and the clicks below choose
        // the account's and confirm it.
        game.Relaunch(changeSave: store => store.SetFloat("ServerDataVersion", 0));
        game.Click("Keep Cloud Save");
        game.Click("Replace");
        // The values may be read only once the map is ready, the login is done and no sync is
        // pending.
        game.RunUntil(() => GameDriver.IsMapReady && Cloud is { IsLoggedIn: true, DataSyncNeed: false });

        Assert.Equal((4, "market"), (Meta.GetInventory(213), Meta.GetMarketData()));
        // The landmark and pixie data were on the device alone, so they end as empty and do not
        // outlive the restore.
        Assert.Equal((null, 0), (Meta.GetLandmarkData(), Meta.GetOtherData<int>("pixies")));
    }

    [Fact]
    public void A_level_reward_pays_the_valleys_experience_and_a_missing_level_takes_the_last_entry()
    {
        var rewards = new MetaUnlockReward();
        // Levels 1 to 5 each pay as many coins as their number, so the 5 coins for level 7 show
        // that the last entry was taken. A table with no entries gives null.
        foreach (var level in Enumerable.Range(1, 5))
        {
            rewards.unlockRewards[level] = new MetaUnlockRewardConfig { coins = level };
        }

        Assert.Equal(5, rewards.GetUnlockReward(7)!.coins);
        Assert.Null(new MetaUnlockReward().GetUnlockReward(1));

        var (islandXp, gems) = (DataManager.XP.Value, DataManager.Gems.Value);
        var reward = new MetaUnlockRewardConfig { xp = 6, gems = 2 };
        reward.GiveReward();
        // The valley's experience starts at 0 and takes the 6, the island's stays as it was, and
        // the gems go to the purse that DataManager keeps.
        Assert.Equal((6, islandXp, gems + 2), (MetaDataManager.MetaXP.Value, DataManager.XP.Value, DataManager.Gems.Value));
        // The reward sets no coins, so its text must not show the coin icon.
        Assert.DoesNotContain(Constant.CoinIcon, reward.GetRewardString());
    }

    /// <summary>
    /// Signs in with the device's save kept and lets 1.5 seconds pass for the account to take it
    /// over before the test goes on.
    /// </summary>
    private void SignInAndSettle()
    {
        game.SignInKeepingTheDeviceSave();
        game.Run(1.5);
    }
}
