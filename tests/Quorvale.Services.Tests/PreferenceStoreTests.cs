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
        Assert.Equal(12, Store.GetInt("name", 5));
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

    [Fact]
    public void A_save_that_another_program_is_writing_costs_the_frame_no_wait()
    {
        Store.SetInt("coins", 1);
        Store.Commit();
        using var other = new SqliteConnection($"Data Source={game.DataPath("save.db")};Pooling=False");
        other.Open();
        using var writing = other.BeginTransaction(deferred: false);

        var clock = System.Diagnostics.Stopwatch.StartNew();
        Store.SetInt("coins", 2);
        Store.Commit();
        Assert.InRange(clock.ElapsedMilliseconds, 0, 200);
        Assert.True(game.Services.TryTakeNotice(out var notice));
        Assert.Equal("The game could not be saved: another program is using the save. Saving will be tried again.", notice);

        writing.Rollback();
        game.Now += TimeSpan.FromSeconds(5);
        Store.Commit();
        Assert.Equal(2L, OnDisk("SELECT value FROM preferences WHERE key = 'coins'"));
    }

    [Fact]
    public void A_save_that_another_program_holds_alone_is_named_as_the_cause_at_start()
    {
        Store.SetInt("coins", 1);
        game.Close();
        using var other = new SqliteConnection($"Data Source={game.DataPath("save.db")};Pooling=False");
        other.Open();
        using (var command = new SqliteCommand("PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE;", other))
        {
            command.ExecuteNonQuery();
        }

        var refused = Assert.Throws<StartupException>(() => Store.GetInt("coins"));
        Assert.Contains("another program is using the save", refused.Message);
    }

    [Fact]
    public void A_save_whose_key_index_is_damaged_keeps_every_value_it_still_holds()
    {
        for (var i = 0; i < 300; i++)
        {
            Store.SetString($"record {i}", new string('x', 40));
        }

        Store.SetInt("coins", 4321);
        game.Close();
        var (pageSize, indexPage) = ((long)OnDisk("PRAGMA page_size")!, (long)OnDisk("SELECT rootpage FROM sqlite_master WHERE type = 'index'")!);
        using (var save = File.OpenWrite(game.DataPath("save.db")))
        {
            save.Position = (indexPage - 1) * pageSize;
            save.Write(Enumerable.Repeat((byte)0x5a, (int)pageSize).ToArray());
        }

        Assert.Equal(4321, Store.GetInt("coins"));
        Assert.Equal(301, Store.ListKeys().Count);
        Assert.True(game.Services.TryTakeNotice(out var notice));
        Assert.Contains("All that could still be read has been kept", notice);
        Assert.Single(Directory.GetFiles(game.Folders.Data, "save.db.damaged*"));

        game.Close();
        Assert.Equal(("ok", 4321), ((string)OnDisk("PRAGMA integrity_check")!, Store.GetInt("coins")));
    }

    /// <summary>What another program, or an older game, may have written in place of a number.</summary>
    public static TheoryData<string, int?, float?> StoredNumbers => new()
    {
        { "4321.0", 4321, 4321f },
        { "'4321'", 4321, 4321f },
        { "' 17 '", 17, 17f },
        { "2.5", null, 2.5f },
        { "'2.5'", null, 2.5f },
        { "99999999999", null, 99999999999f },
        { "1e300", null, null },
        { "'abc'", null, null },
        { "x'00ff'", null, null },
    };

    [Theory]
    [MemberData(nameof(StoredNumbers))]
    public void A_number_stored_as_another_kind_is_read_where_it_fits_and_kept_aside_where_not(string sql, int? whole, float? real)
    {
        Store.SetInt("coins", 1);
        Store.SetInt("level", 1);
        game.Close();
        OnDisk($"UPDATE preferences SET value = {sql}");

        Assert.Equal(whole ?? -1, Store.GetInt("coins", -1));
        Assert.Equal(real ?? -1, Store.GetFloat("level", -1));
        Store.Commit();

        var kept = Store.ListKeys().Select(entry => entry.Key).Where(key => key.EndsWith("_Unreadable", StringComparison.Ordinal));
        string[] expected = [.. whole is null ? ["coins_Unreadable"] : Array.Empty<string>(), .. real is null ? ["level_Unreadable"] : Array.Empty<string>()];
        Assert.Equal(expected, kept);
        Assert.Equal(whole is null || real is null, File.Exists(game.DataPath("quorvale.log")) && game.ReadData("quorvale.log").Contains("has been kept as"));
    }

    private object? OnDisk(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={game.DataPath("save.db")};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
