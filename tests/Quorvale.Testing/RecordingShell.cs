using Quorvale.Game.Framework;
using Quorvale.Services;

namespace Quorvale.Testing;

/// <summary>A desktop that only notes what it was asked to do.</summary>
public sealed class RecordingShell : IShell
{
    public int TargetFrameRate { get; set; }

    public string? Clipboard { get; private set; }

    public List<string> OpenedLinks { get; } = [];

    public bool CanOpenLinks { get; set; } = true;

    /// <summary>What the player does when the file picker opens.</summary>
    public FilePick NextPick { get; set; } = FilePick.Cancelled;

    public bool HasQuit { get; private set; }

    public void SetClipboard(string text) => Clipboard = text;

    public bool OpenLink(string url)
    {
        OpenedLinks.Add(url);
        return CanOpenLinks;
    }

    public void PickFile(Action<FilePick> answer) => Platform.Services.Answers.Post(() => answer(NextPick));

    public void Quit() => HasQuit = true;
}
