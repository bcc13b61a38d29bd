/*
 * Checks what the services do as a set: opening on their folders, delivering answers by frame, and
 * keeping their files private, whole and bounded. `Services` opens the set on first use, so a test
 * that needs an obstacle at start puts it there before touching that property. `NextFrame` commits
 * and then delivers answers, and `game.Close()` with a later use is a relaunch. Where nothing in
 * memory can show the outcome, the tests read the files in the data folder.
 */
using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging;

namespace Quorvale.Services.Tests;

public sealed class ServiceSetTests : IDisposable
{
    private readonly Installation game = new();

    private ServiceSet Services => game.Services;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_folder_in_use_or_unwritable_is_refused_in_a_sentence()
    {
        // Opens the set, which takes the folder into use and writes the `device-id` file. Both
        // refusals below depend on it.
        _ = Services;
        // `device-id` is a file, so no folder can be created beneath it.
        var underAFile = game.Folders with { Data = game.DataPath("device-id/data") };

        Assert.Contains(
            "already running", Assert.Throws<StartupException>(() => ServiceSet.Open(game.Folders, game, game, game.Logger)).Message);
        Assert.Contains(
            "cannot be written", Assert.Throws<StartupException>(() => ServiceSet.Open(underAFile, game, game, game.Logger)).Message);
    }

    [Fact]
    public void Answers_come_in_a_later_frame_in_order_and_survive_one_that_throws()
    {
        List<int> heard = [];
        Services.Answers.Post(() => heard.Add(1));
        Services.Answers.Post(() => throw new InvalidOperationException("broken handler"));
        // Posts again while answers are being delivered. The inner answer must wait for the next
        // frame, so 3 is heard after 2.
        Services.Answers.Post(() => Services.Answers.Post(() => heard.Add(3)));
        Services.Answers.Post(() => heard.Add(2));

        // No commit came before this call, so nothing is due yet. `NextFrame` commits first, and
        // then the answers arrive.
        Services.DeliverAnswers();
        Assert.Empty(heard);
        game.NextFrame();
        Assert.Equal([1, 2], heard);
        game.NextFrame();
        Assert.Equal([1, 2, 3], heard);
        Assert.Contains("broken handler", game.ReadData(FileLogger.FileName));
    }

    [Fact]
    public void Device_id_credentials_and_reminders_outlive_a_wipe_and_a_relaunch()
    {
        var id = Services.Device.Id;
        var reminder = new Reminder("main", "Energy", "Full again", new DateTime(2025, 3, 6), TimeSpan.FromDays(1));
        Services.Credentials.Write("token", "secret");
        Services.Notifications.Schedule(reminder);
        // The wipe is meant for preferences alone; what was written above has to remain.
        Services.Preferences.DeleteAll();
        game.Close();

        Assert.Equal((id, "secret"), (Services.Device.Id, Services.Credentials.Read("token")));
        // After the relaunch the reminder is a new object read from disk, so this compares its
        // values.
        Assert.Equal([reminder], Services.Notifications.Reminders);
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(game.DataPath("credentials.json")));
        }
    }

    [Fact]
    public void The_accounts_are_the_owners_alone_like_the_credentials()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var accounts = Path.Combine(game.Folders.Account, "accounts.db");
        game.Await<CloudLogin>(answer => Services.Cloud.LogIn("token", createAccount: true, answer, error => Assert.Fail(error.Message)));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(accounts));

        game.Close();
        // Owner may read and write, all others may read. Opening the file again has to take the
        // others' right away.
        File.SetUnixFileMode(accounts, (UnixFileMode)0b110_100_100);
        // With `createAccount: false` the login succeeds only if the account is still there after
        // the relaunch.
        game.Await<CloudLogin>(answer => Services.Cloud.LogIn("token", createAccount: false, answer, error => Assert.Fail(error.Message)));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(accounts));
    }

    [Fact]
    public void A_full_disk_at_start_is_named_as_the_cause_and_leaves_no_draft_behind()
    {
        // `/dev/full`, a device that answers each write with "no space left", is particular to
        // Linux.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // The draft is named after the process, and the test shares its process with the services.
        // The link therefore sits where the draft of the device id will be written, and leads that
        // write to the full device.
        File.CreateSymbolicLink(game.DataPath($"device-id.{Environment.ProcessId}.tmp"), "/dev/full");

        Assert.Contains("the disk is full", Assert.Throws<StartupException>(() => Services).Message);
        // Also finds the link itself, so it has to be removed after the failure.
        Assert.Empty(Directory.GetFileSystemEntries(game.Folders.Data, "*.tmp"));
    }

    [Fact]
    public void A_credential_that_cannot_be_written_leaves_no_draft_behind()
    {
        // A folder with the file's name keeps the finished draft from taking its place. Neither
        // write may throw, and neither may leave its draft.
        Directory.CreateDirectory(game.DataPath("credentials.json"));
        Services.Credentials.Write("token", "secret");
        Services.Credentials.Write("token", "secret again");

        Assert.Empty(Directory.GetFiles(game.Folders.Data, "*.tmp"));
    }

    [Fact]
    public void Content_is_found_by_key_and_never_by_path()
    {
        game.WriteContent("manifest.json", """{ "Coins": "chains/coins.json", "Map": "", "Lost": "lost.json" }""");
        game.WriteContent("chains/coins.json", "[1]");
        string? Load(string key) => game.Await<ContentAsset?>(answer => Services.Content.Load(key, answer))?.Text;

        // `Lost` is in the manifest but its file is missing, and `chains/coins.json` is a file but
        // no key: both give null.
        Assert.Equal(["[1]", "", null, null], ((string[])["Coins", "Map", "Lost", "chains/coins.json"]).Select(Load));
        Assert.Equal(0, game.Await<long?>(answer => Services.Content.GetDownloadSize(["Coins", "Map"], answer)));
        // One missing file makes the whole size unknown, where complete content gives 0.
        Assert.Null(game.Await<long?>(answer => Services.Content.GetDownloadSize(["Coins", "Lost"], answer)));
    }

    [Fact]
    public void An_analytics_event_is_one_line_with_its_parameters_in_order()
    {
        // Collection is still off, so this event must not reach the file. `JsonNode.Parse` below
        // accepts a single value and would throw on a second line.
        Services.Analytics.LogEvent("TooEarly", []);
        Services.Analytics.SetCollectionEnabled(true);
        // The line break in the value has to be escaped, or the event would spread over two lines.
        Services.Analytics.LogEvent("Sale", [new("Name ", "Tea\n"), new("Amount", 1.5)]);
        Services.Commit();

        var line = JsonNode.Parse(game.ReadData("telemetry.jsonl"))!;
        Assert.Equal("Sale", (string?)line["name"]);
        Assert.Equal("""{"Name ":"Tea\n","Amount":1.5}""", line["parameters"]!.ToJsonString());
    }

    [Fact]
    public void The_log_is_filtered_and_bounded()
    {
        game.Logger.MinimumLevel = LogLevel.Warning;
        // 100 lines of 100,000 characters come to about 10 MB, well above the 4 MB allowed below,
        // so older lines have to be given up.
        for (var i = 0; i < 100; i++)
        {
            game.Logger.LogWarning("{Filler} line {Number}", new string('x', 100_000), i);
        }

        game.Logger.LogInformation("chatter");

        Assert.EndsWith("line 99\n", game.ReadData(FileLogger.FileName));
        // Sums up the whole folder, so that older log files count towards the limit too.
        Assert.InRange(new DirectoryInfo(game.Folders.Data).GetFiles().Sum(file => file.Length), 1, 4 * 1024 * 1024);
    }
}
