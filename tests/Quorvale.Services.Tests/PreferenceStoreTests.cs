/*
 * Checks the preference store through its own interface and, with `OnDisk`, by looking into
 * `save.db` over a second connection. Setters only queue a change; `Commit` or closing the
 * installation puts it on disk, and the next use of `Store` after `game.Close()` reads the file
 * afresh. The tests cover plain values, texts that are produced late or kept in pieces, failed
 * commits, locked files and damaged files. Damage is done while the services are closed, so that
 * the next opening has to find it. `SetStringInPieces` keeps its text in the tables `long_texts`
 * and `text_pieces`, other values go to `preferences`.
 */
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
        // Puts `gone` on disk, so the deletion has to remove a stored row and not just a queued
        // value. The deletion itself is left for `Close` to write.
        Store.Commit();
        Store.DeleteKey("gone");
        game.Close();

        // The keys come back sorted by name, not in the order they were set. `version` stays a
        // real number although 3 is whole.
        Assert.Equal(
            [("coins", PreferenceKind.WholeNumber), ("name", PreferenceKind.Text), ("version", PreferenceKind.RealNumber)],
            Store.ListKeys());
        Assert.Equal((-7, 3f, "12"), (Store.GetInt("coins"), Store.GetFloat("version"), Store.GetString("name")));
        // A text that holds a whole number is read as that number, so the fallback of 5 is not
        // used.
        Assert.Equal(12, Store.GetInt("name", 5));
    }

    [Fact]
    public void A_deferred_text_is_produced_once_however_often_it_is_saved()
    {
        var runs = 0;
        for (var i = 0; i < 50; i++)
        {
            // Each call replaces the text queued before it, so 49 of the 50 functions must never
            // run.
            Store.SetString("record", () => $"run {++runs}");
        }

        Assert.True(Store.HasKey("record"));
        Assert.Equal(0, runs);
        Assert.Equal("run 1", Store.GetString("record"));
        // Has to store the text that the read above produced. Running the function again would put
        // "run 2" on disk.
        Store.Commit();
        Assert.Equal("run 1", OnDisk("SELECT value FROM preferences"));
    }

    [Fact]
    public void A_wipe_also_takes_deferred_and_committed_values()
    {
        Store.SetInt("old", 1);
        Store.Commit();
        // One value is queued and one already stored when the wipe comes. `new` is set after it
        // and must survive, so the order of the calls has to be kept when they are written.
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
        // Lets `coins` through and refuses `gems`, so the commit fails partway and must be undone
        // as a whole.
        OnDisk("CREATE TRIGGER full BEFORE INSERT ON preferences WHEN new.key = 'gems' BEGIN SELECT RAISE(ABORT, 'disk full'); END");

        Store.SetInt("coins", 2);
        Store.SetInt("gems", 3);
        Store.Commit();
        // Time moves on before the commit is repeated. The trigger still stands, so it fails
        // again, but must not raise a second notice.
        game.Now += TimeSpan.FromSeconds(5);
        Store.Commit();

        // The sum is still the first `coins` value, 1. A half-written commit would give 2.
        Assert.Equal(1L, OnDisk("SELECT sum(value) FROM preferences"));
        Assert.True(game.Services.TryTakeNotice(out _));
        Assert.False(game.Services.TryTakeNotice(out _));

        OnDisk("DROP TRIGGER full");
        game.Now += TimeSpan.FromSeconds(5);
        Store.Commit();
        // Both queued values arrived once the trigger was gone: 2 + 3 = 5.
        Assert.Equal(5L, OnDisk("SELECT sum(value) FROM preferences"));
    }

    [Fact]
    public void A_damaged_save_is_moved_aside_and_never_overwritten()
    {
        string[] damaged = ["the first file is no database", "and neither is the second one"];
        // The second round finds a damaged copy already there and must not overwrite it with its
        // own.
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
        // Sorted by name, the copies come in the order of the damage, each with its text
        // unchanged.
        Assert.Equal(damaged, Directory.GetFiles(game.Folders.Data, "save.db.damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void A_save_that_another_program_is_writing_costs_the_frame_no_wait()
    {
        Store.SetInt("coins", 1);
        Store.Commit();
        using var other = new SqliteConnection($"Data Source={game.DataPath("save.db")};Pooling=False");
        other.Open();
        // Not deferred means that the write lock is taken now. A deferred transaction would take
        // it at its first write, and the commit below would meet no obstacle.
        using var writing = other.BeginTransaction(deferred: false);

        // A real stopwatch, since the clock of the installation stands still. A commit that waited
        // for the lock would pass the 200 ms.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        Store.SetInt("coins", 2);
        Store.Commit();
        Assert.InRange(clock.ElapsedMilliseconds, 0, 200);
        Assert.True(game.Services.TryTakeNotice(out var notice));
        Assert.Equal("The game could not be saved: another program is using the save. Saving will be tried again.", notice);

        // Frees the lock without changing the file, so the value 2 read below can only come from
        // the repeated commit.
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
        // In WAL mode `BEGIN EXCLUSIVE` alone still lets others read. The exclusive locking mode
        // shuts them out too.
        using (var command = new SqliteCommand("PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE;", other))
        {
            command.ExecuteNonQuery();
        }

        // The installation was closed, so this read opens the services, and the refusal surfaces
        // here.
        var refused = Assert.Throws<StartupException>(() => Store.GetInt("coins"));
        Assert.Contains("another program is using the save", refused.Message);
    }

    [Fact]
    public void A_save_whose_key_index_is_damaged_keeps_every_value_it_still_holds()
    {
        // These 300 records and `coins` make the 301 keys counted below.
        for (var i = 0; i < 300; i++)
        {
            Store.SetString($"record {i}", new string('x', 40));
        }

        Store.SetInt("coins", 4321);
        game.Close();
        // Asked while the game is closed, as the file is about to be changed by hand.
        var (pageSize, indexPage) = ((long)OnDisk("PRAGMA page_size")!, (long)OnDisk("SELECT rootpage FROM sqlite_master WHERE type = 'index'")!);
        using (var save = File.OpenWrite(game.DataPath("save.db")))
        {
            // SQLite numbers its pages from 1, so page 3 with pages of 4096 bytes starts at byte
            // 8192.
            save.Position = (indexPage - 1) * pageSize;
            // Exactly one page is overwritten, the root of the index. The rows lie in the pages of
            // the table, so they can still be read without the index.
            save.Write(Enumerable.Repeat((byte)0x5a, (int)pageSize).ToArray());
        }

        Assert.Equal(4321, Store.GetInt("coins"));
        Assert.Equal(301, Store.ListKeys().Count);
        Assert.True(game.Services.TryTakeNotice(out var notice));
        Assert.Contains("All that could still be read has been kept", notice);
        Assert.Single(Directory.GetFiles(game.Folders.Data, "save.db.damaged*"));

        game.Close();
        // The tuple is built from left to right: the file is checked while the game is closed,
        // then `GetInt` opens it again.
        Assert.Equal(("ok", 4321), ((string)OnDisk("PRAGMA integrity_check")!, Store.GetInt("coins")));
    }

    [Fact]
    public void A_text_in_pieces_writes_only_the_pieces_that_changed_and_reads_back_whole()
    {
        string[] pieces = ["{\"cells\":{", "\"1\":[1,2]", ",\"2\":[3]", ",\"3\":[]", "}}"];
        Store.SetStringInPieces("record", () => pieces);
        Store.Commit();
        // Notes the place of each piece that gets inserted. Reading the text back would not show
        // whether unchanged pieces were written again.
        OnDisk("CREATE TABLE written(place); CREATE TRIGGER noted AFTER INSERT ON text_pieces BEGIN INSERT INTO written VALUES(new.place); END");

        // The writer gives the unchanged pieces as the same strings; the rest is compared by its text.
        string[] changed = [pieces[0], pieces[1], ",\"2\":[3,4]", ",\"3\":[]", "}}"];
        Store.SetStringInPieces("record", () => changed);
        Store.Commit();
        // Places count from 0, and only the third piece differs.
        Assert.Equal("2", OnDisk("SELECT group_concat(place) FROM written"));
        Assert.Equal(string.Concat(changed), Store.GetString("record"));

        // Fewer pieces leave none behind, and a relaunch reads the text whole.
        OnDisk("DELETE FROM written");
        // Place 0 stays as it is, `}}` replaces the piece at place 1, and places 2 to 4 must go.
        // That leaves one noted write and two rows.
        Store.SetStringInPieces("record", () => [changed[0], "}}"]);
        Store.Commit();
        Assert.Equal("1", OnDisk("SELECT group_concat(place) FROM written"));
        game.Close();
        Assert.Equal((PreferenceKind.Text, "{\"cells\":{}}"), (Store.KindOf("record")!.Value, Store.GetString("record")));
        Assert.False(game.Services.TryTakeNotice(out _));
        Assert.Equal(2L, OnDisk("SELECT count(*) FROM text_pieces"));
    }

    [Fact]
    public void A_text_stored_whole_by_an_older_game_is_read_and_moved_into_pieces_at_its_next_write()
    {
        // `SetString` stores the text whole, which puts the file in the state that the move into
        // pieces starts from.
        Store.SetString("record", "{\"cells\":{\"1\":[1]}}");
        Store.SetInt("coins", 3);
        game.Close();
        Assert.Equal("{\"cells\":{\"1\":[1]}}", Store.GetString("record"));

        Store.SetStringInPieces("record", () => ["{\"cells\":{", "\"1\":[2]", "}}"]);
        game.Close();
        Assert.Equal(("{\"cells\":{\"1\":[2]}}", 3), (Store.GetString("record"), Store.GetInt("coins")));
        // `coins` is the one row left in `preferences`: the whole text was removed when its three
        // pieces were written, so the value is not kept twice.
        Assert.Equal((1L, 3L), ((long)OnDisk("SELECT count(*) FROM preferences")!, (long)OnDisk("SELECT count(*) FROM text_pieces")!));
    }

    [Fact]
    public void A_text_in_pieces_written_again_whole_or_deleted_leaves_no_piece_behind()
    {
        // Three texts for three ways to lose their pieces: being replaced by a whole text, being
        // deleted, and being caught by the wipe.
        Store.SetStringInPieces("whole again", () => ["a", "b"]);
        Store.SetStringInPieces("deleted", () => ["c", "d"]);
        Store.SetStringInPieces("wiped", () => ["e"]);
        Store.Commit();
        Store.SetString("whole again", "ab");
        Store.DeleteKey("deleted");
        game.Close();
        Assert.Equal(("ab", false), (Store.GetString("whole again"), Store.HasKey("deleted")));
        // `long_texts` names the keys that are kept in pieces, and only the untouched one may
        // remain.
        Assert.Equal("wiped", OnDisk("SELECT group_concat(key) FROM long_texts"));

        Store.DeleteAll();
        game.Close();
        Assert.Empty(Store.ListKeys());
        Assert.Equal(0L, OnDisk("SELECT count(*) FROM text_pieces"));
        // A piece left behind would count as damage at the next opening and raise a notice.
        Assert.False(game.Services.TryTakeNotice(out _));
    }

    [Fact]
    public void A_failed_commit_of_pieces_is_written_whole_when_it_is_tried_again()
    {
        Store.SetStringInPieces("record", () => ["a", "b", "c"]);
        Store.Commit();
        // Refuses the piece at place 2, so the change at place 1 in the same commit has to be
        // undone as well.
        OnDisk("CREATE TRIGGER full BEFORE INSERT ON text_pieces WHEN new.place = 2 BEGIN SELECT RAISE(ABORT, 'disk full'); END");

        // The first change fails with the second; after it, the pieces on disk are still the first ones.
        Store.SetStringInPieces("record", () => ["a", "B", "C"]);
        Store.Commit();
        OnDisk("DROP TRIGGER full");
        // Differs from the failed text only at place 2, but from the disk only at place 1. A store
        // that took the failed pieces as written would send just `c` and end with "abc" instead of
        // "aBc".
        Store.SetStringInPieces("record", () => ["a", "B", "c"]);
        game.Now += TimeSpan.FromSeconds(5);
        game.Close();
        Assert.Equal("aBc", Store.GetString("record"));
    }

    /// <summary>Ways in which the pieces of a text may come to stand on disk other than as they were written.</summary>
    public static TheoryData<string> DamagedPieces => new()
    {
        "DELETE FROM text_pieces WHERE place = 1",
        "DELETE FROM text_pieces WHERE place = 2",
        "INSERT INTO text_pieces VALUES('record', 3, ',\"4\":[]')",
        "UPDATE text_pieces SET place = 5 WHERE place = 2",
        "UPDATE text_pieces SET value = '' WHERE place = 1",
        "UPDATE text_pieces SET value = x'00ff' WHERE place = 1",
        "DELETE FROM long_texts",
        "INSERT INTO text_pieces VALUES('gone', 0, 'a stray piece')",
    };

    /// <summary>
    /// Each case runs one statement on the closed save. Most of them break `record` itself, which
    /// must then read as absent and not as a shortened text. The last adds a piece for a key that
    /// has no text, and there `record` must stay readable.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedPieces))]
    public void A_text_whose_pieces_are_damaged_is_never_read_in_part_and_the_file_is_kept(string damage)
    {
        Store.SetStringInPieces("record", () => ["{\"1\":[1]", ",\"2\":[2]", "}"]);
        Store.SetInt("coins", 42);
        game.Close();
        OnDisk(damage);

        Assert.Equal(42, Store.GetInt("coins"));
        // With the stray piece the loss is reported under `gone`, in the other cases under
        // `record`.
        var stray = damage.Contains("'gone'", StringComparison.Ordinal);
        Assert.Equal(stray ? "{\"1\":[1],\"2\":[2]}" : "none", Store.GetString("record", "none"));
        Assert.True(game.Services.TryTakeNotice(out var notice));
        Assert.Contains("Your save was damaged. All that could still be read has been kept", notice);
        Assert.Contains($"The saved \"{(stray ? "gone" : "record")}\" lacks a piece", game.ReadData("quorvale.log"));
        Assert.Equal([stray ? "gone" : "record"], game.Services.TakeLostKeys());
        // The lost keys are handed out once; the call above has emptied the list.
        Assert.Empty(game.Services.TakeLostKeys());

        // The damaged file is kept as it was, and the fresh one holds what could be read.
        var kept = Assert.Single(Directory.GetFiles(game.Folders.Data, "save.db.damaged*"), file => !file.EndsWith("-wal", StringComparison.Ordinal) && !file.EndsWith("-shm", StringComparison.Ordinal));
        Assert.Equal(42L, OnDisk("SELECT value FROM preferences WHERE key = 'coins'", kept));
        game.Close();
        Assert.Equal(42, Store.GetInt("coins"));
        // The fresh file is sound, so a relaunch must not report the old damage again.
        Assert.False(game.Services.TryTakeNotice(out _));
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

    /// <summary>
    /// A null in the data means that the stored value does not fit that kind. 2.5 is no whole
    /// number but a good float, 99999999999 is too large for an int but not for a float, and 1e300
    /// is too large for both.
    /// </summary>
    [Theory]
    [MemberData(nameof(StoredNumbers))]
    public void A_number_stored_as_another_kind_is_read_where_it_fits_and_kept_aside_where_not(string sql, int? whole, float? real)
    {
        Store.SetInt("coins", 1);
        Store.SetInt("level", 1);
        game.Close();
        // Has no `WHERE`, so both rows get the same value; one is then read as an int, the other
        // as a float.
        OnDisk($"UPDATE preferences SET value = {sql}");

        Assert.Equal(whole ?? -1, Store.GetInt("coins", -1));
        Assert.Equal(real ?? -1, Store.GetFloat("level", -1));
        // The reads come first, because a value is kept aside for the kind it was asked for: with
        // 2.5, `coins` is set aside while `level` is not.
        Store.Commit();

        var kept = Store.ListKeys().Select(entry => entry.Key).Where(key => key.EndsWith("_Unreadable", StringComparison.Ordinal));
        // `coins` before `level`, as the store lists its keys sorted.
        string[] expected = [.. whole is null ? ["coins_Unreadable"] : Array.Empty<string>(), .. real is null ? ["level_Unreadable"] : Array.Empty<string>()];
        Assert.Equal(expected, kept);
        // The file is checked first, as there may be no log when nothing was reported.
        Assert.Equal(whole is null || real is null, File.Exists(game.DataPath("quorvale.log")) && game.ReadData("quorvale.log").Contains("has been kept as"));
    }

    /// <summary>
    /// Returns the first column of the first row, or null if the statement gives no rows. Integers
    /// come back as `long`, hence the `1L` and `5L` in the tests. Without pooling, the file is
    /// released on return, so that the store or a test can move or overwrite it. Being a separate
    /// connection, it sees committed data only.
    /// </summary>
    private object? OnDisk(string sql, string? file = null)
    {
        using var connection = new SqliteConnection($"Data Source={file ?? game.DataPath("save.db")};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
