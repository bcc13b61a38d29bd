/*
 * Copies the shipped content into a temporary folder, which a test changes through Edit or Write
 * and hands to a game through Options. Dispose deletes the folder with all changes in it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvale.Testing;

/// <summary>A copy of the shipped content that a test may change.</summary>
public class ContentCopy : IDisposable
{
    private static readonly JsonDocumentOptions HandWritten =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    private readonly string folder = Directory.CreateTempSubdirectory("quorvale-content-").FullName;

    public ContentCopy()
    {
        foreach (var file in Directory.EnumerateFiles(GameDriver.ShippedContent, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder, Path.GetRelativePath(GameDriver.ShippedContent, file));
            // File.Copy creates no folders, so a nested file needs its parent made first.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public DriverOptions Options => new() { ContentFolder = folder };

    /// <summary>Makes a file the shipped one with a change.</summary>
    public void Edit(string file, Action<JsonNode> change)
    {
        // Parses the shipped file, not the copy, so a second Edit of the same file drops the first
        // one's change.
        var json = JsonNode.Parse(File.ReadAllText(Path.Combine(GameDriver.ShippedContent, file)), null, HandWritten)!;
        change(json);
        Write(file, json.ToJsonString());
    }

    public void Write(string file, string text) => File.WriteAllText(Path.Combine(folder, file), text);

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
