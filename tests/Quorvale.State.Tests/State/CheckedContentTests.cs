/*
 * Checks that CheckedContent.Run skips the content check while a stored verdict still fits the
 * files. Each test works on its own copy of the content and its own data folder, where the verdict
 * is kept. Run() passes a callback that counts its calls and returns whatever found holds, so the
 * counter tells a real check from a remembered one.
 */
using Quorvale.Game.Content;

namespace Quorvale.Game.Tests.State;

public sealed class CheckedContentTests : IDisposable
{
    private readonly ContentCopy content = new();
    private readonly string data = Directory.CreateTempSubdirectory("quorvale-data-").FullName;
    private string[] found = [];
    private int checks;

    private string ContentFolder => content.Options.ContentFolder!;

    [Theory]
    [InlineData("a file changed")]
    [InlineData("a file added")]
    [InlineData("a picture removed")]
    [InlineData("a file moved")]
    [InlineData("the verdict damaged")]
    public void Content_found_sound_is_not_checked_again_until_a_file_of_it_changes(string change)
    {
        Assert.Empty(Run());
        Assert.Empty(Run());
        Assert.Equal(1, checks);

        // The pictures are only removed or moved, so any one will do.
        var picture = Directory.EnumerateFiles(Path.Combine(ContentFolder, "art"), "*.svg", SearchOption.AllDirectories).First();
        switch (change)
        {
            case "a file changed":
                // A trailing space leaves the JSON valid, so the change of the file itself must be
                // noticed, not an error in it.
                File.AppendAllText(Path.Combine(ContentFolder, "quests/book.json"), " ");
                break;
            case "a file added":
                content.Write("shops/extra.json", "{}");
                break;
            case "a picture removed":
                File.Delete(picture);
                break;
            case "a file moved":
                // The bytes and the number of files stay the same; only the path differs.
                File.Move(picture, Path.ChangeExtension(picture, null) + "-moved.svg");
                break;
            case "the verdict damaged":
                File.WriteAllText(Path.Combine(data, CheckedContent.FileName), "not a verdict");
                break;
        }

        Assert.Empty(Run());
        // One new check, after which the new verdict is kept and the next run is free again.
        Assert.Equal(2, checks);
        Assert.Empty(Run());
        Assert.Equal(2, checks);
    }

    [Fact]
    public void Content_with_problems_keeps_no_verdict_and_is_checked_at_every_launch_until_it_is_mended()
    {
        // The callback reads this field when it is called, so setting it changes what the next
        // check reports.
        found = ["quests/book.json, at $: broken"];
        Assert.Equal(found, Run());
        Assert.Equal(found, Run());
        Assert.Equal(2, checks);
        Assert.False(File.Exists(Path.Combine(data, CheckedContent.FileName)));

        found = [];
        Assert.Empty(Run());
        Assert.Empty(Run());
        Assert.Equal(3, checks);
    }

    [Fact]
    public void A_verdict_that_cannot_be_kept_only_means_checking_again()
    {
        // Without the folder the verdict cannot be written; the run must still return its result.
        Directory.Delete(data, recursive: true);

        Assert.Empty(Run());
        Assert.Empty(Run());
        Assert.Equal(2, checks);
    }

    public void Dispose()
    {
        content.Dispose();
        // A test may have deleted the folder itself, and deleting a missing one throws.
        if (Directory.Exists(data))
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private IReadOnlyList<string> Run() => CheckedContent.Run(ContentFolder, data, () =>
    {
        checks++;
        return found;
    });
}
