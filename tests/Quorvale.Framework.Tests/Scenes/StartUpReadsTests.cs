using System.Text.Json;
using Quorvale.Game.Content;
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
