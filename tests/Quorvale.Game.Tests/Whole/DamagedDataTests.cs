/*
 * Replaces the game's stored or remote values with damaged text and checks that it still starts,
 * keeping the coins and items or reaching the map. Both tests run each damage text over batches of
 * keys and put the batch's keys in the assertion message, so a failure names its suspects. The
 * stored-value test plays once, takes a snapshot of the text entries and relaunches from it for
 * each batch, while the remote test starts a new game each time.
 */
namespace Quorvale.Game.Tests.Whole;

/// <summary>These damage all keys at once. Set QUORVALE_EVERY_KEY to damage each by itself, which takes minutes.</summary>
public sealed class DamagedDataTests
{
    private const int Coins = 4321;

    public static TheoryData<string> Damages => ["%$#garbage", "", "[1, null]", """{ "a": { "b": [null] } }""", "null", "7"];

    private static bool IsThorough => Environment.GetEnvironmentVariable("QUORVALE_EVERY_KEY") is not null;

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_stored_value_costs_no_other_progress(string damage)
    {
        using var game = GameDriver.Start(Saves.AtLevel(7));
        game.Place(ItemIDConstant.Crystal, level: 2, at: (0, 0));
        new RandomPlayer(game, seed: 5).Play(40);
        DataManager.Coin.SetValue(Coins);
        game.Relaunch();
        var store = game.Services.Preferences;
        var texts = store.ListKeys().Where(entry => entry.Kind == PreferenceKind.Text)
            .ToDictionary(entry => entry.Key, entry => store.GetString(entry.Key));
        var itemCount = game.Board.GetAllItems().Count;
        // PlayerData gets a batch of its own because the item count below is checked only while
        // that key is intact.
        string[][] batches = IsThorough ? [.. texts.Keys.Chunk(1)] : [[.. texts.Keys.Except(["PlayerData"])], ["PlayerData"]];

        foreach (var damaged in batches)
        {
            // Writes back the whole snapshot and not only the damaged keys, so that no batch
            // inherits the damage of the one before it.
            game.Relaunch(changeSave: save =>
                texts.ToList().ForEach(text => save.SetString(text.Key, damaged.Contains(text.Key) ? damage : text.Value)));
            game.Run(1.5);

            Assert.True(DataManager.Coin.Value >= Coins, string.Join(' ', damaged));
            Assert.True(damaged.Contains("PlayerData") || game.Board.GetAllItems().Count == itemCount, string.Join(' ', damaged));
        }
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_remote_value_does_not_keep_the_player_from_the_map(string damage)
    {
        var keys = Directory.GetFiles(Path.Combine(GameDriver.ShippedContent, "remote"))
            .Select(file => Path.GetFileNameWithoutExtension(file)).ToArray();
        // By default one chunk holds all the keys, so one game meets all the damage together.
        foreach (var damaged in keys.Chunk(IsThorough ? 1 : keys.Length))
        {
            using var game =
                GameDriver.Start(Saves.AtLevel(7), new() { RemoteConfig = SaveJson.Write(damaged.ToDictionary(key => key, _ => damage)) });
            game.Run(4);

            Assert.True(GameDriver.IsMapReady, string.Join(' ', damaged));
        }
    }
}
