namespace Quorvale.Services;

public enum FilePickOutcome
{
    Picked,
    Cancelled,
    Unavailable,
}

/// <summary>The answer of the file picker. <paramref name="Path"/> is empty unless a file was picked.</summary>
public sealed record FilePick(FilePickOutcome Outcome, string Path = "")
{
    public static FilePick Cancelled { get; } = new(FilePickOutcome.Cancelled);

    /// <summary>This desktop has no file dialog.</summary>
    public static FilePick Unavailable { get; } = new(FilePickOutcome.Unavailable);

    public static FilePick Picked(string path) => new(FilePickOutcome.Picked, path);
}
