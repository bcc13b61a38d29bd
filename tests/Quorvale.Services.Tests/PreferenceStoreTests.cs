using Microsoft.Data.Sqlite;

namespace Quorvale.Services.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly Installation game = new();

    private IPreferenceStore Store => game.Services.Preferences;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Values_keep_their_kind_across_a_relaunch()
    {
        Store.SetInt("coins", -7);
        Store.SetFloat("version", 3f);
        Store.SetString("name", "12");
        Store.SetString("gone", "x");
        Store.Commit();
        Store.DeleteKey("gone");
        game.Close();

        Assert.Equal(
            [("coins", PreferenceKind.WholeNumber), ("name", PreferenceKind.Text), ("version", PreferenceKind.RealNumber)],
            Store.ListKeys());
        Assert.Equal((-7, 3f, "12"), (Store.GetInt("coins"), Store.GetFloat("version"), Store.GetString("name")));
        Assert.Equal(5, Store.GetInt("name", 5));
    }

    [Fact]
    public void A_deferred_text_is_produced_once_however_often_it_is_saved()
    {
        var runs = 0;
        for (var i = 0; i < 50; i++)
        {
            Store.SetString("record", () => $"run {++runs}");
        }

        Assert.True(Store.HasKey("record"));
        Assert.Equal(0, runs);
        Assert.Equal("run 1", Store.GetString("record"));
        Store.Commit();
        Assert.Equal("run 1", OnDisk("SELECT value FROM preferences"));
    }

    [Fact]
    public void A_wipe_also_takes_deferred_and_committed_values()
    {
        Store.SetInt("old", 1);
        Store.Commit();
        Store.SetString("record", () => "text");
        Store.DeleteAll();
        Store.SetInt("new", 2);
        game.Close();

        Assert.Equal("new", Assert.Single(Store.ListKeys()).Key);
    }

    [Fact]
    public void A_failed_commit_writes_nothing_tells_the_player_once_and_is_tried_again()
    {
        Store.SetInt("coins", 1);
        Store.Commit();
        OnDisk("CREATE TRIGGER full BEFORE INSERT ON preferences WHEN new.key = 'gems' BEGIN SELECT RAISE(ABORT, 'disk full'); END");

        Store.SetInt("coins", 2);
        Store.SetInt("gems", 3);
        Store.Commit();
        game.Now += TimeSpan.FromSeconds(5);
        Store.Commit();

        Assert.Equal(1L, OnDisk("SELECT sum(value) FROM preferences"));
        Assert.True(game.Services.TryTakeNotice(out _));
        Assert.False(game.Services.TryTakeNotice(out _));

        OnDisk("DROP TRIGGER full");
        game.Now += TimeSpan.FromSeconds(5);
        Store.Commit();
        Assert.Equal(5L, OnDisk("SELECT sum(value) FROM preferences"));
    }

    [Fact]
    public void A_damaged_save_is_moved_aside_and_never_overwritten()
    {
        string[] damaged = ["the first file is no database", "and neither is the second one"];
        foreach (var text in damaged)
        {
            game.Close();
            File.WriteAllText(game.DataPath("save.db"), text);
            Assert.Empty(Store.ListKeys());
            Assert.True(game.Services.TryTakeNotice(out var notice));
            Assert.Contains("damaged", notice);
        }

        Store.SetInt("coins", 4);
        game.Close();
        Assert.Equal(4, Store.GetInt("coins"));
        Assert.Equal(damaged, Directory.GetFiles(game.Folders.Data, "save.db.damaged*").Order().Select(File.ReadAllText));
    }

    private object? OnDisk(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={game.DataPath("save.db")};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
