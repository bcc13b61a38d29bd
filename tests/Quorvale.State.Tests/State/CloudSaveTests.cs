/*
 * Drives sign-in, conflict, restore and upload through the running game, with a FaultyCloud
 * wrapped round the cloud store so that a test can make logins or writes fail and see what was
 * written. xUnit builds a new instance for each test, so each starts its own game in the
 * constructor and ends it in Dispose. The tests click through the views and then run the game
 * until the effect shows. Cloud and Data look up the singleton at each use, so a test that
 * relaunches holds on to no older instance.
 */
using Quorvale.Game.Framework;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.State;

public sealed class CloudSaveTests : IDisposable
{
    private readonly FaultyCloud store = new();
    private readonly GameDriver game;

    public CloudSaveTests() => game = GameDriver.Start(Saves.AfterTutorial, new DriverOptions { AdjustServices = store.Wrap });

    private static CloudSaveManager Cloud => CloudSaveManager.Instance;

    private static DataManager Data => DataManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_save_survives_signing_out_and_comes_back_with_a_restore()
    {
        DataManager.Coin.SetValue(4321);
        Data.AddInventory(900, 7);
        Data.SaveOtherData("deviceOnly", "text");
        game.View<LoginView>().Show(isRestoreProgress: false);
        game.AssertLooksRight("account");
        game.Click("SocialLogin");
        game.RunUntil(game.IsOpen<LoginSuccessView>);
        game.Run(0.5);
        game.AssertLooksRight("account-signed-in");
        game.Click("OK");
        game.AssertLooksRight("account-conflict");
        game.KeepDeviceSave();
        // Sorted by area key, so that the later comparison of texts does not hang on the order in
        // which a restored dictionary lists its areas.
        var cells = SaveJson.Write(DataManager.PlayerData.cellData.OrderBy(area => area.Key));

        game.Run(1.5);
        Assert.Empty(game.Logger.Errors);
        game.Relaunch();
        Assert.True(Cloud is { IsLoggedIn: true, DataSyncNeed: false });

        game.View<LoginView>().Show(isRestoreProgress: false);
        game.Click("SocialLogin");
        game.Click("Cancel");
        game.RunUntil(() => GameDriver.IsMapReady && !LoginManager.IsAnyAccountLogin);
        // Signing out clears the device's progress: item 900 falls from 7 to 0 and the coins from
        // 4321 to their default. What the restore brings back below can therefore only have come
        // from the cloud.
        Assert.Equal((0, DataManager.Coin.defaultValue), (Data.GetInventory(900), DataManager.Coin.Value));

        game.Relaunch(changeSave: Saves.AfterTutorial);
        game.SignIn(isRestore: true);
        Assert.False(game.CanClick("Keep Device Save"));
        game.Click("Keep Cloud Save");
        game.AssertLooksRight("account-replace");
        game.Click("Replace");
        game.RunUntil(() => GameDriver.IsMapReady && Cloud is { IsLoggedIn: true, DataSyncNeed: false });

        // The inventory and the coins return with the cloud save, while "deviceOnly" reads null
        // because that value is not carried by it.
        Assert.Equal((7, 4321, null), (Data.GetInventory(900), DataManager.Coin.Value, Data.GetOtherData<string>("deviceOnly")));
        Assert.Equal(cells, SaveJson.Write(DataManager.PlayerData.cellData.OrderBy(area => area.Key)));
        Assert.DoesNotContain(game.Logger.Messages, line => line.Contains(game.Services.Credentials.Read("SocialAccessToken")));
    }

    [Fact]
    public void Nothing_is_uploaded_while_a_conflict_is_open()
    {
        game.SignInKeepingTheDeviceSave();
        // A stored version of 0 no longer agrees with the account's, which makes the next start
        // open the conflict view.
        game.Relaunch(changeSave: save => save.SetFloat("ServerDataVersion", 0));
        Assert.True(game.IsOpen<DataSyncView>());

        // Emptied only once the conflict is open. FaultyCloud notes a write before passing it on,
        // so an empty list afterwards means that none was even attempted.
        store.Writes.Clear();
        game.Click("Close");
        Data.AddInventory(900, 1);
        Cloud.SaveTutorialDataToCloud();
        game.Run(4);

        Assert.Empty(store.Writes);
    }

    [Fact]
    public void A_device_that_finds_another_on_its_account_stops_uploading_and_can_take_it_back()
    {
        game.SignInKeepingTheDeviceSave();
        game.Run(1);
        // Puts another id in the account's record, as a second device signing in would; the game
        // has to notice this by itself while it runs.
        Cloud.UpdateSingleKey("DeviceId", "another device", _ => { });
        game.RunUntil(game.IsOpen<MultipleLoginView>);
        game.AssertLooksRight("account-elsewhere");

        store.Writes.Clear();
        game.Run(4);
        Assert.Empty(store.Writes);

        game.Click("Play Here");
        game.RunUntil(() => GameDriver.IsMapReady && Cloud.IsLoggedIn);
    }

    [Fact]
    public void Keeping_the_device_save_ends_even_when_every_upload_fails()
    {
        DataManager.Coin.SetValue(4321);
        game.SignIn();
        game.Run(2);
        // Switched on only after the sign-in, so that the failures hit the uploads that keeping
        // the device save sets off.
        store.FailsWrites = true;
        game.KeepDeviceSave();

        Assert.Equal(4321, DataManager.Coin.Value);
    }

    [Fact]
    public void A_failing_login_is_tried_three_times_and_then_left_to_the_player()
    {
        store.FailsLogins = true;
        game.View<LoginView>().Show(isRestoreProgress: false);
        game.Click("SocialLogin");
        game.Run(1);
        // One click makes three attempts, the first and two automatic ones, each counted by
        // FaultyCloud.
        Assert.Equal(3, store.Logins);

        game.Click("Retry");
        game.Run(1);
        Assert.True(game.IsOpen<MessageView>() && game.Shows("Server Connection Fail"));
    }

    [Fact]
    public void A_restore_without_an_account_creates_none_and_signs_out_again()
    {
        game.View<LoginView>().Show(isRestoreProgress: true);
        game.Click("SocialLogin");
        game.RunUntil(() => game.Shows("Could not find your account"));

        // Both have to be off: the cloud session, and the social account that was signed in before
        // the search found nothing.
        Assert.False(Cloud.IsLoggedIn || LoginManager.Instance.IsLoggedIn(LoginType.Social));
    }

    [Fact]
    public void A_long_list_is_chunked_and_its_surplus_chunks_are_emptied_when_it_shrinks()
    {
        game.SignInKeepingTheDeviceSave();
        game.Run(1.5);
        var large = new Dictionary<string, object> { ["filler"] = new string('x', 100_000) };
        int[] Upload(int count)
        {
            Cloud.SaveBubbleData("MetaKey-", [.. Enumerable.Repeat(large, count)]);
            Cloud.StartUpdatingPlayerData();
            game.Run(0.3);
            // The fallback list has four entries, a count that no chunk here reaches, so a chunk
            // that was never written (4) can be told from one that was emptied (0).
            return [.. Enumerable.Range(0, 3).Select(chunk => Cloud.GetData<List<object>>($"MetaKey-{chunk}", [0, 0, 0, 0]).Count)];
        }

        // Entries of just over 100,000 characters go three to a chunk, so seven fill 3, 3 and 1.
        // With two entries the first chunk holds 2, and the others must be overwritten with empty
        // lists or they would still give 3 and 1.
        Assert.Equal([3, 3, 1], Upload(7));
        Assert.Equal([2, 0, 0], Upload(2));
    }
}
