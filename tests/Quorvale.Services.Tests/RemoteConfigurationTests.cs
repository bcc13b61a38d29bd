/*
 * Checks how shipped configuration values are overridden, and how date placeholders in texts are
 * expanded. Shipped values lie in the content folder under `remote`, the override in
 * `remote-config.json` in the data folder. A value passes through `SetDefaults`, `Fetch` and
 * `Activate` in that order, and only the last makes an override visible to `GetText`.
 * `RollingDates.Expand` is also tested on its own, with a fixed time.
 */
namespace Quorvale.Services.Tests;

public sealed class RemoteConfigurationTests
{
    private const string Shipped = """{"a":1}""";

    /// <summary>
    /// An override counts if it is an object, or a text that holds one; it comes back compact,
    /// without the trailing comma. Null, a list or unreadable text leaves the shipped value.
    /// `{cycle 1d}` becomes the midnight of the test clock's day.
    /// </summary>
    [Theory]
    [InlineData(null, Shipped)]
    [InlineData("""{ "Key": { "a": 2, } }""", """{"a":2}""")]
    [InlineData("""{ "Key": "{\"a\":2}" }""", """{"a":2}""")]
    [InlineData("""{ "Key": { "a": "{cycle 1d}" } }""", """{"a":"2025-03-05T00:00:00"}""")]
    [InlineData("""{ "Key": "{broken" }""", Shipped)]
    [InlineData("""{ "Key": null }""", Shipped)]
    [InlineData("""{ "Key": [2] }""", Shipped)]
    [InlineData("[]", Shipped)]
    [InlineData("not json", Shipped)]
    public void Only_a_sound_override_replaces_the_shipped_value(string? overrideFile, string expected)
    {
        using var game = new Installation();
        game.WriteContent("remote/Key.json", Shipped);
        if (overrideFile is not null)
        {
            File.WriteAllText(game.DataPath("remote-config.json"), overrideFile);
        }

        var remote = game.Services.RemoteConfiguration;
        game.Await<RequestOutcome>(answer => remote.SetDefaults(remote.ReadShippedValues(), answer));
        // A broken override file does not make the fetch fail; it completes and the shipped value
        // stays.
        Assert.Equal(RequestOutcome.Completed, game.Await<RequestOutcome>(remote.Fetch));
        Assert.Equal(Shipped, remote.GetText("Key"));
        remote.Activate();
        Assert.Equal(expected, remote.GetText("Key"));
    }

    [Fact]
    public void An_override_file_that_is_too_large_or_no_regular_file_is_ignored_without_waiting()
    {
        using var game = new Installation();
        game.WriteContent("remote/Key.json", Shipped);
        var path = game.DataPath("remote-config.json");
        var remote = game.Services.RemoteConfiguration;
        game.Await<RequestOutcome>(answer => remote.SetDefaults(remote.ReadShippedValues(), answer));

        // Sound JSON with a usable `Key`, so its size of over 2 MB is the only reason to ignore
        // it.
        File.WriteAllText(path, $$"""{ "Key": { "a": 2 }, "padding": "{{new string(' ', 2 * 1024 * 1024)}}" }""");
        game.Await<RequestOutcome>(remote.Fetch);
        remote.Activate();
        Assert.Equal(Shipped, remote.GetText("Key"));

        if (!OperatingSystem.IsWindows())
        {
            File.Delete(path);
            // Opening a named pipe for reading normally blocks until somebody writes to it, so a
            // plain read of this path would hang the game.
            using (var make = System.Diagnostics.Process.Start("mkfifo", path))
            {
                make.WaitForExit();
            }

            var clock = System.Diagnostics.Stopwatch.StartNew();
            game.Await<RequestOutcome>(remote.Fetch);
            remote.Activate();
            Assert.Equal(Shipped, remote.GetText("Key"));
            Assert.InRange(clock.ElapsedMilliseconds, 0, 2000);
        }

        Assert.Contains("remote-config.json is ignored: It is larger than 1 MB.", game.ReadData(FileLogger.FileName));
    }

    /// <summary>
    /// All cases are seen from 17 January 2024, 9:00. The results fit cycles counted from 1
    /// January: seven days give the 15th, cycle number 2. `from` shifts the start: 14 days from 5d
    /// would begin on the 20th, which is still to come, so the one from the 6th holds. An offset
    /// after it moves only the result. A cycle of zero days is left as text.
    /// </summary>
    [Theory]
    [InlineData("{cycle 7d}", "2024-01-15T00:00:00")]
    [InlineData("{cycle 14d + 6d12h30s}", "2024-01-21T12:00:30")]
    [InlineData("{cycle 1d - 30m}", "2024-01-16T23:30:00")]
    [InlineData("season-{cycle 7d number + 1}", "season-3")]
    [InlineData("{cycle 0d}", "{cycle 0d}")]
    [InlineData("{cycle 14d from 5d}", "2024-01-06T00:00:00")]
    [InlineData("{cycle 14d from 12d + 2d}", "2024-01-15T00:00:00")]
    [InlineData("Event_{cycle 14d from 12d + 2d date}", "Event_20240115")]
    [InlineData("{cycle 14d from 30d - 1d}", "2024-01-16T00:00:00")]
    [InlineData("{month}", "2024-01-01T00:00:00")]
    [InlineData("season-{month - 1 name}", "season-2023-12")]
    [InlineData("{month - 1} {month - 1 end}", "2023-12-01T00:00:00 2023-12-31T23:59:59")]
    [InlineData("{month + 1 end}", "2024-02-29T23:59:59")]
    public void Rolling_dates_follow_the_clock(string text, string expected) =>
        Assert.Equal(expected, RollingDates.Expand(text, new DateTime(2024, 1, 17, 9, 0, 0)));
}
