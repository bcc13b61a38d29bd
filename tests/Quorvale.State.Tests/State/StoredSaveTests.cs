/*
 * Starts a game from a stored save at that save's own time and checks that no backup key remains
 * afterwards.
 */
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.State;

public sealed class StoredSaveTests
{
    [Fact]
    public void A_save_written_in_the_middle_of_the_game_opens_with_every_record_readable()
    {
        var (save, savedAt) = Saves.ReadFile(Path.Combine(GameDriver.ShippedContent, "..", "tests", "Quorvale.Game.Tests", "Whole", "level-16.json"));
        using var game = GameDriver.Start(save, new() { StartTime = savedAt });

        Assert.DoesNotContain(game.Services.Preferences.ListKeys(), key => key.Key.EndsWith(SaveJson.BackupKeyOf(""), StringComparison.Ordinal));
        // The stored level counts from zero, so level 16 is held as 15.
        Assert.Equal(16, DataManager.Level.Value + 1);
        Assert.True(game.Board.GetAllItems().Count > 20);
    }
}
