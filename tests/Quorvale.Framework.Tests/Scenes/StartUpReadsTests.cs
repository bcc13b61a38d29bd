using System.Text.Json;
using Quorvale.Game.Content;
using Quorvale.Game.Events;
using Quorvale.Game.Scenes;

namespace Quorvale.Game.Tests.Scenes;

public sealed class StartUpReadsTests
{
    // Reading ahead passes over what it cannot read, so a file renamed or a record reshaped would only make start-up slower.
    [Fact]
    public void Every_file_read_ahead_at_start_up_is_there_and_reads_as_the_kind_that_start_up_reads_it_as()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var content = GameDriver.ShippedContent;
        var files = StartUpReads.Boot(content).Concat(StartUpReads.Island).ToList();

        var unread = files.Where(file => !ReadsAs(Path.Combine(content, file.File), file.Type)).Select(file => file.File);

        Assert.Empty(unread);
        Assert.Contains(files, file => file.File.StartsWith("chains/", StringComparison.Ordinal));
        Assert.Equal(files.Count, files.Distinct().Count());
    }

    // No rule of its own reads the boosters' file, and the boot scene reads it before the check has ended: broken, it left the
    // game on its loading screen for good, with no word of what was wrong.
    [Fact]
    public void A_broken_file_that_start_up_reads_is_named_by_the_content_check()
    {
        using var content = new ContentCopy();
        content.Write(BoosterEventManager.File, """{ "1": { "kind": """);
        using var game = GameDriver.Start(Saves.NewGame, content.Options with { WaitsForMap = false });

        var problems = ContentCheck.Run();

        Assert.Contains(problems, problem => problem.StartsWith($"{BoosterEventManager.File}, at $.1.kind:", StringComparison.Ordinal));
    }

    private static bool ReadsAs(string path, Type type)
    {
        try
        {
            return File.Exists(path) && JsonSerializer.Deserialize(File.ReadAllText(path), type, ContentFiles.Options) is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
